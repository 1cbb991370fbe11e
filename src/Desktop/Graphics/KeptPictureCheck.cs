namespace Tollbrink.Desktop.Graphics;

/// <summary>Compares what the rasteriser put together from its kept picture with the same scene drawn whole, both top row first.</summary>
public delegate void KeptPictureCheck(ReadOnlySpan<Color> shown, ReadOnlySpan<Color> whole, int width);
