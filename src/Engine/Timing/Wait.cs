using System.Runtime.CompilerServices;

namespace Tollbrink.Engine.Timing;

/// <summary>
/// A pause of at least one frame, to be awaited or to be yielded by a routine.
/// An await whose owner is destroyed meanwhile never resumes.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    /// <summary>Absorbs the rounding of summed frame times, so that 60 frames make a second.</summary>
    internal const double Tolerance = 1e-6;

    readonly int _frame;
    readonly double _due;
    readonly bool _unscaled;

    Wait(double due, bool unscaled, Component? owner)
    {
        _frame = Time.Frame;
        _due = due;
        _unscaled = unscaled;
        Owner = owner;
    }

    public bool IsCompleted => Time.Frame > _frame && (_unscaled ? Time.UnscaledNow : Time.Now) >= _due - Tolerance;

    internal Component? Owner { get; }

    public static Wait NextFrame(Component? owner = null) => new(0, false, owner);

    public static Wait Seconds(double seconds, Component? owner = null) => new(Time.Now + seconds, false, owner);

    public static Wait UnscaledSeconds(double seconds, Component? owner = null) => new(Time.UnscaledNow + seconds, true, owner);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, Component? owner = null)
    {
        while (!condition())
            await NextFrame(owner);
    }

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Scheduler.Resume(this, continuation);
}
