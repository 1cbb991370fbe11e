/*
 * Turns the text after --size into a ScreenSize, or into a parse error that names the allowed
 * range.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tollbrink.Desktop.Windowing;

namespace Tollbrink.Desktop;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<ScreenSize?>
{
    public SizeOption(string description) : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Read;
    }

    static ScreenSize? Read(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1280x800" passes; "1280" and "1x2x3" fail on the count of parts, and "100x800" because
        // 100 is below 320.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            return new ScreenSize(across, down);

        argument.AddError($"'{text}' is not a size such as 1280x800, each side from {ScreenSize.Smallest} to {ScreenSize.Largest}.");
        return null;
    }

    /// <summary>
    /// Null covers both text that is no integer and a side out of range, so Read reports them
    /// alike.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= ScreenSize.Smallest and <= ScreenSize.Largest
            ? side
            : null;
}
