/*
 * Gives the bench a lower bound for drawing a frame's triangles. The constructor paints one frame
 * and copies its batches into a single vertex and a single index buffer, so later changes in the
 * scene do not reach it. Draw renders these with one call into a multisampled sheet, then copies
 * the sheet to the target. The object owns the sheet, effect, sprite batch and buffers, but not
 * the device, and must be disposed.
 */
using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Playtest.Bench;

/// <summary>A frame's triangles in one static buffer, untextured but multisampled: the least that they cost the driver.</summary>
sealed class BareFrame : IDisposable
{
    const int Samples = 4;

    readonly GraphicsDevice _device;
    readonly RenderTarget2D _sheet;
    readonly SpriteBatch _copier;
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
            // The count is taken before the vertices are added, so it is the place where this
            // buffer's copy begins. Later batches from the same buffer reuse that copy.
            if (starts.TryAdd(triangles, vertices.Count))
                vertices.AddRange(triangles.Vertices.Take(triangles.VertexCount).Select(v => v with { Position = v.Position + offset }));
            // Indices are shifted to the joint buffer: if a triangle buffer's copy starts at 100,
            // its index 3 becomes 103.
            indices.AddRange(triangles.Indices.Skip(firstIndex).Take(indexCount).Select(index => starts[triangles] + index));
        }

        ScenePainter.EndFrame();

        _device = device;
        _sheet = new(device, device.Viewport.Width, device.Viewport.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24,
            Samples, RenderTargetUsage.DiscardContents);
        _copier = new(device);
        // World and View keep their identity defaults, so the projection applies straight to the
        // copied positions.
        _effect = new(device) { VertexColorEnabled = true, Projection = list.View.Projection };
        // SetData copies raw memory, so DrawVertex must keep the layout that this declaration
        // describes.
        _vertices = new(device, VertexPositionColorTexture.VertexDeclaration, vertices.Count, BufferUsage.WriteOnly);
        _vertices.SetData(vertices.ToArray());
        _indices = new(device, IndexElementSize.ThirtyTwoBits, indices.Count, BufferUsage.WriteOnly);
        _indices.SetData(indices.ToArray());
    }

    public void Draw(RenderTarget2D target)
    {
        _device.SetRenderTarget(_sheet);
        // The sprite batch at the end of the previous Draw leaves its own states on the device, so
        // they are set anew each time.
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.SetVertexBuffer(_vertices);
        _device.Indices = _indices;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, _indices.IndexCount / 3);

        // Switching away from the sheet resolves its samples, which must happen before it can be
        // read as a texture.
        _device.SetRenderTarget(target);
        _copier.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp);
        _copier.Draw(_sheet, Vector2.Zero, Microsoft.Xna.Framework.Color.White);
        _copier.End();
    }

    public void Dispose()
    {
        _sheet.Dispose();
        _copier.Dispose();
        _effect.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
    }
}
