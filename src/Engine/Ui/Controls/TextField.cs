using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Text;

namespace Tollbrink.Engine.Ui.Controls;

/// <summary>A box in which the player types one line. It has the keyboard from a press on it until a press elsewhere.</summary>
public sealed class TextField : UiComponent, IPressHandler, IDragHandler, IUpdatable
{
    static TextField? _focused;

    readonly EditedLine _line = new();
    TextCursor? _cursor;
    int _focusedAtFrame;

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>A child that fills the text area.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>In UTF-16 code units; 0 sets no limit.</summary>
    public int MaxLength { get => _line.MaxLength; set => _line.MaxLength = value; }

    public string Text
    {
        get => _line.Text;
        set
        {
            var before = Text;
            if (value == before)
                return;

            _line.SelectAll();
            _line.Insert(value);
            Announce(before);
        }
    }

    public bool HasFocus => _focused == this;

    public void Focus()
    {
        _focused = this;
        _focusedAtFrame = Time.Frame;
        _cursor?.Wake();
    }

    public void Update()
    {
        // A press elsewhere takes the keys away; one on the field keeps them, even where a cover above it takes the press itself.
        if (Input.PointerPressed && _focusedAtFrame != Time.Frame && !Owner.Rect.ScreenArea.Contains(Input.Pointer))
            Blur();

        foreach (var input in Input.KeyboardEvents)
        {
            // A field in a window that is closing is as deaf to keys as it is to the pointer.
            if (!HasFocus || PointerRouter.HandlerOf<TextField>(Owner) != this)
                break;

            var before = Text;
            if (input.Kind == InputKind.Text)
                _line.Insert(input.Text);
            else if (input.Kind == InputKind.KeyDown)
                Press(input.Key, input.Modifiers.HasFlag(KeyModifiers.Shift), input.Modifiers.HasFlag(KeyModifiers.Command));
            _cursor?.Wake();
            Announce(before);
        }
        _cursor?.Show(HasFocus);
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        Focus();
        PointAt(e, selecting: false);
    }

    void IPressHandler.OnRelease(PointerEvent e) { }

    void IDragHandler.OnDragStart(PointerEvent e) { }

    void IDragHandler.OnDrag(PointerEvent e) => PointAt(e, selecting: true);

    void IDragHandler.OnDragEnd(PointerEvent e) { }

    protected override void OnCreate()
    {
        Label.Wrap = false;
        Label.ParseTags = false;
        Label.MinFontSize = 0;
        _cursor = new(Label, _line) { Placeholder = Placeholder?.Get<Label>() };
        Announce(Text);
    }

    protected override void OnDisable() => Blur();

    void Blur() => _focused = HasFocus ? null : _focused;

    void PointAt(PointerEvent e, bool selecting) => _line.MoveCaret(_cursor?.IndexAt(e.Position) ?? 0, selecting);

    void Press(Key key, bool shift, bool command)
    {
        switch (key)
        {
            case Key.Left:
                _line.MoveCaret(_line.HasSelection && !shift ? _line.SelectionStart : _line.BeforeCaret, shift);
                break;
            case Key.Right:
                _line.MoveCaret(_line.HasSelection && !shift ? _line.SelectionEnd : _line.AfterCaret, shift);
                break;
            case Key.Home or Key.End:
                _line.MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                _line.Delete(key == Key.Backspace ? _line.BeforeCaret : _line.AfterCaret);
                break;
            case Key.A when command:
                _line.SelectAll();
                break;
            case Key.C or Key.X when command && _line.HasSelection:
                App.Host.Clipboard = _line.Selection;
                if (key == Key.X)
                    _line.Insert("");
                break;
            case Key.V when command:
                _line.Insert(App.Host.Clipboard);
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
        }
    }

    void Announce(string before)
    {
        if (_cursor != null)
        {
            Label.Text = Text;
            Placeholder?.SetActive(Text == "");
        }

        if (Text != before)
            Changed?.Invoke(Text);
    }
}
