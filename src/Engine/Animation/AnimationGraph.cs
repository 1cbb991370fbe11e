namespace Tollbrink.Engine.Animation;

/// <summary>Named clips and the ways between them. It begins in the state added first; any number of animators can share it.</summary>
public sealed class AnimationGraph
{
    readonly OrderedDictionary<string, Clip> _states = [];

    internal enum Cause
    {
        ClipEnd,
        Trigger,
        Flag,
    }

    public IReadOnlyDictionary<string, Clip> States => _states;

    internal string FirstState => _states.GetAt(0).Key;

    internal List<Transition> Transitions { get; } = [];

    /// <param name="name">What <see cref="Animator.Play"/> and transitions call the state.</param>
    /// <param name="clip">What plays in it.</param>
    /// <param name="then">The state that follows when the clip ends; without one the last pose is held.</param>
    public AnimationGraph State(string name, Clip clip, string? then = null)
    {
        _states.Add(name, clip);
        if (then is not null)
            Transitions.Add(new(name, then, Cause.ClipEnd, "", false));
        return this;
    }

    /// <summary>Goes to a state when a trigger fires, from one state or from any.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null)
    {
        Transitions.Add(new(from, to, Cause.Trigger, trigger, true));
        return this;
    }

    /// <summary>Goes to a state while a flag has a value, from one state or from any other.</summary>
    public AnimationGraph OnBool(string flag, bool value, string to, string? from = null)
    {
        Transitions.Add(new(from, to, Cause.Flag, flag, value));
        return this;
    }

    internal readonly record struct Transition(string? From, string To, Cause Cause, string Parameter, bool Value);
}
