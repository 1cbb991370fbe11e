using Tollbrink.Engine.Sprites;

namespace Morvelt;

public sealed partial class Kit
{
    /// <summary>A picture in a square, at its own aspect. Without an address it is empty until code sets its sprite.</summary>
    public Image Icon(string? address, float size = 72) => Picture(address, size, size);

    public Image Picture(string? address, float width, float height)
    {
        var picture = _New("Icon", new Image { KeepAspect = true, Hittable = false }).Sized(width, height);
        picture.SetSprite(address);
        return picture;
    }

    /// <summary>Slowly turning rays that fill their parent and more, to stand behind a prize.</summary>
    public Image Rays(float size, Color? color = null) =>
        Icon(Panels.Rays, size).Colored(color ?? Theme.Gold).PinnedAt(Anchor.Center).With(new AutoRotationZ { speed = 14 });

    /// <summary>A picture with a glow and rays behind it.</summary>
    public UiRect Showcase(Component prize, float height = 320, Color? light = null) =>
        Overlay(
            Icon(Panels.Glow, height * 1.1f).Colored((light ?? Theme.Gold).WithAlpha(0.55f)).PinnedAt(Anchor.Center),
            Rays(height * 1.25f, light),
            prize).Tall(height);

    public Image Spinner(float size = 64) => Icon(Glyphs.Spinner, size).With(new AutoRotationZ { speed = 320 });

    /// <summary>A progress bar around a <see cref="Fill"/>, with any label on top.</summary>
    public Image Bar(SliceHasFillImage fill, params ReadOnlySpan<Component> labels) =>
        Rounded(Theme.Ink.WithAlpha(0.28f), radius: 32).Tall(labels.IsEmpty ? 32 : 56).Holding(fill.Filling(5), Overlay(labels).Filling());

    public SliceHasFillImage Fill(Color? color = null) =>
        _New("Fill", new SliceHasFillImage { Sprite = Sprite.Rounded(28), Color = color ?? Theme.Green, Fill = 0, Hittable = false });

    /// <summary>The mark on the corner of a button behind which something waits. Give it to the button with <c>Holding</c>.</summary>
    public Image Badge(Component? content = null) =>
        Icon(Panels.Circle, 60)
            .Holding(Icon(Panels.Circle, 50).Colored(Color.Rgb(0xF2453D)), (content ?? Icon(Glyphs.Alert, 36)).PinnedAt(Anchor.Center))
            .PinnedAt(Anchor.TopRight, 14, 14)
            .Named("Badge");

    /// <summary>A hidden arrow that bobs over the top of a tile, to mark the one that a task is about.</summary>
    public Image TargetHint() =>
        Icon(Icons.Target, 72).PinnedAt(Anchor.TopLeft, -14, 34).With(new YoyoMoveUI { speed = 3, offset = 14 })
            .Named("TargetHint").Hidden();

    public StartListView Stars(int count, float size = 56, Color? emptyTint = null)
    {
        var stars = Enumerable.Range(0, count).Select(_ => Icon(Icons.Star, size)).ToArray();
        var slots = stars.Select(star => Icon(Icons.StarEmpty, size).Colored(emptyTint ?? Color.White).Holding(star)).ToArray<Component>();
        return Row(slots).Gapped(0).Owner.Add(new StartListView(slots, stars));
    }

    /// <summary>A hidden tooltip above the point where it is shown, drawn over the rest of its window.</summary>
    public BubbleTip Tooltip()
    {
        var frame = Card().PinnedAt(Anchor.Bottom, 0, 24).Padded(28, 24, 28, 34);
        var rim = Panel(Panels.Ring, Theme.Teal).Filling(-3).Passive();
        var tail = Picture(Panels.Tail, 52, 26).Colored(Theme.Teal).PinnedAt(Anchor.Bottom);
        return Area(tail, frame.Holding(rim)).PinnedAt(Anchor.Center).Named("Tooltip").Hidden().Owner.Add(new BubbleTip(frame.Rect));
    }
}
