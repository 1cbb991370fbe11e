/*
 * Compares every language with English, in both directions. Check first settles whether a language
 * is known and has texts, then passes each id to CheckText, tests the length of suggested names,
 * and leaves the device words to CheckDeviceWords. Each of these tests goes by the union of both
 * sides or by their difference, so missing and surplus entries are both found.
 */
using System.Text.RegularExpressions;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Windows.Naming;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Every language has all that English has, and nothing else.</summary>
public sealed partial class LanguageRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var code in ShippedTables.LanguageCodes.Union(tables.Languages.Keys))
        {
            var folder = $"src/Content/Texts/{code}";
            // The second test runs only if the first holds, and either failure skips the language,
            // so the lookup of its texts below finds them.
            if (!report.At(folder).Require(ShippedTables.LanguageCodes.Contains(code), "no language reads this table")
                || !report.At(folder).Require(tables.Languages.ContainsKey(code), "the language has no texts"))
                continue;

            var texts = tables.Languages[code];
            foreach (var id in tables.English.Keys.Union(texts.Keys))
                CheckText(tables.English.GetValueOrDefault(id), texts.GetValueOrDefault(id), report.At(folder, id));
            // Suggestions without a text are left out, since the loop above has already reported
            // them.
            foreach (var (id, shortest, longest) in NameSuggestions(tables).Where(name => texts.ContainsKey(name.Id)))
            {
                report.At(folder, id).Require(texts[id].Length >= shortest && texts[id].Length <= longest,
                    $"the naming window takes {shortest} to {longest} characters");
            }
            CheckDeviceWords(code, tables, report);
        }
    }

    static void CheckText(string? english, string? text, LintRow row)
    {
        row.Require(english != null, "English has no such text");
        row.Require(!string.IsNullOrWhiteSpace(text), "the text is missing");
        // With one side absent there is nothing to compare. A blank text is reported but still
        // compared.
        if (english == null || text == null)
            return;

        // Placeholders are compared as sets, so a translation may reorder or repeat them. Colour
        // tags must match in value and order.
        row.Require(TextRules.Placeholders(english).SetEquals(TextRules.Placeholders(text)), "its placeholders are not those of English");
        row.Require(Tags(english).SequenceEqual(Tags(text)), "its colours are not those of English");
    }

    // In English, a product goes by its name in the catalog.
    static void CheckDeviceWords(string code, ShippedTables tables, LintReport report)
    {
        var file = $"src/Content/Device/{code}.yaml";
        var words = tables.DeviceWords[code];
        var english = tables.DeviceWords["en"].Keys;
        // A product id missing from the English words is no fault, but each other language must
        // have a word for it.
        var known = english.Union(tables.Catalog.Values.Select(product => product.productId)).ToList();
        foreach (var key in words.Keys.Except(known))
            report.At(file, key).Require(false, "it is neither an English word nor a product");
        foreach (var key in code == "en" ? [] : known)
            report.At(file, key).Require(!string.IsNullOrWhiteSpace(words.GetValueOrDefault(key)), "the word is missing");
    }

    /// <summary>
    /// Boats and the naming window have limits of their own, so each id carries its pair. The + 1
    /// includes the last suggestion: ids 10 to 12 are 3.
    /// </summary>
    static IEnumerable<(int Id, int Shortest, int Longest)> NameSuggestions(ShippedTables tables) =>
    [
        .. tables.BoatNames.Select(row => (row.name, BoatDefine.BoatNameMinLength, BoatDefine.BoatNameMaxLength)),
        .. Enumerable.Range(NameText.FirstSuggestion, NameText.LastSuggestion - NameText.FirstSuggestion + 1)
            .Select(id => (id, NameChangeView._MIN_CHAR_LENGTH, NameChangeView._MAX_CHAR_LENGTH)),
    ];

    static IEnumerable<string> Tags(string text) => ColorTag().Matches(text).Select(match => match.Value);

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
