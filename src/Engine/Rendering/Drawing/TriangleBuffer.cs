using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>A lit corner, ready for the screen.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Color Color, Vector2 Uv);

/// <summary>Triangles for one draw. Only the first <see cref="VertexCount"/> and <see cref="IndexCount"/> of its arrays count.</summary>
public sealed class TriangleBuffer
{
    bool _changed;

    public DrawVertex[] Vertices { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Merged scenery, which keeps its triangles while nothing in it is built, moved or thinned.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Counts the changes to the triangles.</summary>
    public int Version { get; private set; }

    /// <summary>The host's copy of the triangles, disposed when the buffer is dropped.</summary>
    public IDisposable? HostCopy { get; set; }

    /// <summary>Whether the triangles have changed since the last call.</summary>
    public bool TakeChange()
    {
        var changed = _changed;
        _changed = false;
        return changed;
    }

    internal void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        _changed = true;
        Version++;
    }

    /// <summary>Adds triangles over <paramref name="vertexCount"/> new vertices, which the caller fills in.</summary>
    internal Span<DrawVertex> Append(int vertexCount, ReadOnlySpan<int> indices)
    {
        if (VertexCount + vertexCount > Vertices.Length)
            Vertices = Grown(Vertices, VertexCount + vertexCount);
        if (IndexCount + indices.Length > Indices.Length)
            Indices = Grown(Indices, IndexCount + indices.Length);

        var first = VertexCount;
        var added = Indices.AsSpan(IndexCount, indices.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = first + indices[i];
        VertexCount += vertexCount;
        IndexCount += indices.Length;
        Version++;
        return Vertices.AsSpan(first, vertexCount);
    }

    static T[] Grown<T>(T[] items, int needed)
    {
        Array.Resize(ref items, Math.Max(256, needed + needed / 2));
        return items;
    }
}
