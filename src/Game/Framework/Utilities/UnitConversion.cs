using System.Globalization;

namespace Morvelt;

/// <summary>Short texts for amounts and for the game clock. Every amount on screen is written by <see cref="UnitString(double)"/>.</summary>
public static class UnitConversion
{
    const double SuffixThreshold = 100_000;
    const int MinutesPerDay = 1440;

    static readonly string[] _suffixes = ["", "K", "M", "B", "T", "aa", "bb", "cc", "dd", "ee", "ff", "hh"];

    public static string UnitString(this int number) => UnitString((double)number);
    public static string UnitString(this long number) => UnitString((double)number);
    public static string UnitString(this float number) => UnitString((double)number);

    public static string UnitString(this double number)
    {
        if (number < SuffixThreshold)
            return number.ToString("0", CultureInfo.InvariantCulture) is var whole and not "-0" ? whole : "0";

        var divisions = 0;
        for (; number >= 1000 && divisions < _suffixes.Length - 1; divisions++)
            number /= 1000;

        // A price just above a round figure must not read as that figure.
        if (number % 1 is > 0 and < 0.01)
            number += 0.01;

        var format = number switch { < 1000 => "0.##", < 10_000 => "0.#", _ => "0" };
        return number.ToString(format, CultureInfo.InvariantCulture) + _suffixes[divisions];
    }

    /// <summary>Minutes of the day as "07:30". The day's end is "24:00".</summary>
    public static string ToClock(int clock) =>
        clock is >= 0 and <= MinutesPerDay ? StringUtil.Format("{0:D2}:{1:D2}", clock / 60, clock % 60) : "00:00";
}
