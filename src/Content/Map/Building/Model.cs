using Tollbrink.Content.Map.Props;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Map.Building;

/// <summary>A shape made into meshes on first use, and kept. Its glass and its lights get materials of their own.</summary>
sealed class Model(Func<Shape> draw)
{
    const float TileSize = 40;

    // The names let a unit's preview hide these, where it tints the rest.
    static readonly Material Glazing = new() { Name = "Mat_Unit_Glass", IsTransparent = true, IsLit = false };
    static readonly Material Shining = new() { Name = "Mat_Unit_Light", IsLit = false };

    readonly Lock _baking = new();
    (Mesh Mesh, Material? Finish)[]? _meshes;

    /// <summary>For what covers much ground: cut into squares, so that those off the screen are skipped.</summary>
    public bool IsTiled { get; init; }

    public SceneObject AddTo(SceneObject parent, string name, Material? material = null, bool moves = false)
    {
        var root = parent.AddChild(name);
        foreach (var (mesh, finish) in Meshes())
        {
            var paint = finish ?? material ?? Material.Default;
            root.AddChild("Mesh").Add(new MeshRenderer { Mesh = mesh, Material = paint, IsStatic = !moves });
        }
        return root;
    }

    /// <summary>Does now, on any thread, the work of its first use.</summary>
    public void Prepare() => Parallel.ForEach(Meshes(), part => part.Mesh.Prepare());

    (Mesh Mesh, Material? Finish)[] Meshes()
    {
        lock (_baking)
            return _meshes ??= Bake();
    }

    (Mesh, Material?)[] Bake() =>
    [
        .. draw().Facets()
            .GroupBy(facet => (Finish: FinishOf(facet.Color), Tile: IsTiled ? TileOf(facet.A) : default))
            .Select(group => (new Shape(group).ToMesh(), group.Key.Finish)),
    ];

    static Material? FinishOf(Color color) => Fittings.IsClear(color) ? Glazing : Fittings.IsLight(color) ? Shining : null;

    static (int X, int Z) TileOf(Vector3 point) => ((int)MathF.Round(point.X / TileSize), (int)MathF.Round(point.Z / TileSize));
}
