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
/// While the view holds still, the merged scenery is not drawn again: its samples are kept, colour and depth, and only the squares
/// of the screen that something moving covers now or covered in the last frame are made anew from them.
/// </remarks>
public sealed class Rasteriser
{
    const int SliceCount = 8;

    /// <summary>Above this many pixels the kept samples would cost more memory than the work that they save is worth.</summary>
    const int MostKeptPixels = 2560 * 1600;

    /// <summary>Rasterisers draw one after another, on the thread of the frame, so they share their threads and bands.</summary>
    static readonly Crew<Band> Crew = new();

    readonly Action<Band, int> _prepare, _drawBand;
    readonly List<PlacedBatch> _scenery = [], _moving = [];
    readonly List<KeptBatch> _keptFor = [], _lastFor = [];
    readonly List<int> _bandsToDraw = [];
    readonly List<(int Top, int Rows)> _changes = [];
    readonly Ripples _ripples = new();
    Slice[] _scenerySlices = [], _movingSlices = [];
    Texture _shadows = new([Color.White], width: 1, repeats: false), _water;
    Color[] _pixels = [];
    KeptSamples? _kept;
    Tiles _tiles = new(0, 0);
    Color _background, _keptBackground, _lastBackground;
    int _width, _height, _sceneryTriangles, _movingTriangles;
    bool _hasWater, _isRedrawn, _keeps, _hasKept;

    public Rasteriser() => (_prepare, _drawBand) = (Prepare, DrawBand);

    /// <summary>Whether the still scenery is kept from frame to frame. Without, every frame is drawn whole.</summary>
    public bool KeepsScenery
    {
        get;
        set
        {
            field = value;
            if (!value)
                DropKept();
        }
    } = true;

    /// <summary>The rows of the last picture that changed, in runs from the top.</summary>
    public ReadOnlySpan<(int Top, int Rows)> Changes => CollectionsMarshal.AsSpan(_changes);

    /// <summary>Has the next picture drawn whole, as after a change of the scenery.</summary>
    public void Forget() => _hasKept = false;

    /// <summary>Gives the picture, premultiplied and top row first. It is overwritten by the next call.</summary>
    public Color[] Draw(SceneDrawList list, ShadowMap shadows, Color background, int width, int height)
    {
        if ((width, height) != (_width, _height))
            Resize(width, height);
        var isShadowChanged = Bake(shadows);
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

        _isRedrawn = !IsKept() || !_hasKept || isShadowChanged || !Shows(_keptFor, _keptBackground);

        // While the view moves in every frame, keeping what it shows would be wasted: it is kept once it has held still for a frame.
        _keeps = _isRedrawn && _kept is not null && Shows(_lastFor, _lastBackground);
        if (_isRedrawn)
            _hasKept = _keeps;
        if (_keeps)
            _keptBackground = Record(_keptFor);
        _lastBackground = Record(_lastFor);

        Crew.Run(2 * SliceCount + 1, _prepare);

        // Only bands with something new in them are handed out, so a still frame wakes few threads, or none.
        _bandsToDraw.Clear();
        for (var band = 0; band < Band.CountFor(_height); band++)
        {
            var square = 0;
            if (_isRedrawn || _tiles.TryFindChange(band, ref square, out _, out _))
                _bandsToDraw.Add(band);
        }

        Crew.Run(_bandsToDraw.Count, _drawBand);
        _tiles.Turn();
        ListChanges();
        return _pixels;
    }

    bool IsKept()
    {
        if (!KeepsScenery || (long)_width * _height > MostKeptPixels)
        {
            DropKept();
            return false;
        }

        var isKept = _kept is not null;
        _kept ??= new(_width, _height);
        return isKept;
    }

    void ListChanges()
    {
        _changes.Clear();
        for (var i = 0; i < _bandsToDraw.Count; i++)
        {
            var first = _bandsToDraw[i];
            while (i + 1 < _bandsToDraw.Count && _bandsToDraw[i + 1] == _bandsToDraw[i] + 1)
                i++;
            var top = first * Band.Rows;
            _changes.Add((top, Math.Min(_height, (_bandsToDraw[i] + 1) * Band.Rows) - top));
        }
    }

    void Resize(int width, int height)
    {
        (_width, _height, _pixels) = (width, height, new Color[width * height]);
        _scenerySlices = [.. Enumerable.Range(0, SliceCount).Select(_ => new Slice(width, height))];
        _movingSlices = [.. Enumerable.Range(0, SliceCount).Select(_ => new Slice(width, height))];
        _tiles = new(width, height);
        DropKept();
    }

    void DropKept()
    {
        _kept?.Dispose();
        _kept = null;
    }

    /// <summary>Whether any tile of the shadows has changed.</summary>
    bool Bake(ShadowMap shadows)
    {
        const int Tile = ShadowMap.TileTexels;
        var (width, height) = (shadows.Columns * Tile, shadows.Rows * Tile);
        if (_shadows.Width != width || _shadows.Texels.Length != width * height)
            _shadows = new(new Color[width * height], width, repeats: false);

        var isChanged = false;
        while (shadows.TryBake(out var column, out var row, out var texels))
        {
            for (var y = 0; y < Tile; y++)
                texels.AsSpan(y * Tile, Tile).CopyTo(_shadows.Texels.AsSpan((row * Tile + y) * width + column * Tile));
            isChanged = true;
        }

        return isChanged;
    }

    /// <summary>Whether the scenery is drawn as it was once before, seen from the same place.</summary>
    bool Shows(List<KeptBatch> before, Color background)
    {
        if (before.Count != _scenery.Count || background != _background)
            return false;

        for (var i = 0; i < _scenery.Count; i++)
        {
            if (before[i] != new KeptBatch(_scenery[i]))
                return false;
        }

        return true;
    }

    Color Record(List<KeptBatch> shown)
    {
        shown.Clear();
        foreach (var placed in _scenery)
            shown.Add(new(placed));
        return _background;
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
        else if (_isRedrawn)
            Take(_scenerySlices[job], _scenery, _sceneryTriangles, job, null);
    }

    static void Take(Slice slice, List<PlacedBatch> batches, int triangles, int job, Tiles? marks) =>
        slice.Take(CollectionsMarshal.AsSpan(batches), triangles * job / SliceCount, triangles * (job + 1) / SliceCount, marks);

    void DrawBand(Band band, int job)
    {
        var number = _bandsToDraw[job];
        var top = number * Band.Rows;
        var pixels = _pixels.AsSpan(top * _width, Math.Min(Band.Rows, _height - top) * _width);
        if (_isRedrawn)
        {
            band.Begin(top, _width, _background);
            foreach (var slice in _scenerySlices)
                Fill(band, slice.In(number), _scenery);
            if (_keeps)
                band.Keep(_kept!);
            foreach (var slice in _movingSlices)
                Fill(band, slice.In(number), _moving);
            band.End(pixels, 0, _width);
            return;
        }

        // Every triangle that is filled lies in the squares that it marked, and they are restored first.
        var kept = _kept!;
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
            band.Fill(triangle, new TexturedInk(colors, triangle.Places(a, b, c), surface == Surface.Water ? _water : _shadows));
    }

    /// <summary>What a batch of scenery drew into the kept samples.</summary>
    readonly record struct KeptBatch(TriangleBuffer Triangles, int Version, int FirstIndex, int IndexCount, Matrix4x4 ToScreen)
    {
        public KeptBatch(in PlacedBatch placed)
            : this(placed.Batch.Triangles, placed.Batch.Triangles.Version, placed.Batch.FirstIndex, placed.Batch.IndexCount,
                placed.ToScreen)
        { }
    }
}
