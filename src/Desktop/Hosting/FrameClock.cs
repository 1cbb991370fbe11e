namespace Tollbrink.Desktop.Hosting;

/// <summary>
/// The wall clock as it stood when the frame began. A computer that goes to sleep gives no notice, so the game can only be
/// told afterwards; by this clock it is then still the moment before, and the whole sleep counts as time away.
/// </summary>
public sealed class FrameClock(TimeProvider system) : TimeProvider
{
    static readonly TimeSpan LongestHitch = TimeSpan.FromSeconds(10);

    DateTimeOffset _now = system.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public override long TimestampFrequency => system.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => system.GetTimestamp();

    /// <summary>Catches up with the system's clock and resumes the game, after pausing it if there was a gap.</summary>
    public void BeginFrame()
    {
        var now = system.GetUtcNow();
        if (now - _now > LongestHitch)
            App.SetPaused(true);
        _now = now;
        App.SetPaused(false);
    }
}
