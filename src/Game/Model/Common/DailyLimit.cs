namespace Tollbrink.Game.Model.Common;

/// <summary>Limits that start again at local midnight, however many hours the day had.</summary>
static class DailyLimit
{
    public static ulong Today => TimeUtil.GetTodayTimeStamp(0);

    public static int SecondsToMidnight => TimeUtil.GetRemainingTime(TimeUtil.GetTomorrowTimeStamp());

    /// <summary>A stamp from a later day (the clock was set back) is another day too, so nothing stays locked until then.</summary>
    public static bool IsToday(ulong stamp) => stamp >= Today && stamp < TimeUtil.GetTomorrowTimeStamp();

    /// <summary>Starts the count again when its stamp is from another day.</summary>
    public static void Renew(ref ulong stamp, ref int count)
    {
        if (!IsToday(stamp))
        {
            stamp = TimeUtil.GetTimeStamp();
            count = 0;
        }
    }
}
