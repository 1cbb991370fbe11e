using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Content.People;

/// <summary>Turns poses into clips.</summary>
static class PoseClips
{
    const int CycleKeys = 8;

    /// <summary>Eases through the poses in equal steps and back to the first. Repeat a pose to hold it.</summary>
    public static Clip Loop(float seconds, params Pose[] poses) => Build(seconds, poses, Ease.InOutSine);

    /// <summary>A steady motion, posed from the sine and cosine of its phase.</summary>
    public static Clip Cycle(float seconds, Func<float, float, Pose> pose) => Build(
        seconds,
        [.. Enumerable.Range(0, CycleKeys).Select(i => float.SinCosPi(2f * i / CycleKeys)).Select(phase => pose(phase.SinPi, phase.CosPi))],
        Ease.Linear);

    /// <summary>Eases once through poses at given seconds.</summary>
    public static Clip Timed(params (float Time, Pose Pose)[] steps) => Build(new Clip(steps[^1].Time), steps, Ease.InOutSine);

    static Clip Build(float seconds, Pose[] poses, Ease ease) =>
        Build(new Clip(seconds, loops: true), [.. poses.Append(poses[0]).Select((pose, i) => (seconds * i / poses.Length, pose))], ease);

    static Clip Build(Clip clip, (float Time, Pose Pose)[] steps, Ease ease)
    {
        Key(Skeleton.PathOf(BodyPart.Body), Channel.Offset, pose => new(0, pose.Lift, pose.Forward));
        foreach (var part in Enum.GetValues<BodyPart>())
            Key(Skeleton.PathOf(part), Channel.Turn, pose => pose.TurnOf(part));
        foreach (var prop in Enum.GetValues<Prop>())
            Key(Skeleton.PathOf(prop), Channel.Shown, pose => new(pose.Holds.Contains(prop) ? 1 : 0));
        return clip;

        // A crowd plays these every frame, so a track that never changes is one key, and none if it never leaves rest.
        void Key(string path, Channel channel, Func<Pose, Vector3> read)
        {
            var values = steps.Select(step => read(step.Pose)).ToArray();
            if (values.Distinct().Count() > 1)
                clip.Key(path, channel, [.. values.Select((value, i) => new Keyframe(steps[i].Time, value, ease))]);
            else if (values[0] != channel.Neutral)
                clip.Hold(path, channel, values[0]);
        }
    }
}
