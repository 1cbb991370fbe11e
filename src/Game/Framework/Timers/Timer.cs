namespace Morvelt;

/// <summary>Calls back after a duration, once or in a loop, on scaled or on real time. A scene switch cancels it.</summary>
public sealed class Timer
{
    // Summed frame times fall a hair short of a round figure.
    const double Tolerance = 1e-6;

    readonly Action? _onComplete;
    double _startTime;
    float? _timeElapsedBeforeCancel;

    Timer(float duration, Action? onComplete, bool isLooped, bool useRealTime)
    {
        Duration = duration;
        _onComplete = onComplete;
        IsLooped = isLooped;
        UsesRealTime = useRealTime;
        _startTime = WorldTime;
    }

    public float Duration { get; set; }
    public bool IsLooped { get; set; }
    public bool UsesRealTime { get; }
    public bool IsCompleted { get; private set; }
    public bool IsCancelled => _timeElapsedBeforeCancel.HasValue;
    public bool IsDone => IsCompleted || IsCancelled;

    double WorldTime => UsesRealTime ? Time.SinceStart : Time.Now;
    bool IsDue => WorldTime >= _startTime + Duration - Tolerance;

    /// <summary>The timer is first ticked in the framework's next pass.</summary>
    public static Timer StartTimer(float duration, Action? onComplete, bool isLooped = false, bool useRealTime = false)
    {
        var timer = new Timer(duration, onComplete, isLooped, useRealTime);
        TimerFramework.Instance.RegisterTimer(timer);
        return timer;
    }

    public void Cancel()
    {
        if (!IsDone)
            _timeElapsedBeforeCancel = GetTimeElapsed();
    }

    public float GetTimeElapsed() => IsCompleted || IsDue ? Duration : _timeElapsedBeforeCancel ?? (float)(WorldTime - _startTime);

    public float GetTimeRemaining() => Duration - GetTimeElapsed();

    public float GetRatioComplete() => Duration > 0 ? GetTimeElapsed() / Duration : 1;

    public float GetRatioRemaining() => 1 - GetRatioComplete();

    internal void Tick()
    {
        if (IsDone || !IsDue)
            return;

        Log.Guard(_onComplete);

        // The next period counts from this frame: a long frame fires a loop once, not once for every period missed.
        if (IsLooped)
            _startTime = WorldTime;
        else
            IsCompleted = true;
    }
}
