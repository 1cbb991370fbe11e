using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>The game's one button. It reports its object's name to a single handler, and as an event for the tutorial.</summary>
public sealed class MvButton : StateTransfer, IUpdatable, IPressHandler, IClickHandler, IHoverHandler
{
    const float _firstHoldInterval = 0.5f;
    const float _holdInterval = 0.1f;

    /// <summary>Whether the window above binds this button to its <see cref="UICtrl.OnButtonClickEvent"/>.</summary>
    public bool enableAutoListener = true;

    Action<string>? _onClick;
    (string Name, Action<string>? OnClick, string Caption) _face = ("", null, "");
    Label? _caption;
    bool _isCaptionSought;
    bool _isPointerDown;
    bool _isHovered;
    bool _isHolding;
    bool _isPressStale;
    float _holdingTimer;
    int _holdingCount;

    /// <summary>Presses again and again while it is held.</summary>
    public bool HoldOn { get; set; }

    public string? ClickAudio { get; set; } = UISound.Click;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            _ApplyState();
        }
    } = true;

    public bool Highlight
    {
        get;
        set
        {
            field = value;
            _ApplyState();
        }
    }

    /// <summary>Whether the button shows its states at all.</summary>
    public bool StateChange
    {
        get;
        set
        {
            field = value;
            _ApplyState();
        }
    } = true;

    public bool HasListener => _onClick is not null;

    SelectionState _CurrentState =>
        !Interactable ? SelectionState.Disabled
        : _isPointerDown ? SelectionState.Pressed
        : Highlight || _isHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public void AddListener(Action<string> onClick) => _onClick = onClick;

    public void RemoveListener() => _onClick = null;

    public void ResetHold()
    {
        _holdingTimer = 0;
        _holdingCount = 0;
        _isHolding = false;
    }

    public void Update()
    {
        _NoticeChange();
        if (!HoldOn || !_isHolding)
            return;

        _holdingTimer += Time.Delta;
        if (_holdingTimer < (_holdingCount == 0 ? _firstHoldInterval : _holdInterval))
            return;

        _holdingTimer = 0;
        _holdingCount++;
        Press();
    }

    public void OnPress(PointerEvent e)
    {
        (_isPointerDown, _isHolding, _isPressStale) = (true, Interactable, false);
        _ApplyState();
    }

    public void OnRelease(PointerEvent e) => _LetGo();

    public void OnClick(PointerEvent e)
    {
        if (!_isPressStale)
            Press();
    }

    public void OnHoverStart(PointerEvent e)
    {
        _isHovered = true;
        _ApplyState();
    }

    public void OnHoverEnd(PointerEvent e)
    {
        _isHovered = false;
        _LetGo();
    }

    /// <summary>For a key that stands for this button: it is pressed only if a click could reach it.</summary>
    public void PressByKey()
    {
        if (PointerRouter.HandlerOf<MvButton>(PointerRouter.Pick(Owner.Rect.ScreenArea.Center)) == this)
            Press();
    }

    protected override void OnEnable()
    {
        _ApplyState();
        PointerRouter.Changed(Owner);
    }

    protected override void OnDisable()
    {
        _isHovered = false;
        _LetGo();
    }

    void Press()
    {
        if (!IsLive || !Interactable || Owner.GetInParents<UIWindow>() is { RemoveDirty: true })
            return;

        _onClick?.Invoke(Name);
        UISound.Play(ClickAudio);
        GameEntry.FireEvent(this, ButtonClickEventArgs.Create(Name));
    }

    // A button that takes another name, handler or caption does something else, and a still pointer on it takes it for a new one.
    // Figures on it are not counted: a price, a count or a time left changes while it goes on doing the same.
    void _NoticeChange()
    {
        if (!_isCaptionSought)
            (_caption, _isCaptionSought) = (Owner.GetInChildren<Label>(includeInactive: true), true);
        var caption = _caption?.Text ?? "";
        if (ReferenceEquals(Name, _face.Name) && _onClick == _face.OnClick && ReferenceEquals(caption, _face.Caption))
            return;

        var isSame = Name == _face.Name && _onClick == _face.OnClick && _SameWords(caption, _face.Caption);
        _face = (Name, _onClick, caption);
        if (isSame)
            return;

        PointerRouter.Changed(Owner);
        // A press that is down through the change was meant for what the button did before, as a held Build that has built:
        // it neither goes on repeating nor clicks what the button does now.
        if (_isPointerDown)
            (_isHolding, _isPressStale) = (false, true);
    }

    static bool _SameWords(string a, string b)
    {
        int i = 0, j = 0;
        while (true)
        {
            while (i < a.Length && !char.IsLetter(a[i]))
                i++;
            while (j < b.Length && !char.IsLetter(b[j]))
                j++;
            if (i == a.Length || j == b.Length)
                return i == a.Length && j == b.Length;
            if (a[i++] != b[j++])
                return false;
        }
    }

    void _LetGo()
    {
        _isPointerDown = false;
        ResetHold();
        _ApplyState();
    }

    void _ApplyState()
    {
        if (IsLive && StateChange)
            DoTransition(_CurrentState);
    }
}
