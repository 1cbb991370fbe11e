/*
 * Makes the parts that cards are put together from. OnCreate calls Card for the frame, and the
 * subclass's Build then fills it with a band, a body and the rows, texts, pictures and buttons it
 * needs. Later parts are drawn over earlier ones, so whatever lies behind must be added first.
 * Sprites from the catalogue are loaded in Picture, which notes them in a list that OnDestroy
 * releases.
 */
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Device.Overlays;

// The game's widget kit is out of the device's sight, so its look is made again here from the same sprites.
abstract partial class Overlay
{
    const float CardWidth = 960;

    /// <summary>
    /// One entry for each load, not for each sprite: a picture used twice is listed twice, so loads
    /// and releases stay equal in number.
    /// </summary>
    readonly List<Sprite> _sprites = [];

    /// <summary>The teal title band, which also holds whatever a card pins to its corners.</summary>
    protected SceneObject Band(SceneObject card, string title)
    {
        var band = Picture(card, "Kit/band", new(0, 130), Palette.Teal).Owner;
        // The side padding keeps the title clear of pinned pieces. On the video card the dial
        // reaches 32 + 84 = 116 in from its edge and the close button 30 + 88 = 118, both short of
        // 140.
        band.Add(new OverlayLayout { Padding = new Insets(140, 0, 140, 8) });
        band.AddChild("Title").Add(new Label { Text = title, FontSize = 54, MinFontSize = 32, Wrap = false });
        return band;
    }

    protected static SceneObject Body(SceneObject card)
    {
        var body = card.AddChild("Body");
        body.Add(new StackLayout { AlignX = Align.Stretch, Gap = 32, Padding = new Insets(40) });
        return body;
    }

    protected static SceneObject Row(SceneObject parent, Color? background = null)
    {
        var row = parent.AddChild("Row");
        row.Add(new StackLayout { Axis = Axis.Horizontal, Gap = 28, Padding = new Insets(background is null ? 0 : 28) });
        if (background is { } color)
            row.Add(new Image { Sprite = Sprite.Rounded(32), Color = color });
        return row;
    }

    protected static Label Text(SceneObject parent, string text, float size, Color color, Align align = Align.Center) =>
        parent.AddChild("Text").Add(new Label { Text = text, FontSize = size, Color = color, AlignX = align });

    protected Image Picture(SceneObject parent, string sprite, Vector2 size, Color? color = null)
    {
        _sprites.Add(AssetCatalog.Load<Sprite>($"Assets/Game/Sprites/{sprite}.png"));
        var image = parent.AddChild(Path.GetFileName(sprite)).Add(new Image { Sprite = _sprites[^1], Color = color ?? Color.White });
        // A default size is zero, for callers that stretch the picture afterwards.
        image.Rect.Size = size;
        return image;
    }

    protected SceneObject Button(SceneObject parent, string name, Vector2 size, Color color, Action onClick)
    {
        var face = Picture(parent, "Kit/button", size, color);
        face.Owner.Name = name;
        face.Owner.Add(new OverlayButton(face, onClick));
        face.Owner.Add(new OverlayLayout { Padding = new Insets(16, 0, 16, 10), AlignX = Align.Center, AlignY = Align.Center });
        // The shine goes on before the caller adds an icon or text to the returned object, so that
        // content is drawn above it.
        Picture(face.Owner, "Kit/button_shine", default).Rect.Stretch().Floating = true;
        return face.Owner;
    }

    SceneObject Card(SceneObject parent)
    {
        var frame = parent.AddChild("Card");
        frame.Rect.Size = new(CardWidth, 0);
        frame.Add(new StackLayout { AlignX = Align.Stretch });
        Picture(frame, "Kit/shadow", default, Color.Black.WithAlpha(0.35f)).Rect.Stretch(new Insets(-40, -28, -40, -52)).Floating = true;

        // The paper starts below the band's round corners, where it would show as a pale fringe.
        var paper = frame.AddChild("Paper").Add(new Image { Sprite = Sprite.Rounded(44), Color = Palette.Cream });
        paper.Rect.Stretch(new Insets(0, 60, 0, 0)).Floating = true;
        return frame;
    }
}
