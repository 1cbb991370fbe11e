/*
 * Draws lists of textured quads, clipped batch by batch. TakePatches can bring the atlas textures
 * up to date ahead of time, and Draw takes whatever is still waiting. All lists go through the
 * same vertex array and buffers, so each Draw overwrites the vertices of the one before.
 */
using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Ui.Drawing;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Draws the engine's 2-D batches, and keeps a texture for each page of its atlas.</summary>
sealed class UiRenderer(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Room for 65,536 pixels of four bytes, such as a patch of 256 by 256.
    /// </summary>
    const int PatchBytes = 1 << 18;

    static readonly int[] QuadCorners = [0, 1, 2, 2, 3, 0];

    readonly BasicEffect _effect = new(device) { VertexColorEnabled = true, TextureEnabled = true };
    readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly GpuTriangles _quads = new(device);
    readonly byte[] _patch = new byte[PatchBytes];
    UiVertex[] _vertices = [];

    /// <summary>Hands the device the new pictures on the pages of a list, which drawing it would otherwise do.</summary>
    public void TakePatches(UiDrawList list)
    {
        foreach (var batch in list.Batches)
            TextureOf(batch.Page);
    }

    public void Draw(UiDrawList list)
    {
        if (list.Batches.IsEmpty)
            return;

        Upload(list.Vertices);
        var screen = device.Viewport.Bounds;
        _effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        foreach (var (page, firstQuad, quadCount, clip) in list.Batches)
        {
            // Clips count y from the bottom, as the projection does, but the scissor counts from
            // the top. On a screen 600 high, a clip at y 100 that is 50 high starts at 600 - 100 -
            // 50 = 450.
            var fromTop = new Xna.Rectangle(clip.X, screen.Height - clip.Y - clip.Height, clip.Width, clip.Height);
            device.ScissorRectangle = Xna.Rectangle.Intersect(fromTop, screen);
            _effect.Texture = TextureOf(page);
            _quads.Draw(_effect, firstQuad * QuadCorners.Length, quadCount * QuadCorners.Length);
        }

        // Ends the clipping, which would otherwise also cut later draws that set no rasteriser
        // state.
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
        _quads.Dispose();
    }

    void Upload(ReadOnlySpan<UiVertex> vertices)
    {
        if (vertices.Length > _vertices.Length)
        {
            // Doubling the room makes growth rare. The indices depend only on the capacity, so
            // they are written just here: each quad has 4 vertices and 6 indices, and index 7
            // belongs to quad 1 and gives 1 * 4 + 1 = 5.
            _vertices = new UiVertex[2 * vertices.Length];
            var indices = new int[_vertices.Length / 4 * QuadCorners.Length];
            for (var i = 0; i < indices.Length; i++)
                indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
            _quads.SetIndices(indices, indices.Length);
        }

        vertices.CopyTo(_vertices);
        _quads.SetVertices(_vertices, vertices.Length);
    }

    Texture2D TextureOf(AtlasPage page)
    {
        if (page.Texture is not Texture2D texture)
            page.Texture = texture = new Texture2D(device, page.Width, page.Height);

        // Runs until the page has no patch left, since one page may have several waiting.
        while (page.TryTakePatch(_patch, out var place))
            texture.SetData(0, new Xna.Rectangle(place.X, place.Y, place.Width, place.Height), _patch, 0, 4 * place.Width * place.Height);
        return texture;
    }
}
