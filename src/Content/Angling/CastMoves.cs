/*
 * Graph is the animation of the whole jetty: it idles until the cast trigger, then plays Cast,
 * Cheer and Idle in turn. Cast starts from the body poses of Acting and adds tracks for the line,
 * hook, fish and splashes, timed by the same constants so that body and water stay in step. The
 * tracks find their objects by path, so the names must match those that JettyStage builds. Idle
 * and Cheer hold the visibility of the props, which is how the scene is cleared after a leap.
 */
using Tollbrink.Content.People;
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Content.Angling;

/// <summary>A cast: the throw, two nibbles, the bite, the fight and the leap.</summary>
static class CastMoves
{
    /// <summary>
    /// Seconds from the start of the cast, and they must stay in rising order. Some keys in Cast
    /// are plain numbers between them, such as the nibbles from 1.4 to 1.76, which have to stay
    /// after Lands + 0.22 and before Bites.
    /// </summary>
    const float Throws = 0.4f;
    const float Lands = 1;
    const float Bites = 1.9f;
    const float Leaps = 2.65f;
    const float Ends = 3.3f;

    /// <summary>Where the bobber comes down, just above the swell.</summary>
    public static readonly Vector3 Spot = new(2.2f, 0.08f, -4.8f);

    /// <summary>
    /// Silhouette and Alarm are built visible, so the idle state has to hide them before the first
    /// cast. The fish and the splash are still showing when the cast ends. The bobber is not listed
    /// because it is the reverse: shown at rest, and hidden by the cast from the leap on.
    /// </summary>
    static readonly string[] CastProps = ["Silhouette", "Angler/Alarm", "Hook/Fish", "Splash"];

    static readonly Pose Ready = Pose.Standing with
    {
        RightArm = new(58, -14),
        LeftArm = new(52, -36),
        LeftLeg = new(10, 6),
        RightLeg = new(-10, 6),
        Aim = 38,
        Glance = 14,
    };

    static readonly Pose Proud = Ready with { RightArm = new(95, 10), LeftArm = new(10, 140), Aim = 20, Lean = -6, Nod = -18, Glance = 30 };

    /// <summary>
    /// Cheer puts the fish away at once but leaves the splash alone, so its drops can finish
    /// falling until Idle hides it.
    /// </summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State("Idle", Hiding(OfAngler(PoseClips.Loop(6, Ready, Ready with { Aim = 42, Nod = 2 }, Ready with { Glance = 45, Aim = 36 }))))
        .State("Cast", Cast(), then: "Cheer")
        .State("Cheer", Hiding(OfAngler(Cheering()), except: "Splash"), then: "Idle")
        .OnTrigger(HookFakePreview.CastTrigger, "Cast");

    static Clip Cast()
    {
        // Both the hook and the thrashing spray follow these tugs, at 1.98, 2.18, 2.42 and 2.65
        // seconds. The spray takes them with Y set to 0, so it stays on the surface while the hook
        // is dragged under.
        Keyframe[] tugs =
        [
            At(Bites + 0.08f, 0, -0.5f, 0), At(Bites + 0.28f, 1.3f, -0.2f, -1), At(Bites + 0.52f, -1.2f, -0.25f, -1.4f),
            At(Leaps, 0, -0.3f, 0),
        ];
        // Reach carries the bobber from the rod to the hook between 0.4 and 1 second. FishingLine
        // subtracts the sag, so -0.9 bows the line upwards in flight, 0.9 lets it hang while
        // waiting, and 0 just after the bite pulls it taut. The fish is a child of the hook, so
        // the hook's last key, 6.2 up, is what makes it leap, while its own keys just turn and
        // enlarge it. Fish and splash are shown until Ends + 1, past the last pose, so they do not
        // vanish before the state changes.
        return OfAngler(Acting())
            .Key("Line", FishingLine.Reach, new(Throws, 0), new(Lands, 1, Ease.Linear))
            .Key("Line", FishingLine.Sag, new(Throws, 0), new(0.75f, -0.9f), new(Lands + 0.3f, 0.9f), new(Bites, 0.9f),
                new(Bites + 0.08f, 0))
            .Key($"Angler/{Skeleton.PathOf(BodyPart.Grip)}/Rods", Channel.Scale,
                new(Bites, 1), new(Bites + 0.12f, new Vector3(1, 0.96f, 1.6f)), new(Leaps, new Vector3(1, 0.94f, 1.8f)),
                new(Leaps + 0.15f, 1))
            .Key("Hook", Channel.Offset,
            [
                At(Lands, 0, 0, 0), At(Lands + 0.08f, 0, -0.25f, 0), At(Lands + 0.22f, 0, 0, 0),
                At(1.4f, 0, 0, 0), At(1.46f, 0, -0.2f, 0), At(1.56f, 0, 0, 0), At(1.66f, 0, -0.28f, 0), At(1.76f, 0, 0, 0),
                At(Bites, 0, 0, 0),
                .. tugs,
                new(Ends, new Vector3(-1.6f, 6.2f, 0), Ease.OutCubic),
            ])
            .Key("Thrash", Channel.Offset, [.. tugs.Select(key => key with { Value = key.Value with { Y = 0 } })])
            .Key("Silhouette", Channel.Offset, At(0.8f, -6, 0, -4), new(1.45f, new Vector3(-1.1f, 0, -0.4f), Ease.OutQuad),
                At(1.56f, -1.6f, 0, -0.6f), At(1.66f, -1, 0, -0.3f), At(1.78f, -1.9f, 0, -0.7f), At(Bites, -0.5f, 0, 0))
            .Key("Silhouette", Channel.Scale, new(0.8f, 0), new(1.15f, 1))
            .Key("Silhouette", Channel.Turn, [.. Enumerable.Range(0, 9).Select(i => At(0.8f + 0.14f * i, 0, i % 2 == 0 ? -36 : -18, 0))])
            .Key("Hook/Fish", Channel.Scale, new(Leaps, 1.6f), new(Ends, 3.6f, Ease.OutQuad))
            .Key("Hook/Fish", Channel.Turn, At(Leaps, -80, 90, 0), At(Leaps + 0.16f, -65, 125, 0), At(Leaps + 0.32f, -45, 65, 0),
                At(Leaps + 0.48f, -25, 110, 0), At(Ends, -5, 90, -20))
            .Key("Angler/Alarm", Channel.Scale, new(Bites, 0), new(Bites + 0.2f, 1, Ease.OutBack))
            .ShownBetween("Silhouette", 0.8f, Bites)
            .ShownBetween("Plop", Lands, Bites + 0.2f)
            .ShownBetween("Angler/Alarm", Bites, Leaps)
            .ShownBetween("Thrash", Bites, Leaps + 0.1f)
            .ShownBetween("Line/Bobber", 0, Leaps)
            .ShownBetween("Splash", Leaps, Ends + 1)
            .ShownBetween("Hook/Fish", Leaps, Ends + 1)
            .Event(Lands - 0.72f, ClipSounds.Cue("cast"))
            .Event(Bites, ClipSounds.Cue("splash"))
            .Event(Bites + 0.05f, ClipSounds.Cue("reel"))
            .Event(Leaps, ClipSounds.Cue("catch"))
            .EndEvent(AnimationDoneRelay.Done);
    }

