namespace Morvelt;

/// <summary>The base of every window: its arguments, its sounds and animations, and the hooks of its life.</summary>
public abstract class UIWindow : UICtrl
{
    readonly List<(int EventId, EventHandler<BaseEventArgs> Handler)> _subscriptions = [];
    WindowItem? _item;
    UIArgs? _userData;

    public Canvas WindowCanvas { get; } = new();

    public string WindowName => _item?.name ?? Name;

    public bool IsPersistent => _item is { persistent: true };

    public bool ResponseReturn => _item is { responseReturn: true };

    /// <summary>The window opened by itself, and not at the player's asking; see <see cref="UIFramework.OpenUnasked"/>.</summary>
    public bool IsUnasked { get; internal set; }

    /// <summary>The window has begun to close.</summary>
    public bool RemoveDirty { get; private set; }

    UIAnimationListener _animationListener => field ??= Owner.GetInChildren<UIAnimationListener>() ?? Owner.Add<UIAnimationListener>();

    public T? GetUserData<T>() where T : UIArgs => _userData as T;

    /// <summary>A hidden window neither draws nor takes the pointer, but it is still updated.</summary>
    public void SetVisible(bool visible) => WindowCanvas.Enabled = visible;

    public void Close() => UIFramework.Instance.CloseWindow(this);

    public virtual void OnApplicationPauseResume(float pauseDuration) { }

    /// <summary>About twenty times a second.</summary>
    public virtual void OnUpdate() { }

    /// <summary>The window was opened again, with new arguments.</summary>
    public virtual void OnRefreshWindow() { }

    public virtual void OnReturnKeyEvent() => Close();

    protected virtual void OnShow() { }

    protected virtual void OnClose() { }

    // No sooner: a closed window's routines and animations run on to the end of the frame, and read its arguments.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        SetUserData(null);
    }

    /// <summary>The arguments of a window that is only ever opened with them.</summary>
    protected T RequireUserData<T>() where T : UIArgs =>
        GetUserData<T>() ?? throw new InvalidOperationException($"{WindowName} was opened without a {typeof(T).Name}.");

    /// <summary>Subscribes to a game event until the window begins to close.</summary>
    protected void Listen(int eventId, EventHandler<BaseEventArgs> handler)
    {
        if (RemoveDirty)
            return;

        _subscriptions.Add((eventId, handler));
        GameEntry.AddEventListener(eventId, handler);
    }

    internal void Init(WindowItem item)
    {
        _item = item;
        _animationListener.AddAnimationListener(new(_OnWindowShow, _OnWindowClose));
        Owner.Add(WindowCanvas);
    }

    internal void SetUserData(UIArgs? args)
    {
        if (_userData is not null && _userData != args)
            ReferencePool.DesSpawn(_userData);
        _userData = args;
    }

    internal void OnWindowWillShow()
    {
        UISound.Play(_item?.showAudio);
        OnShow();
        if (!RemoveDirty)
            _animationListener.PlayShowAnimation();
    }

    internal void OnWindowWillClose()
    {
        // From here on the window still covers what is behind it but acts on nothing, so a double click cannot pay twice.
        RemoveDirty = true;
        Owner.GetOrAdd<UiGroup>().Interactable = false;
        UISound.Play(_item?.closeAudio);
        foreach (var (eventId, handler) in _subscriptions)
            GameEntry.RemoveEventListener(eventId, handler);
        Log.Guard(OnClose);
        _animationListener.PlayCloseAnimation();
    }

    void _OnWindowShow() => GameEntry.FireEvent(this, UIWindowShowEventArgs.Create(WindowName));

    void _OnWindowClose()
    {
        Owner.Destroy();
        GameEntry.FireEvent(this, UIWindowCloseEventArgs.Create(WindowName));
    }
}
