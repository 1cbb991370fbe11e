using SkiaSharp;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Sprites;

/// <summary>A picture for the UI. It has no pixels until it is drawn, and is then rasterised at the size shown.</summary>
public sealed class Sprite
{
    const int LargestSide = 4094;

    static readonly Dictionary<float, Sprite> RoundedByRadius = [];

    // Luminance, lifted and flattened so that a greyed thing looks faded and not merely dark.
    static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.47f, 0.09f, 0, 0.16f,
        0.24f, 0.47f, 0.09f, 0, 0.17f,
        0.24f, 0.47f, 0.09f, 0, 0.18f,
        0, 0, 0, 1, 0,
    ]);

    readonly Action<SKCanvas> _draw;
    bool _hasBeenDrawn;

    Sprite(Vector2 size, Action<SKCanvas> draw, Insets borders)
    {
        Size = size;
        _draw = draw;
        Borders = borders;
    }

    /// <summary>In layout units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Borders { get; }

    /// <summary>A sprite that <paramref name="draw"/> paints in layout units, y down, once for each size shown.</summary>
    public static Sprite Drawn(Vector2 size, Action<SKCanvas> draw, Insets borders = default) => new(size, draw, borders);

    public static Sprite FromSvg(string svg)
    {
        var source = new SvgSource(svg);
        return new(source.Size, source.Draw, source.Borders);
    }

    /// <summary>Reads an SVG, on any thread, for nothing: the first that a process reads takes fifty times as long as the next.</summary>
    public static void Rehearse() => Svg.Skia.SKSvg.CreateFromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <clipPath id="b"><circle r="8"/></clipPath>
          <g transform="rotate(1)" clip-path="url(#b)"><path d="M0 0q5 0 9 9z" stroke="#000"/></g>
          <rect width="1" height="1" fill="url(#a)"/>
        </svg>
        """).Dispose();

    /// <summary>A white rectangle with round corners, of any size.</summary>
    public static Sprite Rounded(float radius)
    {
        if (!RoundedByRadius.TryGetValue(radius, out var sprite))
            RoundedByRadius[radius] = sprite = DrawRounded(radius);
        return sprite;
    }

    /// <summary>False while its first drawing, which reads or models it, has to wait for a frame with time to spare.</summary>
    internal bool IsReady => _hasBeenDrawn || Atlas.HasTimeLeft;

    internal AtlasEntry Raster(Vector2 pixels, bool greyed)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LargestSide));
        var key = new AtlasKey(this, (int)size.X, (int)size.Y, greyed ? 1 : 0);
        return Atlas.TryGet(key, out var entry) ? entry : Rasterise(key, size / Size, greyed);
    }

    AtlasEntry Rasterise(AtlasKey key, Vector2 scale, bool greyed) => Atlas.Add(key, key.A, key.B, Vector2.Zero, canvas =>
    {
        _hasBeenDrawn = true;
        using var grey = greyed ? new SKPaint { ColorFilter = GreyFilter } : null;
        if (grey != null)
            canvas.SaveLayer(grey);
        canvas.Scale(scale.X, scale.Y);
        _draw(canvas);
        canvas.RestoreToCount(1);
    });

    static Sprite DrawRounded(float radius)
    {
        var side = 2 * radius + 16;
        return Drawn(new(side), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, side, side, radius, radius, paint);
        }, new Insets(radius));
    }
}
