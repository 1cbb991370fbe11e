using Tollbrink.Engine.Rendering;
using static Tollbrink.Engine.Animation.AnimationGraph;

namespace Tollbrink.Engine.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/> on the objects below it. It starts afresh at every activation.</summary>
public sealed class Animator : Component, IAnimated
{
    readonly HashSet<string> _flags = [];
    readonly HashSet<string> _triggers = [];
    readonly Dictionary<string, Joint?> _joints = [];
    readonly Dictionary<Clip, Joint?[]> _bindings = [];
    Clip? _clip;
    Joint?[] _bound = [];
    double _time;
    int _nextEvent;
    int _entries;
    int _posedUntil = -1;
    bool _holdsLastPose;

    // Most frames bring neither a transition nor an event. These two say so without a look at the graph or the clip.
    bool _mayTransit;
    double _quietUntil;

    /// <summary>Raised with the name of each clip event. A long frame skips none.</summary>
    public event Action<string>? EventReached;

    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            _mayTransit = true;
            if (IsLive)
                Restart();
        }
    }

    public float Speed { get; set; } = 1;

    public bool IsUnscaled { get; init; }

    /// <summary>While this renderer is off screen, time and events go on but nothing is posed.</summary>
    public MeshRenderer? CulledWith
    {
        get;
        set
        {
            // It tells us, and is not asked: asking would fetch every unseen customer's renderer from memory in every frame.
            field?.Seen -= NoteSeen;
            field = value;
            field?.Seen += NoteSeen;
        }
    }

    public string State { get; private set; } = "";

    /// <summary>The time in the current state as a share of its clip; it goes on past 1.</summary>
    public float Progress => _clip is { Seconds: > 0 } ? (float)(_time / _clip.Seconds) : 1;

    public bool GetBool(string flag) => _flags.Contains(flag);

    public void SetBool(string flag, bool value) => _mayTransit |= value ? _flags.Add(flag) : _flags.Remove(flag);

    public void SetTrigger(string trigger) => _mayTransit |= _triggers.Add(trigger);

    /// <summary>Enters a state at once, optionally a share of the way through its clip.</summary>
    public void Play(string state, float progress = 0)
    {
        if (Graph?.States.GetValueOrDefault(state) is not { } clip)
        {
            Log.Error($"'{Owner}' has no animation state '{state}'.");
            return;
        }

        Relax();
        State = state;
        _clip = clip;
        _bound = Bind(clip);
        _time = progress * clip.Seconds;
        _nextEvent = 0;
        (_holdsLastPose, _mayTransit, _quietUntil) = (false, true, double.NegativeInfinity);
        _entries++;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < _time)
            _nextEvent++;
        Pose(clip);
    }

    void IAnimated.Animate()
    {
        if (_mayTransit)
            FollowTransition(clipEnded: false);
        if (_clip is not { } clip)
            return;

        _time += (IsUnscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (!_holdsLastPose && (CulledWith is null || Time.Frame <= _posedUntil))
            Pose(clip);
        if (_time < _quietUntil || !RaiseEvents(clip))
            return;

        _quietUntil = Math.Min(NextEventTime(clip), clip.Loops ? double.PositiveInfinity : clip.Seconds);
        if (!clip.Loops && _time >= clip.Seconds)
            FollowTransition(clipEnded: true);
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable()
    {
        _flags.Clear();
        _triggers.Clear();
    }

    void NoteSeen() => _posedUntil = Time.Frame + 1;

    void Restart()
    {
        if (Graph is not null)
            Play(Graph.FirstState);
    }

    void FollowTransition(bool clipEnded)
    {
        _mayTransit = false;
        if (Graph is null)
            return;

        foreach (var way in Graph.Transitions)
        {
            var taken = (way.From is null || way.From == State) && way.Cause switch
            {
                Cause.Trigger => _triggers.Remove(way.Parameter),
                Cause.Flag => way.To != State && GetBool(way.Parameter) == way.Value,
                _ => clipEnded,
            };
            if (taken)
            {
                Play(way.To);
                return;
            }
        }
    }

    /// <summary>Returns false when a listener moved the animator on.</summary>
    bool RaiseEvents(Clip clip)
    {
        var entry = _entries;
        while (NextEventTime(clip) <= _time)
        {
            var name = clip.Events[_nextEvent++ % clip.Events.Count].Name;
            EventReached?.Invoke(name);
            if (entry != _entries || !IsLive)
                return false;
        }

        return true;
    }

    float NextEventTime(Clip clip)
    {
        if (clip.Events.Count == 0 || (!clip.Loops && _nextEvent >= clip.Events.Count))
            return float.PositiveInfinity;

        var (lap, index) = Math.DivRem(_nextEvent, clip.Events.Count);
        return lap * clip.Seconds + clip.Events[index].Time;
    }

    void Pose(Clip clip)
    {
        var time = (float)(clip.Loops && clip.Seconds > 0 ? _time % clip.Seconds : _time);
        _holdsLastPose = !clip.Loops && time >= clip.Seconds;
        for (var i = 0; i < _bound.Length; i++)
        {
            if (_bound[i] is { } joint)
                clip.Tracks[i].Channel.Apply(joint, clip.Tracks[i].Sample(time));
        }
    }

    void Relax()
    {
        for (var i = 0; i < _bound.Length; i++)
        {
            if (_bound[i] is { } joint && _clip?.Tracks[i].Channel is { Neutral: { } neutral } channel)
                channel.Apply(joint, neutral);
        }
    }

    // Models that share a graph need not have every part: a track without an object is skipped.
    Joint?[] Bind(Clip clip)
    {
        if (_bindings.TryGetValue(clip, out var known))
            return known;

        var joints = new Joint?[clip.Tracks.Count];
        for (var i = 0; i < joints.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            if (!_joints.TryGetValue(path, out joints[i]))
                _joints[path] = joints[i] = (path.Length == 0 ? Owner : Owner.Find(path)) is { } target ? new Joint(target) : null;
        }

        return _bindings[clip] = joints;
    }
}
