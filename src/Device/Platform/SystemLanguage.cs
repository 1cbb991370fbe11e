/*
 * Reduces a culture name to its language part, with special codes for Chinese.
 */
using System.Globalization;

namespace Tollbrink.Device.Platform;

/// <summary>The game's language code for a system culture.</summary>
public static class SystemLanguage
{
    public static string CodeOf(CultureInfo culture)
    {
        var tags = culture.Name.Split('-', '_');
        // A script tag outranks the region: zh-Hans-HK gives cn, zh-HK gives zh, and plain zh
        // gives cn. The invariant culture's empty name gives en.
        return tags[0] switch
        {
            "" => "en",
            "zh" when tags.Contains("Hans") => "cn",
            "zh" => tags.Any(tag => tag is "Hant" or "TW" or "HK" or "MO") ? "zh" : "cn",
            var language => language,
        };
    }
}
