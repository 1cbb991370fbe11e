/*
 * A tree of triangles. A node made from facets is a leaf and a node made from parts is a branch,
 * and each carries one matrix that places it within its parent. Transform and + only make new
 * nodes around the same arrays, which nothing here writes to, so shapes can share them. Facets
 * then walks the tree through Collect, multiplying matrices on the way down, and ToMesh welds the
 * result.
 */
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Modelling;

/// <summary>An immutable piece of a model. Placing or grouping one copies no geometry; that waits for <see cref="ToMesh"/>.</summary>
public sealed partial class Shape
{
    readonly Facet[] _facets;
    readonly Shape[] _parts;
    readonly Matrix4x4 _placement;

    public Shape(IEnumerable<Facet> facets) : this([.. facets.Where(facet => facet.HasArea)], [], Matrix4x4.Identity) { }

    internal Shape(Shape[] parts) : this([], parts, Matrix4x4.Identity) { }

    Shape(Facet[] facets, Shape[] parts, Matrix4x4 placement)
    {
        _facets = facets;
        _parts = parts;
        _placement = placement;
    }

    public static Shape Empty { get; } = new(Array.Empty<Shape>());

    int Count => _facets.Length + _parts.Sum(part => part.Count);

    public static Shape operator +(Shape first, Shape second) => new([first, second]);

    public Shape If(bool wanted) => wanted ? this : Empty;

    /// <summary>
    /// The new matrix goes on the right and so acts after the placement so far: At(1, 0,
    /// 0).Turn(90) swings the moved shape round the origin to (0, 0, -1).
    /// </summary>
    public Shape Transform(Matrix4x4 matrix) => new(_facets, _parts, _placement * matrix);

    public List<Facet> Facets()
    {
        var facets = new List<Facet>(Count);
        Collect(facets, Matrix4x4.Identity);
        return facets;
    }

    public (Vector3 Min, Vector3 Max) Extent() => Facet.Extent(Facets());

    public Mesh ToMesh()
    {
        var facets = Facets();
        var corners = new List<Vertex>(3 * facets.Count);
        foreach (var facet in facets)
        {
            // Tested again although the constructor did so, since a placement such as a scale of 0
            // can flatten a facet.
            if (facet.HasArea)
                corners.AddRange(new Vertex(facet.A, facet.Color), new Vertex(facet.B, facet.Color), new Vertex(facet.C, facet.Color));
        }
        return Mesh.Welded(corners);
    }

    void Collect(List<Facet> into, Matrix4x4 parent)
    {
        var matrix = _placement * parent;
        // A mirroring matrix turns the winding inside out, so facets are flipped to keep facing
        // outwards. The whole product is tested because two mirrors, one in a part and one in its
        // group, cancel out.
        var mirrored = matrix.GetDeterminant() < 0;
        foreach (var facet in _facets)
            into.Add((mirrored ? facet.Flipped : facet).Transformed(matrix));
        foreach (var part in _parts)
            part.Collect(into, matrix);
    }
}
