using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;

namespace Tollbrink.Engine.Rendering;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Drawable
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>A promise that the object seldom moves or changes, so that it can be merged and cast a baked shadow.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Raised whenever a camera draws it.</summary>
    internal event Action? Seen;

    /// <summary>What the scenery knows of a static renderer, from the first frame in which it is drawn.</summary>
    internal Fixture? Fixture { get; set; }

    internal override void Draw(SceneDrawList list)
    {
        if (!list.View.Sees(Mesh.Bounds.Transformed(Owner.WorldMatrix)))
            return;

        Seen?.Invoke();
        if (Fixture is not { IsMerged: true })
            list.Add(Mesh, Owner.WorldMatrix, Material);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fixture?.Lift();
        Fixture = null;
    }
}
