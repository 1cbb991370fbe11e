/*
 * Checks text ids and the format of the texts in all languages. NamedByCode uses reflection to
 * gather the integer constants of the text classes, and Check requires each, along with the room
 * stat names, to exist in English. Every language is then searched for malformed braces and for
 * references to texts that it lacks. Placeholders is the public entry for callers that need the
 * argument numbers of a text.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Tollbrink.Game.Model.Common;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Every text that code names exists, and every text can be formatted.</summary>
public sealed partial class TextRules : ILintRules
{
    /// <summary>
    /// Repeats collapse and the order is by number: "{1} of {0:N0}, {1}" gives 0 and 1.
    /// </summary>
    public static SortedSet<int> Placeholders(string text) => [.. Numbers(Placeholder(), text)];

    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var (name, id) in NamedByCode().Concat(RoomStatDefine.NAME.Select(stat => ($"{stat.Key}", stat.Value))))
            report.At("src/Content/Texts/en", id).Require(tables.English.ContainsKey(id), $"{name} names a text that does not exist");

        foreach (var (language, texts) in tables.Languages)
        {
            foreach (var (id, text) in texts)
            {
                var row = report.At($"src/Content/Texts/{language}", id);
                row.Require(CanFormat(text), "its braces do not pair up");
                // A reference is looked up in the same language, so a translation must itself hold
                // each text that it includes.
                row.Require(Numbers(Reference(), text).All(texts.ContainsKey), "it includes a text that does not exist");
            }
        }
    }

    // Code keeps its text ids as constants of static classes whose names end in "Text", and the shared ones in StrDefine.
    static IEnumerable<(string Name, int Id)> NamedByCode() =>
        from type in new[] { typeof(GameEntry), typeof(Content.ITableSource) }.SelectMany(anchor => anchor.Assembly.GetTypes())
        where type is { IsAbstract: true, IsSealed: true } && type.Name.EndsWith("Text", StringComparison.Ordinal)
            || type == typeof(StrDefine)
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.IsLiteral && field.FieldType == typeof(int)
        select ($"{type.Name}.{field.Name}", Convert.ToInt32(field.GetRawConstantValue(), CultureInfo.InvariantCulture));

    /// <summary>
    /// Parsing checks the syntax without needing arguments, so it does not show whether the caller
    /// supplies enough of them. Only FormatException counts as a bad text; any other exception goes
    /// on to the caller.
    /// </summary>
    static bool CanFormat(string text)
    {
        try
        {
            _ = CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Both patterns capture digits alone in group 1, which this relies on. A number above
    /// int.MaxValue makes int.Parse throw.
    /// </summary>
    static IEnumerable<int> Numbers(Regex pattern, string text) =>
        pattern.Matches(text).Select(match => int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture));

    /// <summary>
    /// The number must be followed by a comma, a colon or a closing brace, so aligned and formatted
    /// placeholders count as well.
    /// </summary>
    [GeneratedRegex(@"\{([0-9]+)[,:}]")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<forward=([0-9]+)>", RegexOptions.IgnoreCase)]
    private static partial Regex Reference();
}