    /// <summary>
    /// The throw at 0.4 falls between the back swing at 0.3 and the forward swish at 0.5, so the
    /// bobber leaves the rod in mid-swing. The later poses hang on Bites and Leaps and move along
    /// with them.
    /// </summary>
    static Clip Acting()
    {
        var back = Ready with { RightArm = new(150, 22), LeftArm = new(40, 20), Aim = -35, Lean = -12, Twist = 18 };
        var swish = Ready with { RightArm = new(78, -6), Aim = 66, Lean = 14, Twist = -8 };
        var watch = Ready with { Aim = 52, Lean = 6, Nod = 4 };
        var heave = Ready with { Lean = -22, Aim = 20, RightArm = new(70, -18), LeftArm = new(68, -36), LeftLeg = new(26, 6) };
        return PoseClips.Timed(
            (0, Ready), (0.3f, back), (0.5f, swish), (Lands, watch), (Bites, watch with { Lean = 11 }),
            (Bites + 0.1f, watch with { Lean = 20, Aim = 62, Lift = 0.2f }), (Bites + 0.3f, heave with { Twist = -12 }),
            (Bites + 0.52f, heave with { Lean = -6, Aim = 42, Twist = 12 }), (Leaps, heave with { Lean = -28, Aim = 8 }), (Ends, Proud));
    }

    /// <summary>
    /// Begins in Proud, where Acting ends, and closes in Ready, where the idle loop begins, so the
    /// angler does not jump at either change of state.
    /// </summary>
    static Clip Cheering()
    {
        var hop = Proud with { Lift = 0.4f };
        return PoseClips.Timed((0, Proud), (0.2f, hop), (0.4f, Proud), (0.6f, hop), (0.8f, Proud), (1.5f, Ready));
    }

    static Keyframe At(float time, float x, float y, float z) => new(time, new Vector3(x, y, z));

    /// <summary>
    /// Keys 0.01 seconds outside the span make the change all but instant. For the alarm, from 1.9
    /// to 2.65, that gives 0 at 1.89, 1 at 1.9, 1 at 2.65 and 0 at 2.66.
    /// </summary>
    static Clip ShownBetween(this Clip clip, string path, float from, float to) =>
        clip.Key(path, Channel.Shown, new(from - 0.01f, 0), new(from, 1), new(to, 1), new(to + 0.01f, 0));

    /// <summary>Puts away what only a cast shows, but for one thing that may finish.</summary>
    static Clip Hiding(Clip clip, string? except = null) => CastProps
        .Where(path => path != except)
        .Aggregate(clip.Hold("Line/Bobber", Channel.Shown, Vector3.One), (held, path) => held.Hold(path, Channel.Shown, Vector3.Zero));

    /// <summary>
    /// The poses name joints from the angler down, but the animator sits on the scene's root, so
    /// every path gets the prefix. Length, looping and tracks are carried over, nothing else of the
    /// clip.
    /// </summary>
    static Clip OfAngler(Clip poses)
    {
        var clip = new Clip(poses.Seconds, poses.Loops);
        clip.Tracks.AddRange(poses.Tracks.Select(track => track with { Path = $"Angler/{track.Path}" }));
        return clip;
    }
}
