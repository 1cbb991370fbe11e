using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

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
}
