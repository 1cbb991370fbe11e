using Tollbrink.Engine.Text;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Ui;

public partial class Label
{
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.35f);

    /// <summary>Moves the text sideways in its rectangle.</summary>
    internal float Slide { get; set; }

    /// <summary>For a text of one line: how far the start of a character is from the start of the text.</summary>
    internal float DistanceTo(int character)
    {
        float distance = 0;
        foreach (ref readonly var glyph in Shaped.Glyphs)
        {
            if (glyph.Character < character)
                distance += glyph.Advance;
        }
        return distance * FontSize;
    }

    /// <summary>
    /// Until a text has shown, it waits whole for a frame with time for its new glyphs, as a new sprite does: a window that opens
    /// fills in over its entrance, and no text shows only some of its letters. Once shown, it never waits again.
    /// </summary>
    bool _hasBeenDrawn;

    internal override void Draw(in Plotter plotter, Region area)
    {
        var size = Fit(area.Size);
        var outline = OutlineWidth * plotter.Scale;
        if (!_hasBeenDrawn && !Atlas.HasTimeLeft && !IsRasterised(plotter, area, size, outline))
            return;

        _hasBeenDrawn = true;
        if (ShadowOffset != Vector2.Zero)
            DrawGlyphs(plotter, area, size, outline, Vector2.Round(ShadowOffset * plotter.Scale), ShadowColor);
        if (outline > 0)
            DrawGlyphs(plotter, area, size, outline, Vector2.Zero, OutlineColor);
        DrawGlyphs(plotter, area, size, outline: 0, Vector2.Zero, backing: null);
    }

    /// <summary>Whether every glyph of the text, and of its outline if it has one, is rasterised already.</summary>
    bool IsRasterised(in Plotter plotter, Region area, float size, float outline) =>
        DrawGlyphs(plotter, area, size, outline: 0, Vector2.Zero, backing: null, probing: true)
        && (outline <= 0 || DrawGlyphs(plotter, area, size, outline, Vector2.Zero, backing: null, probing: true));

    /// <summary>
    /// One pass over the text: the letters themselves, or a backing of one colour behind them. Probing draws nothing, and tells
    /// whether every glyph of the pass is rasterised already.
    /// </summary>
    bool DrawGlyphs(in Plotter plotter, Region area, float size, float outline, Vector2 shift, Color? backing, bool probing = false)
    {
        var em = size * plotter.Scale;
        var fade = Tint.ToVector() * new Vector4(1, 1, 1, Alpha);
        var plain = plotter.Blend((backing ?? Color with { A = 255 }).ToVector() * fade, plotter.Greyed);
        var baseline = area.Max.Y - (area.Height - _wrapped.Height * size) / 2 - WrappedText.Ascent * size;

        foreach (var line in _wrapped.Lines)
        {
            var left = area.Min.X + AlignX.Lead(area.Width - line.Width * size) + Slide;
            var pen = Plotter.Round(plotter.ToRaster(new(left, baseline))) + shift;
            foreach (ref readonly var glyph in _shaped.Glyphs[line.Start..line.End])
            {
                if (glyph.Character >= VisibleCharacters)
                    return true;

                if (probing)
                {
                    if (!glyph.IsBlank && !glyph.Face.IsRasterised(glyph.Id, em, outline, Place(pen.X + glyph.Offset.X * em).Phase))
                        return false;
                }
                else if (!glyph.IsBlank)
                {
                    var color = backing == null && glyph.Color is { } tag ? plotter.Blend(tag.ToVector() * fade, plotter.Greyed) : plain;
                    DrawGlyph(plotter, glyph, pen + glyph.Offset * em, em, outline, color);
                }
                pen.X += glyph.Advance * em;
            }
            baseline -= _wrapped.LineStep * size;
        }
        return true;
    }

    static void DrawGlyph(in Plotter plotter, in Glyph glyph, Vector2 at, float em, float outline, uint color)
    {
        var (pixel, phase) = Place(at.X);
        var entry = glyph.Face.Raster(glyph.Id, em, outline, phase);
        var corner = new Vector2(pixel, MathF.Round(at.Y)) + entry.Origin;
        plotter.Quad(entry, new(corner, corner + entry.Size), new(Vector2.Zero, entry.Size), color);
    }

    /// <summary>The whole pixel that a glyph starts in, and which of its rasterised places within that pixel is nearest.</summary>
    static (float Pixel, int Phase) Place(float x)
    {
        var phases = MathF.Round(x * FontFace.Phases);
        var pixel = MathF.Floor(phases / FontFace.Phases);
        return (pixel, (int)(phases - pixel * FontFace.Phases));
    }
}
