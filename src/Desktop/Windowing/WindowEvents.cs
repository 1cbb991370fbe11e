using Tollbrink.Engine.Inputs;

namespace Tollbrink.Desktop.Windowing;

/// <summary>Reads the window's event stream. Polling the mouse once a frame would miss a click as quick as a touchpad's tap.</summary>
sealed class WindowEvents(Display display)
{
    const int LastAscii = 0x7F;

    static readonly Vector2 Outside = new(-1, -1);
    static readonly ushort CommandKey = OperatingSystem.IsMacOS() ? SdlEvent.Command : SdlEvent.Control;

    readonly Queue<InputEvent> _input = [];
    Vector2 _pointer = Outside;
    bool _isHeld;
    bool _isInShortcut;

    bool _isCloseAsked;

    public bool IsMinimised { get; private set; }

    public bool TryTake(out InputEvent input) => _input.TryDequeue(out input);

    /// <summary>Whether the player has asked to close the window since the last call.</summary>
    public bool TakeCloseRequest()
    {
        var asked = _isCloseAsked;
        _isCloseAsked = false;
        return asked;
    }

    public void Pump()
    {
        while (Sdl.PollEvent(out var next))
        {
            if (next.Type is SdlEventType.KeyDown or SdlEventType.KeyUp)
                _isInShortcut = next.Type == SdlEventType.KeyDown && ModifiersOf(next).HasFlag(KeyModifiers.Command);

            if (next.Type == SdlEventType.Quit)
                _isCloseAsked = true;
            else if (next.Type == SdlEventType.Window)
                Follow(next.Window);
            else if (Translate(next) is { } input)
                Enqueue(input);
        }
    }

    void Follow(SdlWindowEvent change)
    {
        switch (change)
        {
            case SdlWindowEvent.Close:
                _isCloseAsked = true;
                break;
            case SdlWindowEvent.SizeChanged:
                display.FollowWindow();
                break;
            case SdlWindowEvent.Minimized or SdlWindowEvent.Restored or SdlWindowEvent.Maximized or SdlWindowEvent.Shown:
                IsMinimised = change == SdlWindowEvent.Minimized;
                break;
            case SdlWindowEvent.Leave when !_isHeld:
                Enqueue(InputEvent.PointerMove(Outside));
                break;
        }
    }

    void Enqueue(InputEvent input)
    {
        if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp)
            _pointer = input.Point;
        if (input.Kind is InputKind.PointerDown or InputKind.PointerUp)
            _isHeld = input.Kind == InputKind.PointerDown;
        _input.Enqueue(input);
    }

    InputEvent? Translate(SdlEvent raw) => raw.Type switch
    {
        SdlEventType.MouseMotion => InputEvent.PointerMove(PointOf(raw)),
        SdlEventType.MouseButtonDown when raw.Button == SdlEvent.LeftButton => InputEvent.PointerDown(PointOf(raw)),
        SdlEventType.MouseButtonUp when raw.Button == SdlEvent.LeftButton => InputEvent.PointerUp(PointOf(raw)),
        SdlEventType.MouseWheel => InputEvent.Wheel(_pointer, raw.Notches),
        SdlEventType.KeyDown when KeyOf(raw) is not Key.None and var key => InputEvent.KeyDown(key, ModifiersOf(raw)),
        SdlEventType.KeyUp when KeyOf(raw) is not Key.None and var key => InputEvent.KeyUp(key, ModifiersOf(raw)),

        // On a layout without Latin letters, a shortcut also sends its letter as text.
        SdlEventType.TextInput when !_isInShortcut => InputEvent.Typed(raw.Text),
        _ => null,
    };

    Vector2 PointOf(SdlEvent raw) => new(raw.X, display.Size.Height - 1 - raw.Y);

    // Control with Alt is how some systems report AltGr, which types.
    static KeyModifiers ModifiersOf(SdlEvent raw) =>
        ((raw.Modifiers & SdlEvent.Shift) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((raw.Modifiers & CommandKey) != 0 && (raw.Modifiers & SdlEvent.Alt) == 0 ? KeyModifiers.Command : KeyModifiers.None);

    // Keys that type something go by their character, so that shortcuts follow the layout. The others go by their USB
    // scan code, as do the shortcuts on a layout without Latin letters.
    static Key KeyOf(SdlEvent raw) => (raw.KeyCode, raw.ScanCode) switch
    {
        ('\e', _) => Key.Escape,
        ('\r', _) or (_, SdlScanCode.KeypadEnter) => Key.Enter,
        ('\b', _) => Key.Backspace,
        ('a', _) or ( > LastAscii, SdlScanCode.A) => Key.A,
        ('c', _) or ( > LastAscii, SdlScanCode.C) => Key.C,
        ('v', _) or ( > LastAscii, SdlScanCode.V) => Key.V,
        ('x', _) or ( > LastAscii, SdlScanCode.X) => Key.X,
        (_, SdlScanCode.F1) => Key.F1,
        (_, SdlScanCode.F10) => Key.F10,
        (_, SdlScanCode.Home) => Key.Home,
        (_, SdlScanCode.Delete) => Key.Delete,
        (_, SdlScanCode.End) => Key.End,
        (_, SdlScanCode.Right) => Key.Right,
        (_, SdlScanCode.Left) => Key.Left,
        _ => Key.None,
    };
}
