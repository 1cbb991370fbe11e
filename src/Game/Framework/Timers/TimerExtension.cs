namespace Morvelt;

/// <summary>Timers that end with a scene object.</summary>
public static class TimerExtension
{
    public static Timer StartTimer(
        this SceneObject owner, float duration, Action? onComplete, bool isLooped = false, bool useRealTime = false)
    {
        var timer = Timer.StartTimer(duration, onComplete, isLooped, useRealTime);
        if (owner.IsDestroyed)
            timer.Cancel();
        else
            owner.GetOrAdd<TimerComponent>().AddTimer(timer);
        return timer;
    }
}

/// <summary>Cancels its object's timers when the object is destroyed.</summary>
sealed class TimerComponent : Component
{
    readonly List<Timer> _timers = [];

    protected override bool CleansUpUnwoken => true;

    public void AddTimer(Timer timer)
    {
        // A room starts a timer for every guest, all evening long.
        _timers.RemoveAll(static earlier => earlier.IsDone);
        _timers.Add(timer);
    }

    protected override void OnDestroy()
    {
        foreach (var timer in _timers)
            timer.Cancel();
        _timers.Clear();
    }
}
