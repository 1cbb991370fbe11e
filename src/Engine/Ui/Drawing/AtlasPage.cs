namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>A sheet of rasterised sprites and glyphs: premultiplied RGBA, top row first.</summary>
public sealed class AtlasPage
{
    readonly List<PixelRect> _shelves = [];
    int _shelvedHeight;
    PixelRect _dirty;

    internal AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        _dirty = new(0, 0, width, height);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>The host's copy of the page, disposed when the page is dropped.</summary>
    public IDisposable? Texture { get; set; }

    internal long LastUsedFrame { get; set; }

    /// <summary>Gives the pixels that have changed since the last call, rows counted from the top.</summary>
    public bool TryTakeDirty(out PixelRect dirty)
    {
        (dirty, _dirty) = (_dirty, default);
        return !dirty.IsEmpty;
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
        _dirty = _dirty.Union(place);
        return true;
    }

    static bool Suits(PixelRect shelf, int width, int height) =>
        shelf.Width >= width && shelf.Height >= height && shelf.Height <= height * 3 / 2 + 4;
}
