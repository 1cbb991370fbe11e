namespace Tollbrink.Engine.Rendering;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>A promise that the object seldom moves or changes, so that it can be merged with its neighbours.</summary>
    public bool IsStatic { get; init; }

    /// <summary>The last frame in which a camera drew it.</summary>
    public int LastSeenFrame { get; internal set; } = -10;

    public bool IsOnScreen => Time.Frame - LastSeenFrame <= 1;
}
