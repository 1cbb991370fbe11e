/*
 * Turns scene batches into device draws with one shared effect. Prepare uploads the changed shadow
 * tiles, the ripples and the triangles of a list, and Draw then sets the state for one batch and
 * issues it. Draw checks the triangles too, so a batch that was not in the prepared list still
 * gets its buffers. Those buffers hang on each TriangleBuffer, so batches that share one share its
 * upload.
 */
using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Draws the engine's 3-D batches. They come lit and culled, so the cheapest of the stock shaders does for all of them.</summary>
sealed class SceneRenderer(GraphicsDevice device) : IDisposable
{
    readonly BasicEffect _effect = new(device) { VertexColorEnabled = true };
    readonly Texture2D _rippleTile = new(device, Ripples.Size, Ripples.Size);

    // Straight alpha in, premultiplied out: a layer drawn with it can be laid over another.
    readonly BlendState _blend = new()
    {
        ColorSourceBlend = Blend.SourceAlpha,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaDestinationBlend = Blend.InverseSourceAlpha,
    };

    readonly Color[] _tile = new Color[ShadowMap.TileTexels * ShadowMap.TileTexels];
    Texture2D? _shadows;
    ShadowPlace _shadowPlace;
    Ripples? _ripples;

    /// <summary>Brings the buffers and textures up to date. Doing so between draws would make the device finish those first.</summary>
    public void Prepare(SceneDrawList list, ShadowMap shadows)
    {
        const int Tile = ShadowMap.TileTexels;
        var (width, height) = (shadows.Columns * Tile, shadows.Rows * Tile);
        // With no texture yet, null differs from any width, and the second test is not reached. A
        // new texture holds no tiles, so the place reached with the old one is dropped.
        if (_shadows?.Width != width || _shadows.Height != height)
        {
            _shadows?.Dispose();
            _shadows = new Texture2D(device, width, height);
            _shadowPlace = default;
        }

        while (shadows.TryTake(ref _shadowPlace, out var column, out var row))
        {
            // The picture is stored in rows as wide as the whole map, so a tile is gathered row by
            // row. If tiles were 64 wide and the map 256, column 2 of row 1 would start at 64 *
            // 256 + 128 = 16512.
            for (var y = 0; y < Tile; y++)
                shadows.Picture.AsSpan((row * Tile + y) * width + column * Tile, Tile).CopyTo(_tile.AsSpan(y * Tile));
            _shadows.SetData(0, new Xna.Rectangle(column * Tile, row * Tile, Tile, Tile), _tile, 0, _tile.Length);
        }

        foreach (var batch in list.Batches)
        {
            Upload(batch.Triangles);
            if (batch.Surface == Surface.Water)
                _rippleTile.SetData((_ripples ??= new()).Paint());
        }
    }

    public void Draw(in SceneBatch batch, in View view)
    {
        if (batch.IndexCount == 0)
            return;

        // The UI leaves other states behind, so all are set for each batch. Transparent batches
        // test depth but do not write it, and so hide nothing drawn after them; those on top
        // ignore it.
        device.RasterizerState = RasterizerState.CullNone;
        (device.BlendState, device.DepthStencilState) = batch.Surface switch
        {
            Surface.Transparent => (_blend, DepthStencilState.DepthRead),
            Surface.OnTop => (_blend, DepthStencilState.None),
            _ => (BlendState.Opaque, DepthStencilState.Default),
        };
        (_effect.Texture, device.SamplerStates[0]) = batch.Surface switch
        {
            Surface.Ground => (_shadows, SamplerState.LinearClamp),
            Surface.Water => (_rippleTile, SamplerState.LinearWrap),
            _ => (null, SamplerState.LinearClamp),
        };
        _effect.TextureEnabled = _effect.Texture is not null;
        // Moving a batch changes only this matrix, not its buffers. The effect's View stays the
        // identity, so the projection must hold the camera's placement as well.
        _effect.World = Matrix4x4.CreateTranslation(batch.Offset);
        _effect.Projection = view.Projection;
        Upload(batch.Triangles).Draw(_effect, batch.FirstIndex, batch.IndexCount);
    }

    public void Dispose()
    {
        _effect.Dispose();
        _rippleTile.Dispose();
        _blend.Dispose();
        _shadows?.Dispose();
    }

    GpuTriangles Upload(TriangleBuffer triangles)
    {
        if (triangles.HostCopy is not GpuTriangles copy)
            triangles.HostCopy = copy = new GpuTriangles(device);
        // A new copy has no buffers yet, so it relies on a change being reported the first time.
        if (triangles.TakeChange())
        {
            copy.SetVertices(triangles.Vertices, triangles.VertexCount);
            copy.SetIndices(triangles.Indices, triangles.IndexCount);
        }

        return copy;
    }
}
