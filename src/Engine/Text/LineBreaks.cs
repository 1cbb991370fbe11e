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
    const string JapanesePhraseEnds = "、。！？：・…を";

    /// <summary>Hiragana that lead into the next kanji: honorifics, and the stems of compounds such as 受け取る.</summary>
    const string JapaneseWordLinks = "おごきけちつっびみり";

    /// <summary>The kana that joins a number to its counter, as in 2か所 and 3ヶ月.</summary>
    const string JapaneseCounterLinks = "かヶカケヵ";

    /// <summary>Chinese counters of two characters. One of a single character already stays with its number.</summary>
    static readonly string[] ChineseLongCounters = ["小时", "小時", "分钟", "分鐘", "个月", "個月"];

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
            || ((IsIdeographic(before) || IsIdeographic(after)) && IsEdgeAmongIdeographs(text, index))
            || (before is '-' or '–' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after));
        return allowed ? Break.Allowed : Break.LastResort;
    }

    static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゟ';

    static bool IsEdgeAmongIdeographs(ReadOnlySpan<char> text, int index)
    {
        if (IsInsideCounter(text, index))
            return false;
        if (Fonts.Language == "ja")
            return StartsJapanesePhrase(text, index);

        // Chinese breaks anywhere, but one character alone makes a poor last line.
        return text[index..].TrimEnd(NeverStartLine).Length > 1 && !char.IsAsciiDigit(text[index - 1]);
    }

    /// <summary>Whether the index lies inside the counter of a number: a number is read with its counter, and never split from it.</summary>
    static bool IsInsideCounter(ReadOnlySpan<char> text, int index)
    {
        if (index >= 2 && char.IsAsciiDigit(text[index - 2]) && JapaneseCounterLinks.Contains(text[index - 1]))
            return true;

        foreach (var counter in ChineseLongCounters)
        {
            var start = index - 1;
            if (start >= 1 && char.IsAsciiDigit(text[start - 1]) && text[start..].StartsWith(counter))
                return true;
        }
        return false;
    }

    // A phrase is a word and the hiragana that trail it. Where that is too long, a text adds a zero-width space.
    static bool StartsJapanesePhrase(ReadOnlySpan<char> text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (JapanesePhraseEnds.Contains(before))
            return true;
        if (!IsHiragana(before) || JapaneseWordLinks.Contains(before))
            return false;

        var isHonorific = after is 'お' or 'ご' && index + 1 < text.Length && !IsHiragana(text[index + 1]);
        return isHonorific || !IsHiragana(after);
    }
}
