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

/// <summary>Where lines may break, in the scripts of the game's languages. Korean breaks at spaces, like Latin.</summary>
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
            || (before is '-' or '–' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after))
            || IsThaiSyllableEdge(before, after);
        return allowed ? Break.Allowed : Break.LastResort;
    }

    static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    // Thai has no spaces between words. Without a dictionary, these are the edges that spelling alone makes sure of: before a vowel
    // that is written ahead of its consonant, and after a sign that closes a syllable. A text can add its own with zero-width spaces.
    static bool IsThaiSyllableEdge(char before, char after) =>
        (after is >= 'เ' and <= 'ไ' && before is not (>= 'เ' and <= 'ไ'))
        || (before is 'ะ' or 'ำ' or 'ๆ' or '์' && after is >= 'ก' and <= 'ฮ');
}
