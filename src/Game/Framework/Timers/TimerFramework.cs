namespace Morvelt;

/// <summary>Ticks every timer once a frame, in the order in which they were started.</summary>
public sealed class TimerFramework : FrameworkBase, IUpdatable
{
    readonly List<Timer> _timers = [];

    public void Update()
    {
        // Timers that a callback starts lie beyond this count, and wait for the next pass.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].Tick();
        _timers.RemoveAll(static timer => timer.IsDone);
    }

    public void CancelAllTimers()
    {
        foreach (var timer in _timers)
            timer.Cancel();
    }

    public override void BeforeLoadScene(int previousScene, int newScene) => CancelAllTimers();

    internal void RegisterTimer(Timer timer) => _timers.Add(timer);
}
