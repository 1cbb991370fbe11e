using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Text;

/// <summary>One typeface: shapes text, and rasterises its glyphs into the atlas.</summary>
sealed class FontFace
{
    /// <summary>Each glyph is rasterised at this many places within a pixel, which keeps the spacing of small text even.</summary>
    public const int Phases = 3;

    /// <summary>Sizes that differ by less than this fraction of a pixel share their glyphs.</summary>
    const float SizeStep = 0.125f;

    readonly SKFont _font;

    public FontFace(SKTypeface typeface)
    {
        _font = new(typeface) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, Subpixel = true };

        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public HarfBuzzSharp.Font Shaper { get; }
    public int UnitsPerEm { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A white glyph, <paramref name="size"/> pixels to the em and fattened by <paramref name="outline"/> pixels.</summary>
    public AtlasEntry Raster(ushort glyph, float size, float outline, int phase)
    {
        var key = Key(glyph, size, outline, phase);
        return Atlas.TryGet(key, out var entry) ? entry : Rasterise(key, glyph, key.B * SizeStep, key.C * SizeStep, (float)phase / Phases);
    }

    /// <summary>Whether <see cref="Raster"/> would find the glyph rasterised already.</summary>
    public bool IsRasterised(ushort glyph, float size, float outline, int phase) => Atlas.TryGet(Key(glyph, size, outline, phase), out _);

    AtlasKey Key(ushort glyph, float size, float outline, int phase) =>
        new(this, glyph * Phases + phase, (int)MathF.Round(size / SizeStep), (int)MathF.Round(outline / SizeStep));

    AtlasEntry Rasterise(AtlasKey key, ushort glyph, float size, float outline, float shift)
    {
        _font.Size = size;
        _font.MeasureText([glyph], out var ink);
        ink.Inflate(outline + 1, outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);

        return Atlas.Add(key, box.Width, box.Height, new(box.Left, -box.Bottom), canvas =>
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([glyph], _font);
            using var blob = builder.Build();

            // The rasteriser thickens light text and thins dark text. Drawn grey and then whitened, one glyph suits every colour.
            using var paint = new SKPaint { Color = SKColors.Gray, IsAntialias = true };
            canvas.DrawText(blob, shift - box.Left, -box.Top, paint);
            if (outline > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 2 * outline;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawText(blob, shift - box.Left, -box.Top, paint);
            }
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        });
    }
}
