namespace Morvelt;

/// <summary>Unix time stamps in seconds, the player's calendar day, and count-down texts.</summary>
public static class TimeUtil
{
    public const int OneDaySecond = 86400;
    public const int OneHourSecond = 3600;
    public const int OneMinSecond = 60;

    static readonly (int Seconds, int Text)[] _units =
        [(OneDaySecond, TimeText.Days), (OneHourSecond, TimeText.Hours), (OneMinSecond, TimeText.Minutes), (1, TimeText.Seconds)];

    public static DateTime Now() => Time.Wall.GetLocalNow().DateTime;

    public static DateTime Today() => Now().Date;

    public static ulong GetTimeStamp() => (ulong)Time.Wall.GetUtcNow().ToUnixTimeSeconds();

    public static ulong GetMillisecondTimeStamp() => (ulong)Time.Wall.GetUtcNow().ToUnixTimeMilliseconds();

    public static ulong GetTodayTimeStamp(int hour = 0) => (ulong)(_StartOf(Today()) + (long)hour * OneHourSecond);

    /// <summary>The next local midnight: 23 or 25 hours after the last one on a day when the clocks change.</summary>
    public static ulong GetTomorrowTimeStamp() => (ulong)_StartOf(Today().AddDays(1));

    /// <summary>Counted on the local clock, as though that were UTC.</summary>
    public static ulong GetLocalTimeStamp() => (ulong)(Now() - DateTime.UnixEpoch).TotalSeconds;

    /// <inheritdoc cref="GetLocalTimeStamp"/>
    public static ulong GetLocalTodayTimeStamp() => (ulong)(Today() - DateTime.UnixEpoch).TotalSeconds;

    public static int GetRemainingTime(ulong timeStamp)
    {
        var now = GetTimeStamp();
        return timeStamp > now ? (int)Math.Min(timeStamp - now, int.MaxValue) : 0;
    }

    public static string GetRemainTimeFormat(ulong timeStamp, int reservedBit) =>
        CountDownTimeFormat(GetRemainingTime(timeStamp), reservedBit);

    /// <summary>The largest <paramref name="reservedBit"/> non-zero units, as in "1h 2m".</summary>
    public static string CountDownTimeFormat(int countDown, int reservedBit)
    {
        if (countDown <= 0)
            return TimeText.Seconds.LocaleText(0);

        var text = "";
        foreach (var (seconds, unit) in _units)
        {
            if (countDown < seconds || reservedBit-- <= 0)
                continue;
            var amount = unit.LocaleText(countDown / seconds);
            text = text == "" ? amount : TimeText.Joined.LocaleText(text, amount);
            countDown %= seconds;
        }
        return text;
    }

    // Some zones change their clocks at midnight, which then comes twice or not at all.
    static long _StartOf(DateTime day)
    {
        var zone = Time.Wall.LocalTimeZone;
        while (zone.IsInvalidTime(day))
            day = day.AddMinutes(15);
        var offset = zone.IsAmbiguousTime(day) ? zone.GetAmbiguousTimeOffsets(day).Max() : zone.GetUtcOffset(day);
        return new DateTimeOffset(day, offset).ToUnixTimeSeconds();
    }
}
