/*
 * Runs the rewarded video as a timed card. Open hands a new card to the base class, which calls
 * Build once, and from then on Tick redraws the card from Age in each frame. The full five seconds
 * answer yes and the close button answers no; the first answer counts, and it also stops the
 * ticking.
 */
using Tollbrink.Device.Overlays;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Tweens;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Device.Ads;

/// <summary>Five seconds at sea with a count-down. Watching them out earns the reward; the close button forfeits it.</summary>
sealed partial class VideoCard(Words words, Action<bool> onAnswer) : Overlay(onAnswer)
{
    const int Seconds = 5;

    static readonly string[] Digits = ["0", "1", "2", "3", "4", "5"];

    readonly Label _countDown = new() { FontSize = 52, Color = Palette.Teal };
    readonly Image _progress = new() { Sprite = Sprite.Rounded(14), Color = Palette.Orange, FillMode = FillMode.LeftToRight, Fill = 0 };

    public static void Open(Words words, Action<bool> onAnswer) => Show(new VideoCard(words, onAnswer));

    protected override void Tick()
    {
        _progress.Fill = (float)Math.Min(Age / Seconds, 1);
        // Rounding up shows 5 at the start and 1 through the last second: at an age of 4.2 the
        // remaining 0.8 becomes 1. The clamp keeps a late frame from showing 0.
        _countDown.Text = Digits[Math.Clamp((int)Math.Ceiling(Seconds - Age), 1, Seconds)];
        Animate((float)Age);
        if (Age >= Seconds)
            Answer(true);
    }

    protected override void Build(SceneObject card)
    {
        var band = Band(card, words["video.title"]);
        var dial = Picture(band, "Kit/circle", new(84), Palette.Cream);
        dial.Rect.Pin(Anchor.Left, new(32, 3)).Floating = true;
        dial.Owner.AddChild("CountDown").Add(_countDown).Rect.Stretch();

        var close = Button(band, "VideoCloseBtn", new(88, 92), Palette.Coral, () => Answer(false));
        close.Rect.Pin(Anchor.Right, new(-30, 1)).Floating = true;
        Picture(close, "Kit/Glyphs/close", new(50));

        var body = Body(card);
        BuildSeascape(body);

        var bar = Row(body);
        var track = bar.AddChild("Track").Add(new Image { Sprite = Sprite.Rounded(14), Color = Palette.Sand });
        track.Rect.Size = new(0, 28);
        track.Rect.Grow = 1;
        track.Owner.AddChild("Progress").Add(_progress).Rect.Stretch();
        Picture(bar, "Kit/Icons/gift", new(84)).Owner.ScaleTo(1.15f, 0.5f).Eased(Ease.InOutSine).PingPong().Unscaled();

        Text(body, words["video.body"], 40, Palette.Ink);
        // Sets the digit and poses the picture before the first frame. It has to follow
        // BuildSeascape, which fills the list that Animate walks.
        Tick();
    }
}
