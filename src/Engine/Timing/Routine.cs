/*
 * Moves an iterator on by queueing its own advance delegate with each wait that the iterator
 * yields.
 */
namespace Tollbrink.Engine.Timing;

/// <summary>A running iterator of waits, which can be stopped.</summary>
public sealed class Routine
{
    readonly Component _owner;
    readonly int _life;
    readonly IEnumerator<Wait> _steps;
    readonly Action _advance;
    bool _ended;

    Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _life = owner.Life;
        _steps = steps;
        _advance = Advance;
    }

    public bool IsRunning => !_ended && _owner.Life == _life && !_owner.IsDestroyed;

    /// <summary>
    /// The queued wait stays with the scheduler; once it is over, the advance finds the routine
    /// stopped and takes no step.
    /// </summary>
    public void Stop() => _ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The first step runs here, before the caller holds the routine.
        routine.Advance();
        return routine;
    }

    void Advance()
    {
        try
        {
            if (IsRunning && _steps.MoveNext())
            {
                Scheduler.Resume(_steps.Current, _advance);
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        _ended = true;
    }
}
