namespace Tollbrink.Engine.Hosting;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    long _elapsedTicks;

    /// <summary>The wall clock, which may be set back or forward as a player might. Any offset it is given is turned into UTC.</summary>
    public DateTimeOffset UtcNow
    {
        get;
        set => field = value.ToUniversalTime();
    } = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => _elapsedTicks;

    public void Advance(double seconds)
    {
        var ticks = (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
        _elapsedTicks += ticks;
        UtcNow = UtcNow.AddTicks(ticks);
    }
}
