namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>A static renderer as the scenery last saw it.</summary>
sealed class Fixture(MeshRenderer renderer)
{
    int _placementVersion = renderer.Owner.PlacementVersion;
    SceneryCell? _cell;

    public Mesh Mesh { get; private set; } = renderer.Mesh;

    public Material Material { get; private set; } = renderer.Material;

    public Matrix4x4 Placement { get; private set; } = renderer.Owner.WorldMatrix;

    public Bounds Bounds { get; private set; } = renderer.Mesh.Bounds.Transformed(renderer.Owner.WorldMatrix);

    /// <summary>The frame from which it counts as at rest.</summary>
    public int RestsFrom { get; private set; }

    public bool IsSettled => _cell is not null;

    /// <summary>A pulsing fixture keeps its shadow, but is drawn with the moving things.</summary>
    public bool IsMerged => IsSettled && Material.Pulse == 0;

    public bool HasMoved => renderer.Owner.PlacementVersion != _placementVersion || renderer.Mesh != Mesh;

    /// <summary>Takes up the renderer's new mesh and place, and stays loose until the given frame.</summary>
    public void Follow(int restsFrom)
    {
        Lift();
        Mesh = renderer.Mesh;
        Placement = renderer.Owner.WorldMatrix;
        _placementVersion = renderer.Owner.PlacementVersion;
        Bounds = Mesh.Bounds.Transformed(Placement);
        RestsFrom = restsFrom;
    }

    public void Settle(SceneryCell cell)
    {
        _cell = cell;
        cell.Add(this);
    }

    public void Lift()
    {
        _cell?.Remove(this);
        _cell = null;
    }

    public void Repaint(Material material)
    {
        Material = material;
        if (material.IsSolid)
            _cell?.Invalidate();
        else
            Lift();
    }
}
