namespace Tollbrink.Desktop.Windowing;

/// <summary>A rectangle of the screen, in pixels from its top left corner.</summary>
readonly record struct SdlRect(int X, int Y, int Width, int Height);
