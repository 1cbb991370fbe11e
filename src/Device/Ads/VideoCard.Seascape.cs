using Tollbrink.Device.Overlays;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Device.Ads;

sealed partial class VideoCard
{
    const float WaveLength = 220;

    static readonly Vector2 SeascapeSize = new(880, 620);

    // Each thing in the picture, with where it is and how it leans at a given second.
    readonly List<(UiRect Rect, Func<float, (float X, float Y, float Tilt)> Pose)> _actors = [];

    /// <summary>Back to front: a boat crosses before an island while two fish leap between the waves.</summary>
    void BuildSeascape(SceneObject body)
    {
        var view = Picture(body, "Device/sky", SeascapeSize).Owner;
        view.Add<ClipArea>();

        Actor("Kit/rays", new(620), Color.White.WithAlpha(0.55f), t => (140, 205, t * 9));
        Actor("Device/sun", new(150), null, t => (140, 205, 0));
        Actor("Device/cloud", new(230, 92), null, t => (-270 + t * 12, 215, 0));
        Actor("Device/cloud", new(150, 60), null, t => (320 + t * 7, 185, 0));
        Actor("Device/island", new(360, 210), null, t => (235, 20, 0));
        Wave(-50, Palette.Shallows, 18);
        Actor("Device/sailboat", new(330, 350), null, t => (-260 + t * 48, 4 + 7 * MathF.Sin(t * 2.6f), 3.5f * MathF.Cos(t * 2.6f)));
        Wave(-122, Color.Lerp(Palette.Shallows, Palette.Sea, 0.55f), -34);
        Actor("Kit/Icons/fish", new(120), null, t => Leap(t, 250));
        Actor("Kit/Icons/fish", new(84), null, t => Leap(t + 1.2f, -260));
        Wave(-205, Palette.Sea, 52);
        Picture(view, "Device/corners", default, Palette.Cream).Rect.Stretch(new Insets(-2));

        void Actor(string sprite, Vector2 size, Color? color, Func<float, (float, float, float)> pose) =>
            _actors.Add((Picture(view, sprite, size, color).Rect, pose));

        // The strip is two waves wider than the view, so it can slide by one and start again unseen.
        void Wave(float crest, Color color, float speed) =>
            Actor("Device/sea", new(SeascapeSize.X + 2 * WaveLength, 280), color, t => (t * speed % WaveLength, crest - 140, 0));
    }

    void Animate(float seconds)
    {
        foreach (var (rect, pose) in _actors)
        {
            var (x, y, tilt) = pose(seconds);
            rect.Offset = new(x, y);
            rect.Owner.LocalRotation = Angles.FromEuler(0, 0, tilt);
        }
    }

    /// <summary>An arc to the left, nose first, whose ends lie hidden behind the front wave.</summary>
    static (float X, float Y, float Tilt) Leap(float seconds, float centre)
    {
        var phase = seconds % 2.4f / 0.6f - 1;
        return (centre - 130 * phase, -70 - 230 * phase * phase, 65 * Math.Clamp(phase, -1, 1));
    }
}
