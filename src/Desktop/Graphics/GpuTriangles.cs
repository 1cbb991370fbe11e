/*
 * Holds one vertex and one index buffer, which are filled separately and drawn together in ranges.
 * Both must have been set before the first Draw.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Triangles on the graphics device, in buffers that grow to fit. A vertex is a position, a colour and a UV.</summary>
sealed class GpuTriangles(GraphicsDevice device) : IDisposable
{
    DynamicVertexBuffer? _vertices;
    DynamicIndexBuffer? _indices;

    public void SetVertices<T>(T[] vertices, int count) where T : struct
    {
        // A new buffer takes the array's whole length, not just the count: 500 vertices in an
        // array of 800 make room for 800, and the next growth comes only past that. T must be laid
        // out as the fixed declaration says.
        if (_vertices is null || _vertices.VertexCount < count)
        {
            _vertices?.Dispose();
            _vertices = new(device, VertexPositionColorTexture.VertexDeclaration, vertices.Length, BufferUsage.WriteOnly);
        }

        _vertices.SetData(vertices, 0, count, SetDataOptions.Discard);
    }

    public void SetIndices(int[] indices, int count)
    {
        if (_indices is null || _indices.IndexCount < count)
        {
            _indices?.Dispose();
            _indices = new(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        }

        _indices.SetData(indices, 0, count, SetDataOptions.Discard);
    }

    public void Draw(Effect effect, int firstIndex, int indexCount)
    {
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
        effect.CurrentTechnique.Passes[0].Apply();
        // Three indices make a triangle, so 12 indices draw 4.
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstIndex, indexCount / 3);
    }

    public void Dispose()
    {
        _vertices?.Dispose();
        _indices?.Dispose();
    }
}
