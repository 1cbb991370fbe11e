namespace Tollbrink.Engine.Rendering;

/// <summary>How a mesh's own colours are shown.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Is added to the shaded colours.</summary>
    public Color Glow { get; init; } = Color.Black;

    public bool IsLit { get; init; } = true;

    /// <summary>Blends by alpha, after everything opaque.</summary>
    public bool IsTransparent { get; init; }
}
