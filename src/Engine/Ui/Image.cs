using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Ui;

/// <summary>How an image fills up.</summary>
public enum FillMode { None, LeftToRight, TopToBottom }

/// <summary>A sprite or a plain rectangle. A sprite with borders keeps them as it stretches or fills.</summary>
public class Image() : Visual(hittable: true)
{
    static readonly Sprite Solid = Sprite.Drawn(new(4), static canvas => canvas.Clear(SkiaSharp.SKColors.White));

    MotionSensor _sizeMotion;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? SwapSprite { get; set; }

    public bool KeepAspect { get; set; }

    /// <summary>Scales the borders of a sprite that has them.</summary>
    public float SliceScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    internal override void Draw(in Plotter plotter, Region area)
    {
        var color = plotter.Blend(Color.ToVector() * Tint.ToVector(), greyed: plotter.Greyed);
        if ((SwapSprite ?? Sprite) is not { } sprite)
        {
            var solid = Solid.Raster(Solid.Size, greyed: false);
            DrawPart(plotter, solid, plotter.Snap(area), new(Vector2.One, solid.Size - Vector2.One), color);
            return;
        }

        if (!sprite.IsReady)
            return;
        if (KeepAspect)
        {
            var size = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new(area.Center - size / 2, area.Center + size / 2);
        }

        if (sprite.Borders == default)
            DrawWhole(plotter, sprite, area, color);
        else
            NineSlice.Draw(plotter, sprite, SliceScale, plotter.Snap(area), Whole(Filled(plotter.Snap(area))), color);
    }

    static Region Whole(Region pixels) => new(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));

    void DrawWhole(in Plotter plotter, Sprite sprite, Region area, uint color)
    {
        // The size is rounded apart from the place, so that equal icons share one raster wherever they stand.
        var size = Vector2.Max(Vector2.Round(area.Size * plotter.Scale), Vector2.One);
        var corner = Plotter.Round(plotter.ToRaster(area.Center) - size / 2);
        var rasterSize = _sizeMotion.IsMoving(area.Size) ? new(MotionSensor.Coarse(size.X), MotionSensor.Coarse(size.Y)) : size;
        var entry = sprite.Raster(rasterSize, plotter.Greyed);
        DrawPart(plotter, entry, new(corner, corner + size), new(Vector2.Zero, entry.Size), color);
    }

    void DrawPart(in Plotter plotter, in AtlasEntry entry, Region to, Region from, uint color) =>
        plotter.Quad(entry, Filled(to), Filled(from), color);

    Region Filled(Region whole) => FillMode switch
    {
        FillMode.LeftToRight => whole with { Max = whole.At(new(Fill, 1)) },
        FillMode.TopToBottom => whole with { Min = whole.At(new(0, 1 - Fill)) },
        _ => whole,
    };
}
