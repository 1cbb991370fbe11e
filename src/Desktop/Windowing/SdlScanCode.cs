namespace Tollbrink.Desktop.Windowing;

/// <summary>Keys by their place on the keyboard, as USB numbers them.</summary>
enum SdlScanCode
{
    A = 4,
    C = 6,
    V = 25,
    X = 27,
    F1 = 58,
    F10 = 67,
    Home = 74,
    Delete = 76,
    End = 77,
    Right = 79,
    Left = 80,
    KeypadEnter = 88,
}
