using Tollbrink.Engine.Sprites;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>Draws a sprite whose borders keep their size, pixel for pixel, while its middle stretches.</summary>
static class NineSlice
{
    /// <summary>The borders are sized for <paramref name="whole"/>, and cut where <paramref name="shown"/> is too small for them.</summary>
    public static void Draw(in Plotter plotter, Sprite sprite, float sliceScale, Region whole, Region shown, uint color)
    {
        if (shown.IsEmpty)
            return;

        // Borders that do not fit shrink evenly, which keeps a pill round.
        var borders = sprite.Borders;
        var scale = Math.Min(plotter.Scale * sliceScale, Math.Min(whole.Width / borders.Horizontal, whole.Height / borders.Vertical));
        var entry = sprite.Raster(sprite.Size * scale, plotter.Greyed);
        var ratio = entry.Size / sprite.Size;

        Span<Band> columns = stackalloc Band[3], rows = stackalloc Band[3];
        Split(columns, shown.Min.X, shown.Max.X, borders.Left * ratio.X, borders.Right * ratio.X, entry.Size.X);
        Split(rows, shown.Min.Y, shown.Max.Y, borders.Bottom * ratio.Y, borders.Top * ratio.Y, entry.Size.Y);
        foreach (var x in columns)
        {
            foreach (var y in rows)
            {
                var to = new Region(new(x.To, y.To), new(x.ToEnd, y.ToEnd));
                plotter.Quad(entry, to, new(new(x.From, y.From), new(x.FromEnd, y.FromEnd)), color);
            }
        }
    }

    static void Split(Span<Band> bands, float start, float end, float firstBorder, float lastBorder, float source)
    {
        float first = MathF.Ceiling(firstBorder), last = MathF.Ceiling(lastBorder);
        var room = Math.Min(end - start, source);
        if (first + last > room)
        {
            first = MathF.Round(room * first / (first + last));
            last = room - first;
        }

        // Half a pixel in, or the filter would smear the borders' last pixels along the stretched middle.
        var inset = Math.Min(0.5f, (source - first - last) / 2);
        bands[0] = new(start, start + first, 0, first);
        bands[1] = new(start + first, end - last, first + inset, source - last - inset);
        bands[2] = new(end - last, end, source - last, source);
    }

    readonly record struct Band(float To, float ToEnd, float From, float FromEnd);
}
