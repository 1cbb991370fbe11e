namespace Tollbrink.Engine.Rendering;

/// <summary>How a mesh's own colours are shown.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    public string Name { get; init; } = "";

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Is mixed over the mesh's colours by its own alpha, before they are lit.</summary>
    public Color Wash { get; init; } = Color.Clear;

    /// <summary>The seconds in which the wash fades out and in again; 0 holds it steady.</summary>
    public float Pulse { get; init; }

    public bool IsLit { get; init; } = true;

    /// <summary>Blends by alpha, after everything opaque.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Blends over everything else that its camera draws, canvases included.</summary>
    public bool OnTop { get; init; }

    /// <summary>Light drifts over it, as over open water.</summary>
    public bool Ripples { get; init; }

    /// <summary>How far it rises and falls with the sea, in world units.</summary>
    public float Swell { get; init; }

    /// <summary>Whether it stops light and keeps its shape, as scenery must to cast a baked shadow.</summary>
    internal bool IsSolid => !IsTransparent && !OnTop && !Ripples && Swell == 0;
}
