using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>
/// Draws a scene's batches on the processor, smoothed by four samples a pixel, for a computer without a graphics card.
/// A driver that imitates one is ready for any shader and any perspective, and takes several times as long over the same picture.
/// </summary>
public sealed class Rasteriser
{
    const int SliceCount = 8;

    readonly Crew<Band> _crew = new();
    readonly Action<Band, int> _prepare, _drawBand;
    readonly List<PlacedBatch> _batches = [];
    readonly Ripples _ripples = new();
    Slice[] _slices = [];
    Texture _shadows = new([Color.White], width: 1, repeats: false), _water;
    Color[] _pixels = [];
    Color _background;
    int _width, _height, _triangles;

    public Rasteriser() => (_prepare, _drawBand) = ((_, job) => Prepare(job), DrawBand);

    /// <summary>Gives the picture, premultiplied and top row first. It is overwritten by the next call.</summary>
    public Color[] Draw(SceneDrawList list, ShadowMap shadows, Color background, int width, int height)
    {
        if ((width, height) != (_width, _height))
            Resize(width, height);
        Bake(shadows);
        (_background, _triangles) = (background, 0);
        _batches.Clear();
        var hasWater = false;

        var toScreen = list.View.Projection * Matrix4x4.CreateTranslation(1, -1, 0) * Matrix4x4.CreateScale(width / 2f, height / -2f, 1);
        foreach (ref readonly var batch in list.Batches)
        {
            _batches.Add(new(batch, Matrix4x4.CreateTranslation(batch.Offset) * toScreen));
            _triangles += batch.IndexCount / 3;
            hasWater |= batch.Surface == Surface.Water;
        }

        _crew.Run(hasWater ? SliceCount + 1 : SliceCount, _prepare);
        _crew.Run(Band.CountFor(height), _drawBand);
        return _pixels;
    }

    void Resize(int width, int height)
    {
        (_width, _height, _pixels) = (width, height, new Color[width * height]);
        _slices = [.. Enumerable.Range(0, SliceCount).Select(_ => new Slice(width, height))];
    }

    void Bake(ShadowMap shadows)
    {
        const int Tile = ShadowMap.TileTexels;
        var (width, height) = (shadows.Columns * Tile, shadows.Rows * Tile);
        if (_shadows.Width != width || _shadows.Texels.Length != width * height)
            _shadows = new(new Color[width * height], width, repeats: false);

        while (shadows.TryBake(out var column, out var row, out var texels))
        {
            for (var y = 0; y < Tile; y++)
                texels.AsSpan(y * Tile, Tile).CopyTo(_shadows.Texels.AsSpan((row * Tile + y) * width + column * Tile));
        }
    }

    /// <summary>A job for each slice, and one more for the water's tile.</summary>
    void Prepare(int job)
    {
        if (job == SliceCount)
            _water = new(_ripples.Paint(), Ripples.Size, repeats: true);
        else
            _slices[job].Take(CollectionsMarshal.AsSpan(_batches), _triangles * job / SliceCount, _triangles * (job + 1) / SliceCount);
    }

    void DrawBand(Band band, int number)
    {
        var top = number * Band.Rows;
        band.Begin(top, _width, _background);
        foreach (var slice in _slices)
            Fill(band, slice.In(number));
        band.End(_pixels.AsSpan(top * _width, Math.Min(Band.Rows, _height - top) * _width));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    void Fill(Band band, ReadOnlySpan<(int Batch, int FirstIndex)> triangles)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        foreach (var (number, firstIndex) in triangles)
        {
            ref readonly var placed = ref batches[number];
            var (vertices, indices) = (placed.Batch.Triangles.Vertices, placed.Batch.Triangles.Indices);
            ref readonly var a = ref vertices[indices[firstIndex]];
            ref readonly var b = ref vertices[indices[firstIndex + 1]];
            ref readonly var c = ref vertices[indices[firstIndex + 2]];
            var triangle = new ScreenTriangle(a, b, c, placed.ToScreen);
            if (placed.Batch.Surface == Surface.Plain && a.Color.Bits == b.Color.Bits && a.Color.Bits == c.Color.Bits)
                band.Fill(triangle, new FlatInk(a.Color));
            else
                Shade(band, triangle, placed.Batch.Surface, a, b, c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    void Shade(Band band, in ScreenTriangle triangle, Surface surface, in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        var colors = triangle.Colors(a, b, c);
        if (surface == Surface.Plain)
            band.Fill(triangle, new ShadedInk(colors));
        else if (surface == Surface.Transparent)
            band.Fill(triangle, new BlendedInk(colors));
        else
            band.Fill(triangle, new TexturedInk(colors, triangle.Places(a, b, c), surface == Surface.Water ? _water : _shadows));
    }
}
