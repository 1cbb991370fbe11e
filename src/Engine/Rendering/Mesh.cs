using System.Runtime.InteropServices;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Color Color)
{
    // Making a mesh is mostly looking its corners up, and the hash that a record gets by itself takes longer than all the rest.
    public override int GetHashCode() =>
        HashCode.Combine(Position.X.GetHashCode() ^ (int)Color.Bits, Position.Y.GetHashCode(), Position.Z.GetHashCode());
}

/// <summary>Unchanging coloured triangles. The front of one is the side to which <c>Cross(b - a, c - a)</c> points.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    internal MeshDetail Detail => field ??= new MeshDetail(this);

    /// <summary>A mesh from three corners for each triangle, in which equal corners are one vertex.</summary>
    public static Mesh Welded(List<Vertex> corners)
    {
        Dictionary<Vertex, int> known = new(corners.Count / 3);
        var indices = new int[corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, corners[i], out var isKnown);
            indices[i] = isKnown ? index : index = known.Count - 1;
        }

        var vertices = new Vertex[known.Count];
        foreach (var (vertex, index) in known)
            vertices[index] = vertex;
        return new(vertices, indices);
    }

    /// <summary>Does now, on any thread, the work of first drawing it from the usual distance.</summary>
    public void Prepare() => Detail.For(MeshDetail.UsualPixel);
}
