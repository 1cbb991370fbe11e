using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>How the host draws a batch. No triangle is to be culled: those turned away are already gone.</summary>
public enum Surface
{
    Plain,

    /// <summary>Opaque, multiplied by the shadow map.</summary>
    Ground,

    /// <summary>Opaque, multiplied by the repeating ripple tile.</summary>
    Water,

    /// <summary>Blended by straight alpha; it tests depth and writes none.</summary>
    Transparent,

    /// <summary>Blended by straight alpha, without depth.</summary>
    OnTop,
}

/// <summary>One draw. Adding <paramref name="Offset"/> to its vertices measures them from the camera's eye.</summary>
public readonly record struct SceneBatch(TriangleBuffer Triangles, Surface Surface, int FirstIndex, int IndexCount, Vector3 Offset)
{
    /// <summary>A whole buffer that is measured from the eye already.</summary>
    public SceneBatch(TriangleBuffer triangles, Surface surface) : this(triangles, surface, 0, triangles.IndexCount, default) { }
}

/// <summary>What the host draws for one camera: the batches in order, then the camera's canvases, then <see cref="OnTop"/>.</summary>
public sealed class SceneDrawList
{
    readonly TriangleBuffer _moving = new(), _water = new(), _transparent = new(), _onTop = new();
    readonly List<SceneBatch> _batches = [];
    readonly List<Blended> _blended = [];

    public View View { get; private set; }

    public ReadOnlySpan<SceneBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public SceneBatch OnTop => new(_onTop, Surface.OnTop);

    internal void Begin(View view)
    {
        View = view;
        _batches.Clear();
        _moving.Clear();
        _water.Clear();
        _transparent.Clear();
        _onTop.Clear();
    }

    internal void Add(SceneBatch batch)
    {
        if (batch.IndexCount > 0)
            _batches.Add(batch);
    }

    internal void Add(Mesh mesh, in Matrix4x4 placement, Material material) => Add(mesh, placement, material, Vector4.One);

    internal void Add(Mesh mesh, Matrix4x4 placement, Material material, Vector4 tint)
    {
        placement.Translation -= View.Eye;
        if (material.Swell != 0)
            placement.M42 += material.Swell * Ripples.Tide;

        var brush = new MeshBrush(mesh, placement, material, material.Ripples ? tint * Ripples.Brightening : tint, View.Pixel);
        if (material.IsTransparent || material.OnTop)
        {
            var depth = Vector3.Dot(Vector3.Transform(mesh.Bounds.Center, placement), View.Forward);
            _blended.Add(new(depth, _blended.Count, brush, material.OnTop ? _onTop : _transparent));
        }
        else
            brush.Paint(material.Ripples ? _water : _moving, View.Forward);
    }

    /// <summary>Adds something transparent that lies on the ground, under everything else that is blended.</summary>
    internal void AddDecal(Mesh mesh, Matrix4x4 placement, Material material)
    {
        placement.Translation -= View.Eye;
        new MeshBrush(mesh, placement, material, Vector4.One, View.Pixel).Paint(_transparent, View.Forward);
    }

    /// <summary>Closes the list. Front things come first, so that what they hide is never shaded.</summary>
    internal void End()
    {
        foreach (ref var vertex in _water.Vertices.AsSpan(0, _water.VertexCount))
            vertex = vertex with { Uv = Ripples.PlaceOf(vertex.Position + View.Eye) };

        var blended = CollectionsMarshal.AsSpan(_blended);
        blended.Sort();
        foreach (ref readonly var item in blended)
            item.Brush.Paint(item.Target, View.Forward);
        _blended.Clear();

        if (_moving.IndexCount > 0)
            _batches.Insert(0, new(_moving, Surface.Plain));
        Add(new(_water, Surface.Water));
        Add(new(_transparent, Surface.Transparent));
    }

    readonly record struct Blended(float Depth, int Order, MeshBrush Brush, TriangleBuffer Target) : IComparable<Blended>
    {
        public int CompareTo(Blended other) => Depth != other.Depth ? other.Depth.CompareTo(Depth) : Order.CompareTo(other.Order);
    }
}
