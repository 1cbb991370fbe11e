using System.Diagnostics;
using SkiaSharp;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>Names one picture: what it shows, and three numbers that tell its renderings apart.</summary>
readonly record struct AtlasKey(object Source, int A, int B, int C);

/// <summary>Where a picture lies. <paramref name="Origin"/> is its bottom left corner as seen from the point it is drawn at.</summary>
readonly record struct AtlasEntry(AtlasPage Page, PixelRect Place, Vector2 Origin)
{
    public Vector2 Size => new(Place.Width, Place.Height);

    /// <summary>The page coordinates of a point of the picture, given in pixels from its bottom left corner.</summary>
    public Vector2 Uv(Vector2 pixel) => new((Place.X + pixel.X) / Page.Width, (Place.Y + Place.Height - pixel.Y) / Page.Height);
}

/// <summary>Keeps rasterised pictures on pages, within a budget. What is dropped is simply rasterised again when next shown.</summary>
static class Atlas
{
    const int PageSize = 1024;
    const int Gutter = 1;
    const int IdleFramesKept = 1800;

    static readonly Dictionary<AtlasKey, AtlasEntry> Entries = [];
    static readonly List<AtlasPage> Pages = [];
    static long _frame;
    static long _pixels;
    static TimeSpan? _timeLeft;

    static Atlas() => App.ShutDown += Clear;

    /// <summary>Whether this frame may still take on pictures that could wait.</summary>
    public static bool HasTimeLeft => _timeLeft is not { Ticks: <= 0 };

    /// <summary>Pages are dropped only here, so that none goes while a draw list names it.</summary>
    public static void BeginFrame(Vector2 screen, TimeSpan? allowance)
    {
        _frame++;
        _timeLeft = allowance;
        var budget = 4 * PageSize * PageSize + 2 * (long)(screen.X * screen.Y);
        while (Stalest() is { } page && (_pixels > budget || _frame - page.LastUsedFrame > IdleFramesKept))
            Drop(page);
    }

    public static bool TryGet(in AtlasKey key, out AtlasEntry entry)
    {
        if (!Entries.TryGetValue(key, out entry))
            return false;

        entry.Page.LastUsedFrame = _frame;
        return true;
    }

    public static AtlasEntry Add(in AtlasKey key, int width, int height, Vector2 origin, Action<SKCanvas> draw)
    {
        var (page, padded) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        var place = new PixelRect(padded.X + Gutter, padded.Y + Gutter, width, height);
        page.LastUsedFrame = _frame;

        // Entered first: a picture that throws is then blank, and does not throw again in every frame.
        var entry = Entries[key] = new(page, place, origin);

        var patch = new SKBitmap(new SKImageInfo(padded.Width, padded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        page.AddPatch(padded, patch);
        using var canvas = new SKCanvas(patch);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(SKRect.Create(width, height));
        var start = Stopwatch.GetTimestamp();
        draw(canvas);
        _timeLeft -= Stopwatch.GetElapsedTime(start);
        return entry;
    }

    static (AtlasPage, PixelRect) Reserve(int width, int height)
    {
        // A large picture has a page to itself, whose memory goes back soon after the picture leaves the screen.
        var isLarge = width > PageSize || height > PageSize || width * height > PageSize * PageSize / 8;
        for (var i = Pages.Count - 1; i >= 0 && !isLarge; i--)
        {
            if (Pages[i].TryReserve(width, height, out var free))
                return (Pages[i], free);
        }

        var page = isLarge ? new AtlasPage(width, height) : new AtlasPage(PageSize, PageSize);
        Pages.Add(page);
        _pixels += page.Width * page.Height;
        page.TryReserve(width, height, out var place);
        return (page, place);
    }

    static AtlasPage? Stalest()
    {
        AtlasPage? stalest = null;
        foreach (var page in Pages)
        {
            if (stalest == null || page.LastUsedFrame < stalest.LastUsedFrame)
                stalest = page;
        }
        return stalest;
    }

    static void Drop(AtlasPage page)
    {
        foreach (var (key, entry) in Entries)
        {
            if (entry.Page == page)
                Entries.Remove(key);
        }

        Pages.Remove(page);
        _pixels -= page.Width * page.Height;
        page.Drop();
    }

    static void Clear()
    {
        _timeLeft = null;
        while (Pages.Count > 0)
            Drop(Pages[^1]);
    }
}
