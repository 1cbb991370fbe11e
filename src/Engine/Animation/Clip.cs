using Tollbrink.Engine.Tweens;

namespace Tollbrink.Engine.Animation;

/// <summary>A value at a time in seconds, and the ease that leads up to it.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public Keyframe(float time, float value, Ease ease = Ease.InOutSine) : this(time, new Vector3(value), ease) { }
}

/// <summary>The keys of one channel of the object at a path below the animator; the empty path is its own object.</summary>
public sealed record Track(string Path, Channel Channel, Keyframe[] Keys)
{
    public Vector3 Sample(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>Keyed motion of a tree of objects, with named events on its timeline.</summary>
public sealed class Clip(float seconds, bool loops = false)
{
    public float Seconds => seconds;

    public bool Loops => loops;

    public List<Track> Tracks { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];

    public Clip Key(string path, Channel channel, params Keyframe[] keys)
    {
        Tracks.Add(new(path, channel, keys));
        return this;
    }

    /// <summary>Keeps one value throughout.</summary>
    public Clip Hold(string path, Channel channel, Vector3 value) => Key(path, channel, new Keyframe(0, value));

    /// <summary>Goes from one value to another and back, so that a loop has no seam.</summary>
    public Clip Swing(string path, Channel channel, Vector3 from, Vector3 to, int times = 1) =>
        Key(path, channel,
            [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Keyframe(seconds * i / (2 * times), i % 2 == 0 ? from : to))]);

    public Clip Event(float time, string name)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, name));
        return this;
    }

    public Clip EndEvent(string name) => Event(seconds, name);
}
