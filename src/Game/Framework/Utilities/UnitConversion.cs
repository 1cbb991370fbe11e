using System.Globalization;

namespace Morvelt;

/// <summary>Which way an amount is rounded to the figures that are shown.</summary>
public enum Rounding
{
    /// <summary>For what is neither held nor paid, such as an estimate.</summary>
    Nearest,

    /// <summary>For what the player holds or is given: it never reads as more than it is, so 1234.9 cash is "1234".</summary>
    Down,

    /// <summary>For what something costs or needs: it never reads as less, so a price of 1234.1 is "1235".</summary>
    Up,
}

/// <summary>Short texts for amounts and for the game clock. Every amount on screen is written by <see cref="UnitString(double, Rounding)"/>.</summary>
public static class UnitConversion
{
    const double SuffixThreshold = 100_000;
    const int MinutesPerDay = 1440;

    static readonly string[] _suffixes = ["", "K", "M", "B", "T", "aa", "bb", "cc", "dd", "ee", "ff", "hh"];

    public static string UnitString(this int number, Rounding rounding) => UnitString((double)number, rounding);
    public static string UnitString(this long number, Rounding rounding) => UnitString((double)number, rounding);
    public static string UnitString(this float number, Rounding rounding) => UnitString((double)number, rounding);

    public static string UnitString(this double number, Rounding rounding)
    {
        if (number < SuffixThreshold)
            return _Round(number, 0, rounding).ToString("0", CultureInfo.InvariantCulture) is var whole and not "-0" ? whole : "0";

        var divisions = 0;
        for (; number >= 1000 && divisions < _suffixes.Length - 1; divisions++)
            number /= 1000;

        // A figure just above a round one must not read as that figure.
        if (rounding == Rounding.Nearest && number % 1 is > 0 and < 0.01)
            number += 0.01;

        var (format, decimals) = number switch { < 1000 => ("0.##", 2), < 10_000 => ("0.#", 1), _ => ("0", 0) };
        return _Round(number, decimals, rounding).ToString(format, CultureInfo.InvariantCulture) + _suffixes[divisions];
    }

    // The format rounds to the nearest by itself. The margin keeps 1.23, stored as 1.2299999..., from going down to 1.22.
    static double _Round(double number, int decimals, Rounding rounding)
    {
        const double margin = 1e-6;
        var scale = Math.Pow(10, decimals);
        return rounding switch
        {
            Rounding.Down => Math.Floor(number * scale + margin) / scale,
            Rounding.Up => Math.Ceiling(number * scale - margin) / scale,
            _ => number,
        };
    }

    /// <summary>Minutes of the day as "07:30". The day's end is "24:00".</summary>
    public static string ToClock(int clock) =>
        clock is >= 0 and <= MinutesPerDay ? StringUtil.Format("{0:D2}:{1:D2}", clock / 60, clock % 60) : "00:00";
}
