using Tollbrink.Content.Modelling;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Map.Building;

/// <summary>A shape made into meshes on first use, and kept: its solid facets, and apart from them those that can be seen through.</summary>
sealed class Model(Func<Shape> draw)
{
    const float TileSize = 40;

    static readonly Material Glazing = new() { Name = "Mat_Unit_Glass", IsTransparent = true };

    (Mesh Mesh, bool IsClear)[]? _meshes;

    /// <summary>For what covers much ground: cut into squares, so that those off the screen are skipped.</summary>
    public bool IsTiled { get; init; }

    public SceneObject AddTo(SceneObject parent, string name, Material? material = null, bool moves = false)
    {
        var root = parent.AddChild(name);
        foreach (var (mesh, isClear) in _meshes ??= Bake())
        {
            root.AddChild(isClear ? "Clear" : "Solid")
                .Add(new MeshRenderer { Mesh = mesh, Material = isClear ? Glazing : material ?? Material.Default, IsStatic = !moves });
        }
        return root;
    }

    (Mesh, bool)[] Bake() =>
    [
        .. draw().Facets()
            .GroupBy(facet => (IsClear: facet.Color.A < byte.MaxValue, Tile: IsTiled ? TileOf(facet.A) : default))
            .Select(group => (new Shape(group).ToMesh(), group.Key.IsClear)),
    ];

    static (int X, int Z) TileOf(Vector3 point) => ((int)MathF.Round(point.X / TileSize), (int)MathF.Round(point.Z / TileSize));
}
