namespace Tollbrink.Game.Model.GameClock;

/// <summary>The pace of the game clock.</summary>
public static class ClockDefine
{
    /// <summary>Real seconds in a game minute at clock scale 1.</summary>
    public const float IntervalPerMinute = 0.75f;
    public const int ClockPerDay = 1440;
}
