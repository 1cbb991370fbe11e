using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>
/// Draws a scene's batches on the processor, smoothed by four samples a pixel, for a computer without a graphics card.
/// A driver that imitates one is ready for any shader and any perspective, and takes several times as long over the same picture.
/// </summary>
/// <remarks>
/// While the view holds still, the merged scenery is not drawn again: its samples are kept (<see cref="KeptPicture"/>), and only
/// the squares of the screen that something moving covers now or covered in the last frame are made anew from them.
/// </remarks>
public sealed class Rasteriser : IDisposable
{
    /// <summary>The squares of the screen that a still frame makes anew, or leaves as they were.</summary>
    public const int SquareWidth = Tiles.Columns, SquareHeight = Band.Rows;

    const int SliceCount = 8;

    /// <summary>Rasterisers draw one after another, on the thread of the frame, so they share their threads and bands.</summary>
    static readonly Crew<Band> Crew = new();

    readonly Action<Band, int> _prepare, _drawBand;
    readonly List<PlacedBatch> _scenery = [], _moving = [];
    readonly ChangedBands _bands = new();
    readonly Ripples _ripples = new();
    readonly KeptPicture _kept = new();
    readonly Tiles _tiles = new();
    readonly Slice[] _scenerySlices = [.. Enumerable.Range(0, SliceCount).Select(_ => new Slice())];
    readonly Slice[] _movingSlices = [.. Enumerable.Range(0, SliceCount).Select(_ => new Slice())];
    readonly ShadowReader _shadows = new();
    Texture _water;
    Color[] _pixels = [];
    Color _background;
    int _width, _height, _sceneryTriangles, _movingTriangles;
    bool _hasWater;
    KeptUse _use;

    public Rasteriser() => (_prepare, _drawBand) = (Prepare, DrawBand);

    /// <summary>Whether the still scenery is kept from frame to frame. Without, every frame is drawn whole.</summary>
    public bool KeepsScenery
    {
        get => _kept.IsOn;
        set => _kept.IsOn = value;
    }

    /// <summary>Whether the samples of the still scenery are held now.</summary>
    public bool HasKeptSamples => _kept.HasSamples;

    /// <summary>The rows of the last picture that changed, in runs from the top.</summary>
    public ReadOnlySpan<(int Top, int Rows)> Changes => _bands.Runs;

    /// <summary>Has the next picture drawn whole, as after a change of the scenery.</summary>
    public void Forget() => _kept.Forget();

    /// <summary>
    /// Gives the picture, premultiplied and top row first, at the front of an array that the next call overwrites. Only the
    /// <see cref="Changes"/> differ from the picture before, where the size has not changed.
    /// </summary>
    public ArraySegment<Color> Draw(SceneDrawList list, ShadowMap shadows, Color background, int width, int height)
    {
        if ((width, height) != (_width, _height))
            Resize(width, height);
        var isShadowChanged = _shadows.Update(shadows);
        _background = background;
        _scenery.Clear();
        _moving.Clear();
        (_sceneryTriangles, _movingTriangles, _hasWater) = (0, 0, false);

        var toScreen = list.View.Projection * Matrix4x4.CreateTranslation(1, -1, 0) * Matrix4x4.CreateScale(width / 2f, height / -2f, 1);
        foreach (ref readonly var batch in list.Batches)
        {
            PlacedBatch placed = new(batch, Matrix4x4.CreateTranslation(batch.Offset) * toScreen);
            if (batch.Triangles.IsScenery)
            {
                _scenery.Add(placed);
                _sceneryTriangles += batch.IndexCount / 3;
            }
            else
            {
                _moving.Add(placed);
                _movingTriangles += batch.IndexCount / 3;
            }

            _hasWater |= batch.Surface == Surface.Water;
        }

        _use = _kept.Plan(CollectionsMarshal.AsSpan(_scenery), background, width, height, isShadowChanged);
        Crew.Run(2 * SliceCount + 1, _prepare);

        // Only bands with something new in them are handed out, so a still frame wakes few threads, or none.
        _bands.Clear();
        for (var band = 0; band < Band.CountFor(_height); band++)
        {
            var square = 0;
            if (_use != KeptUse.Restore || _tiles.TryFindChange(band, ref square, out _, out _))
                _bands.Add(band, _height);
        }

        Crew.Run(_bands.Count, _drawBand);
        _tiles.Turn();
        return new(_pixels, 0, width * height);
    }

    /// <summary>Gives back the kept samples at once, instead of when the collector comes to them.</summary>
    public void Dispose() => _kept.Dispose();

    /// <remarks>Nothing is made anew for a smaller picture, and a larger one takes room to grow.</remarks>
    void Resize(int width, int height)
    {
        (_width, _height) = (width, height);
        if (width * height > _pixels.Length)
            _pixels = new Color[Room.For(width * height, _pixels.Length)];
        foreach (var slice in _scenerySlices.Concat(_movingSlices))
            slice.Resize(width, height);
        _tiles.Resize(width, height);
    }

    /// <summary>A job for each slice of either kind, and one for the water's tile.</summary>
    void Prepare(Band band, int job)
    {
        if (job == 2 * SliceCount)
        {
            if (_hasWater)
                _water = new(_ripples.Paint(), Ripples.Size, repeats: true);
        }
        else if (job >= SliceCount)
            Take(_movingSlices[job - SliceCount], _moving, _movingTriangles, job - SliceCount, _tiles);
        else if (_use != KeptUse.Restore)
            Take(_scenerySlices[job], _scenery, _sceneryTriangles, job, null);
    }

    static void Take(Slice slice, List<PlacedBatch> batches, int triangles, int job, Tiles? marks) =>
        slice.Take(CollectionsMarshal.AsSpan(batches), triangles * job / SliceCount, triangles * (job + 1) / SliceCount, marks);

    void DrawBand(Band band, int job)
    {
        var number = _bands[job];
        var top = number * Band.Rows;
        var pixels = _pixels.AsSpan(top * _width, Math.Min(Band.Rows, _height - top) * _width);
        if (_use != KeptUse.Restore)
        {
            band.Begin(top, _width, _background);
            foreach (var slice in _scenerySlices)
                Fill(band, slice.In(number), _scenery);
            if (_use == KeptUse.DrawAndKeep)
                band.Keep(_kept.Samples);
            foreach (var slice in _movingSlices)
                Fill(band, slice.In(number), _moving);
            band.End(pixels, 0, _width);
            return;
        }

        // Every triangle that is filled lies in the squares that it marked, and they are restored first.
        var kept = _kept.Samples;
        band.Begin(top, _width);
        for (var square = 0; _tiles.TryFindChange(number, ref square, out var from, out var to);)
            band.Restore(kept, from, to);
        foreach (var slice in _movingSlices)
            Fill(band, slice.In(number), _moving);
        for (var square = 0; _tiles.TryFindChange(number, ref square, out var from, out var to);)
            band.End(pixels, from, to);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    void Fill(Band band, ReadOnlySpan<(int Batch, int FirstIndex)> triangles, List<PlacedBatch> placedBatches)
    {
        var batches = CollectionsMarshal.AsSpan(placedBatches);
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
            band.Fill(triangle, new TexturedInk(colors, triangle.Places(a, b, c), surface == Surface.Water ? _water : _shadows.Texture));
    }
}
