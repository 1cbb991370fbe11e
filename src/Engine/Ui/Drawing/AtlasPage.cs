using SkiaSharp;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>A sheet of rasterised sprites and glyphs. Only the host keeps its pixels: it takes each picture once, as a patch.</summary>
public sealed class AtlasPage(int width, int height)
{
    readonly List<PixelRect> _shelves = [];
    readonly Queue<(PixelRect Place, SKBitmap Picture)> _patches = [];
    int _shelvedHeight, _rowsTaken;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The host's copy of the page, disposed when the page is dropped.</summary>
    public IDisposable? Texture { get; set; }

    internal long LastUsedFrame { get; set; }

    /// <summary>Copies the next new picture, or as many of its rows as fit: premultiplied RGBA, top row first.</summary>
    public bool TryTakePatch(Span<byte> pixels, out PixelRect place)
    {
        place = default;
        if (!_patches.TryPeek(out var patch))
            return false;

        var rowBytes = patch.Picture.RowBytes;
        var rows = Math.Min(patch.Place.Height - _rowsTaken, pixels.Length / rowBytes);
        place = patch.Place with { Y = patch.Place.Y + _rowsTaken, Height = rows };
        patch.Picture.GetPixelSpan().Slice(_rowsTaken * rowBytes, rows * rowBytes).CopyTo(pixels);
        _rowsTaken = (_rowsTaken + rows) % patch.Place.Height;
        if (_rowsTaken == 0)
            _patches.Dequeue().Picture.Dispose();
        return true;
    }

    /// <summary>Shows each new picture that the host has still to take, oldest first, and leaves it for the host: premultiplied RGBA, top row first.</summary>
    public void ReadPending(Action<PixelRect, ReadOnlySpan<byte>> read)
    {
        foreach (var (place, picture) in _patches)
            read(place, picture.GetPixelSpan());
    }

    internal void AddPatch(PixelRect place, SKBitmap picture) => _patches.Enqueue((place, picture));

    internal void Drop()
    {
        Texture?.Dispose();
        while (_patches.TryDequeue(out var patch))
            patch.Picture.Dispose();
    }

    /// <summary>Finds room on a shelf of about the right height. A shelf's rectangle is the part of it that is still free.</summary>
    internal bool TryReserve(int width, int height, out PixelRect place)
    {
        var index = 0;
        while (index < _shelves.Count && !Suits(_shelves[index], width, height))
            index++;

        if (index == _shelves.Count)
        {
            var shelfHeight = Math.Min((height + 3) & ~3, Height - _shelvedHeight);
            if (shelfHeight < height || width > Width)
            {
                place = default;
                return false;
            }

            _shelves.Add(new(0, _shelvedHeight, Width, shelfHeight));
            _shelvedHeight += shelfHeight;
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        place = new(shelf.X, shelf.Y, width, height);
        return true;
    }

    static bool Suits(PixelRect shelf, int width, int height) =>
        shelf.Width >= width && shelf.Height >= height && shelf.Height <= height * 3 / 2 + 4;
}
