using System.Diagnostics;

namespace Tollbrink.Engine.Timing;

/// <summary>The clocks of the running frame, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, which bounds the catch-up after a hitch.</summary>
    public const double LongestFrame = 1.0 / 3;

    const double FixedStep = 0.02;

    static double _unspent;
    static long _startTimestamp;
    static long _frameTimestamp;

    public static int Frame { get; private set; }

    public static float Scale
    {
        get;
        set => field = value >= 0 ? Math.Min(value, 100) : 0;
    } = 1;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled frame time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Unscaled frame time since the start; it stands still while the game is paused.</summary>
    public static double UnscaledNow { get; private set; }

    /// <summary>Real time since the start, pauses included.</summary>
    public static double SinceStart => Wall.GetElapsedTime(_startTimestamp).TotalSeconds;

    /// <summary>Real time on the processor's own clock since this frame's step began, which no stepped clock holds back.</summary>
    public static TimeSpan FrameSoFar => Stopwatch.GetElapsedTime(_frameTimestamp);

    /// <summary>The wall clock and the time zone.</summary>
    public static TimeProvider Wall => App.Host.Clock;

    /// <summary>How many fixed steps have begun.</summary>
    public static long FixedSteps { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedBlend => (float)Math.Clamp(_unspent / FixedStep, 0, 1);

    internal static void Reset()
    {
        Frame = 0;
        FixedSteps = 0;
        Scale = 1;
        Delta = 0;
        UnscaledDelta = 0;
        Now = 0;
        UnscaledNow = 0;
        _unspent = 0;
        _startTimestamp = Wall.GetTimestamp();
    }

    internal static void BeginFrame(double seconds)
    {
        _frameTimestamp = Stopwatch.GetTimestamp();
        var unscaled = Math.Clamp(seconds, 0, LongestFrame);
        var scaled = unscaled * Scale;
        Frame++;
        Delta = (float)scaled;
        UnscaledDelta = (float)unscaled;
        Now += scaled;
        UnscaledNow += unscaled;
        _unspent += scaled;
    }

    internal static bool TakeFixedStep()
    {
        if (_unspent < FixedStep - Wait.Tolerance)
            return false;

        _unspent -= FixedStep;
        FixedSteps++;
        return true;
    }
}
