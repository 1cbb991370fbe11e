using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Desktop.Graphics;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Playtest.Bench;

/// <summary>A frame's triangles in one static buffer, untextured but smoothed: the least that the picture could cost.</summary>
sealed class BareFrame : IDisposable
{
    readonly GraphicsDevice _device;
    readonly SmoothLayer _layer;
    readonly BasicEffect _effect;
    readonly VertexBuffer _vertices;
    readonly IndexBuffer _indices;

    public BareFrame(GraphicsDevice device, ScenePainter painter, Camera camera)
    {
        List<DrawVertex> vertices = [];
        List<int> indices = [];
        painter.BeginFrame();
        var list = painter.Paint(camera);
        Dictionary<TriangleBuffer, int> starts = [];
        foreach (var (triangles, _, firstIndex, indexCount, offset) in list.Batches)
        {
            if (starts.TryAdd(triangles, vertices.Count))
                vertices.AddRange(triangles.Vertices.Take(triangles.VertexCount).Select(v => v with { Position = v.Position + offset }));
            indices.AddRange(triangles.Indices.Skip(firstIndex).Take(indexCount).Select(index => starts[triangles] + index));
        }

        ScenePainter.EndFrame();

        _device = device;
        _layer = new(device);
        _effect = new(device) { VertexColorEnabled = true, Projection = list.View.Projection };
        _vertices = new(device, VertexPositionColorTexture.VertexDeclaration, vertices.Count, BufferUsage.WriteOnly);
        _vertices.SetData(vertices.ToArray());
        _indices = new(device, IndexElementSize.ThirtyTwoBits, indices.Count, BufferUsage.WriteOnly);
        _indices.SetData(indices.ToArray());
    }

    public void Draw(RenderTarget2D target)
    {
        _device.SetRenderTarget(target);
        _layer.Begin(Color.Black);
        (_device.BlendState, _device.DepthStencilState, _device.RasterizerState) =
            (BlendState.Opaque, DepthStencilState.Default, RasterizerState.CullNone);
        _device.SetVertexBuffer(_vertices);
        _device.Indices = _indices;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, _indices.IndexCount / 3);
        _layer.End(target, BlendState.Opaque);
    }

    public void Dispose()
    {
        _layer.Dispose();
        _effect.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
    }
}
