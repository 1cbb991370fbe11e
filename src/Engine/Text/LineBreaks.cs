namespace Tollbrink.Engine.Text;

/// <summary>Whether a line may start at a glyph.</summary>
enum Break : byte
{
    /// <summary>Inside a character.</summary>
    Never,

    /// <summary>Inside a word: only when the word is wider than the line.</summary>
    LastResort,
    Allowed,
    Forced,
}

/// <summary>
/// Where lines may break, in the scripts of the game's languages. Korean breaks at spaces, like Latin, and Thai texts mark the
/// edges of their words with zero-width spaces.
/// </summary>
static class LineBreaks
{
    const char ZeroWidthSpace = '\u200B';
    const string NeverStartLine = "!%),.:;?]}’”…‥·、。々〉》」』】〕〜～ー・！％），．：；？］｝ぁぃぅぇぉっゃゅょゎゝゞァィゥェォッャュョヮヵヶヽヾๆฯ";
    const string NeverEndLine = "$([{‘“〈《「『【〔（［｛";

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>The break before the character that starts at <paramref name="index"/>, which is above 0.</summary>
    public static Break Before(ReadOnlySpan<char> text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (before == '\n')
            return Break.Forced;
        if (IsSpace(after) || NeverStartLine.Contains(after) || NeverEndLine.Contains(before))
            return Break.LastResort;

        var allowed = IsSpace(before)
            || IsIdeographic(before) || IsIdeographic(after)
            || (before is '-' or '–' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after));
        return allowed ? Break.Allowed : Break.LastResort;
    }

    static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
