namespace Tollbrink.Desktop.Graphics;

/// <summary>Who draws the 3-D views.</summary>
public enum ScenePath
{
    /// <summary>The engine's rasteriser where OpenGL is itself software, and the graphics card elsewhere.</summary>
    Faster,

    /// <summary>OpenGL, even where that is software.</summary>
    GraphicsCard,

    /// <summary>The engine's rasteriser, even where there is a graphics card.</summary>
    Processor,
}
