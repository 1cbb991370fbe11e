using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Content.Boats;

/// <summary>How boats ride the water, and how a new boat or unit pops into view.</summary>
static class BoatMoves
{
    static readonly Keyframe[] Spring =
        [new(0, .3f), new(.3f, new Vector3(1.08f, 1.22f, 1.08f), Ease.OutCubic), new(.45f, .96f), new(.6f, 1)];

    public static AnimationGraph Pop { get; } = new AnimationGraph()
        .State("Idle", new Clip(0))
        .State("Show", new Clip(.6f).Key("", Channel.Scale, Spring), then: "Idle")
        .OnTrigger("Show", "Show");

    /// <summary>Rocks the objects at <paramref name="paths"/> as one, so that passengers stay on their benches.</summary>
    public static AnimationGraph Bob(float seconds, float degrees, params string[] paths)
    {
        var clip = new Clip(seconds, loops: true);
        foreach (var path in paths)
        {
            clip.Swing(path, Channel.Offset, new(0, -.07f, 0), new(0, .07f, 0), times: 3);
            clip.Swing(path, Channel.Turn, new(-.3f * degrees, 0, -degrees), new(.3f * degrees, 0, degrees), times: 2);
        }
        return new AnimationGraph().State("Bob", clip);
    }
}
