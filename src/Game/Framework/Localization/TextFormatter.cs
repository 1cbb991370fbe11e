/*
 * Looks up a row, has _ExpandReferences replace each forward tag through a nested GetText, and
 * formats the result only if a brace is left. Calls on one instance share the builder and the set
 * of ids being expanded, so they must not overlap on several threads.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Morvelt;

/// <summary>Turns an id into text: expands references to other texts, then fills the placeholders.</summary>
public sealed partial class TextFormatter(LocalizationFrameworkDataTable table)
{
    public const string MissingText = "<color=#ffff00>缺本地化!</color>";

    readonly StringBuilder _stringBuilder = new(1024);
    readonly HashSet<int> _expanding = [];

    public string GetText(int textID, params ReadOnlySpan<object?> placeHolder)
    {
        if (!table.values.TryGetValue(textID, out var row))
            return MissingText;

        var text = _Reference().IsMatch(row.text) ? _ExpandReferences(row) : row.text;
        if (!text.AsSpan().ContainsAny('{', '}'))
            return text;

        // Cleared only here, after expansion, because nested GetText calls write to the same
        // builder.
        _stringBuilder.Clear();
        try
        {
            _stringBuilder.AppendFormat(CultureInfo.InvariantCulture, text, placeHolder);
        }
        catch (FormatException e)
        {
            // What was appended before the bad placeholder is still returned.
            _Report(textID, e.Message);
        }
        return _stringBuilder.ToString();
    }

    string _ExpandReferences(LocalizationFrameworkData row)
    {
        _expanding.Add(row.id);
        var text = _Reference().Replace(row.text, match =>
        {
            // The pattern admits digits only, so this fails just for ids above int.MaxValue.
            if (!int.TryParse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var id))
                return MissingText;
            if (!_expanding.Contains(id))
                return GetText(id);
            // With text 1 including 2 and 2 including 1, both ids are in the set when 2 reaches
            // its tag, which becomes empty.
            _Report(row.id, $"its reference to {id} forms a cycle");
            return "";
        });
        _expanding.Remove(row.id);
        return text;
    }

    static void _Report(int textID, string message) => GameLog.Error("Localization id : {0}, message : {1}", textID, message);

    [GeneratedRegex("<forward=([0-9]+)>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex _Reference();
}
