using System.Globalization;

namespace Morvelt;

/// <summary>Tolerant comparison and invariant parsing of numbers.</summary>
public static class NumberUtil
{
    const NumberStyles Styles = NumberStyles.Float | NumberStyles.AllowThousands | NumberStyles.AllowTrailingSign;

    /// <summary>False for infinities and NaN.</summary>
    public static bool DoublesEqual(double a, double b, double epsilon) => Math.Abs(a - b) < epsilon;

    public static bool DoubleGreaterThanEqual(double a, double b, double epsilon) => a > b || DoublesEqual(a, b, epsilon);

    /// <summary>0 for a text that is no number.</summary>
    public static double ConvertToDouble(string? text) => double.TryParse(text, Styles, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static float ConvertToFloat(string? text) => (float)ConvertToDouble(text);
}
