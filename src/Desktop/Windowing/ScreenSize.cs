namespace Tollbrink.Desktop.Windowing;

/// <summary>The size of a window or a picture, in pixels.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public const int Smallest = 320, Largest = 8192;

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
