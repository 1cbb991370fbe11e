using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Content.People;

/// <summary>Turns a round of poses into a looping clip.</summary>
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

    static Clip Build(float seconds, Pose[] poses, Ease ease)
    {
        var clip = new Clip(seconds, loops: true);
        Key(Skeleton.PathOf(BodyPart.Body), Channel.Offset, pose => new(0, pose.Lift, pose.Forward));
        foreach (var part in Enum.GetValues<BodyPart>())
            Key(Skeleton.PathOf(part), Channel.Turn, pose => pose.TurnOf(part));
        foreach (var prop in Enum.GetValues<Prop>())
            Key(Skeleton.PathOf(prop), Channel.Shown, pose => new(pose.Holds.Contains(prop) ? 1 : 0));
        return clip;

        // A crowd plays these every frame, so a track that never changes is one key, and none if it never leaves rest.
        void Key(string path, Channel channel, Func<Pose, Vector3> read)
        {
            var values = poses.Append(poses[0]).Select(read).ToArray();
            if (values.Distinct().Count() > 1)
                clip.Key(path, channel, [.. values.Select((value, i) => new Keyframe(seconds * i / poses.Length, value, ease))]);
            else if (values[0] != channel.Neutral)
                clip.Hold(path, channel, values[0]);
        }
    }
}
