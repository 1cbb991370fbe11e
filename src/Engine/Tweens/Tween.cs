namespace Tollbrink.Engine.Tweens;

/// <summary>A change over time. It plays from its creation on, unless a <see cref="Sequence"/> takes it over.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> Playing = [];

    double _elapsed;
    int _lap;
    bool _isNested;

    private protected Tween() => Playing.Add(this);

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsPlaying => !IsComplete && !IsKilled;

    public bool IsComplete { get; private set; }

    internal double Delay { get; set; }

    internal int Laps { get; set; } = 1;

    internal bool IsUnscaled { get; set; }

    internal SceneObject? Owner { get; set; }

    internal Action? Completed { get; set; }

    internal double TotalSeconds => Laps == Forever ? double.PositiveInfinity : Delay + LapSeconds * Laps;

    private protected bool IsKilled { get; private set; }

    private protected abstract double LapSeconds { get; }

    /// <summary>Tweens a number between two given values.</summary>
    public static ValueTween Between(float from, float to, float seconds, Action<float> set) =>
        new(seconds, () => t => set(t == 1 ? to : from + (to - from) * t));

    /// <inheritdoc cref="Between(float, float, float, Action{float})"/>
    public static ValueTween Between(double from, double to, float seconds, Action<double> set) =>
        new(seconds, () => t => set(t == 1 ? to : from + (to - from) * t));

    /// <summary>Tweens a value from what it is when the tween begins.</summary>
    public static ValueTween To(Func<float> get, Action<float> set, float to, float seconds) => To(get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(get, set, to, seconds, Vector2.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(get, set, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(seconds, () =>
        {
            var from = get();
            return t => set(blend(from, to, t));
        });

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end, running every callback on the way. An endless tween just stops.</summary>
    public void Complete()
    {
        if (Laps == Forever)
            Kill();
        Seek(TotalSeconds);
    }

    internal static void RunAll()
    {
        // Tweens that callbacks create meanwhile begin in the next frame.
        for (int i = 0, due = Playing.Count; i < due; i++)
            Playing[i].Advance();
        Playing.RemoveAll(static tween => tween._isNested || !tween.IsPlaying);
    }

    internal static void Clear() => Playing.Clear();

    internal void Nest() => _isNested = true;

    internal void Seek(double seconds)
    {
        if (Owner is { IsDestroyed: true })
            Kill();
        if (!IsPlaying || seconds < Delay)
            return;

        var ends = seconds >= TotalSeconds - Wait.Tolerance;
        var lap = ends ? Laps - 1 : LapSeconds > 0 ? (int)((seconds - Delay) / LapSeconds) : 0;
        for (; _lap < lap && IsPlaying; _lap++)
        {
            Show(LapSeconds, _lap);
            RewindContent();
        }

        if (IsPlaying)
            Show(ends ? LapSeconds : IntoLap(seconds - Delay, lap), lap);
        if (!ends || !IsPlaying)
            return;

        IsComplete = true;
        Completed?.Invoke();
    }

    internal void Rewind()
    {
        (IsComplete, _lap) = (false, 0);
        RewindContent();
    }

    private protected abstract void Show(double secondsIntoLap, int lap);

    private protected virtual void RewindContent() { }

    // A sequence that holds an endless tween has one endless lap, and zero times infinity is not a number.
    double IntoLap(double seconds, int lap) => lap == 0 ? seconds : seconds - lap * LapSeconds;

    void Advance()
    {
        if (_isNested)
            return;

        try
        {
            Seek(_elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception failure)
        {
            Kill();
            Log.Exception(failure);
        }
    }
}
