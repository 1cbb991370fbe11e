using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Engine.Sprites;

/// <summary>An SVG text. Only its root element is read until it is first drawn; after that only its drawing is kept.</summary>
sealed class SvgSource
{
    string? _text;
    SKPicture? _picture;

    public SvgSource(string text)
    {
        _text = text;
        using var root = XmlReader.Create(new StringReader(text));
        root.MoveToContent();

        Size = Numbers(root.GetAttribute("viewBox")) is [_, _, > 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new InvalidDataException("An SVG sprite needs a viewBox of four numbers.");
        Borders = Numbers(root.GetAttribute("data-slice")) switch
        {
            [] => default,
            [var left, var top, var right, var bottom] when left + right <= Size.X && top + bottom <= Size.Y =>
                new(left, top, right, bottom),
            _ => throw new InvalidDataException("data-slice needs four borders (left, top, right, bottom) that fit in the viewBox."),
        };
    }

    public Vector2 Size { get; }
    public Insets Borders { get; }

    public void Draw(SKCanvas canvas)
    {
        var picture = _picture ??= Record();
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    // The parsed document, and the text, take many times the memory of the drawing that they make, which is all that is drawn again.
    SKPicture Record()
    {
        using var svg = SKSvg.CreateFromSvg(_text ?? "");
        var drawn = svg.Picture ?? throw new InvalidDataException("The SVG sprite draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        _text = null;
        return recorder.EndRecording();
    }

    static float[] Numbers(string? list) => Array.ConvertAll(
        list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
