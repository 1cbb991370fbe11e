/*
 * Registers sprite factories in the asset catalogue, so a model passes through Picture and then
 * onto an SKCanvas. The picture sits in a Lazy that is first read inside the paint callback, so
 * its facets are gathered once and reused by later paints of that sprite. The rasterising itself
 * is repeated at each paint, at the pixel size that the canvas then has.
 */
using SkiaSharp;
using Tollbrink.Engine.Sprites;

namespace Tollbrink.Content.Pictures;

/// <summary>Gives pictures of models an address as sprites. Nothing is modelled or drawn until a window shows it.</summary>
public static class ModelIcons
{
    public const string Folder = "Assets/Game/Sprites/Pictures";

    static readonly Vector2 Square = new(256);

    public static void Register(string address, Func<Shape> model, Viewpoint viewpoint, Vector2? size = null) =>
        Register(address, () => new Picture(model(), viewpoint), size);

    public static void Register(string address, Func<Picture> take, Vector2? size = null) => AssetCatalog.Register(address, () =>
    {
        var picture = new Lazy<Picture>(take);
        return Sprite.Drawn(size ?? Square, canvas => Paint(canvas, picture.Value, size ?? Square));
    });

    static void Paint(SKCanvas canvas, Picture picture, Vector2 size)
    {
        // Sprite units become device pixels here: 256 units on a canvas scaled by 1.5 give 384
        // pixels, so the picture isn't stretched from a smaller one.
        var width = Pixels(size.X * canvas.TotalMatrix.ScaleX);
        var height = Pixels(size.Y * canvas.TotalMatrix.ScaleY);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Draw(width, height));
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), SKSamplingOptions.Default);

        // A length that rounds to 0 still gives one pixel, since an image needs a width and a
        // height.
        static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
    }
}
