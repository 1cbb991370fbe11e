namespace Tollbrink.Engine.Inputs;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>The keys that the game and its text fields answer.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    V,
    X,
    F1,
    F10,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Command = 2,
}

/// <summary>One thing that the player did. Points are in screen pixels from the bottom left corner.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, float Notches = 0,
    Key Key = Key.None, KeyModifiers Modifiers = KeyModifiers.None, string Text = "")
{
    public static InputEvent PointerMove(Vector2 point) => new(InputKind.PointerMove, point);

    public static InputEvent PointerDown(Vector2 point) => new(InputKind.PointerDown, point);

    public static InputEvent PointerUp(Vector2 point) => new(InputKind.PointerUp, point);

    /// <param name="point">Where the pointer is.</param>
    /// <param name="notches">Positive away from the player.</param>
    public static InputEvent Wheel(Vector2 point, float notches) => new(InputKind.Wheel, point, notches);

    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new(InputKind.KeyDown, Key: key, Modifiers: modifiers);

    public static InputEvent KeyUp(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new(InputKind.KeyUp, Key: key, Modifiers: modifiers);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
