using System.Globalization;

namespace Morvelt;

/// <summary>Composite formatting that reads the same on every system.</summary>
public static class StringUtil
{
    public static string Format(string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
