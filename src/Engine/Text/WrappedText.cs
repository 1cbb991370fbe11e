using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Text;

/// <summary>A range of glyphs, and its width in ems without the spaces at its end.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A shaped text broken into lines. Lengths are in ems.</summary>
sealed class WrappedText
{
    /// <summary>From the top of a line to its baseline. Capitals then sit in the middle of the line.</summary>
    public const float Ascent = 0.965f;
    public const float LineHeight = 1.2f;
    const float TallLineHeight = 1.4f;

    // A text must fit the width that it measured, whatever the rounding on the way.
    const float Slack = 0.01f;

    readonly List<TextLine> _lines = [];

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);
    public float Width { get; private set; }
    public float LineStep { get; private set; }
    public float Height => _lines.Count == 0 ? 0 : LineHeight + (_lines.Count - 1) * LineStep;
    public bool SplitsWord { get; private set; }

    /// <summary>The room above and below the letters may hang out of the box.</summary>
    public bool FitsIn(Vector2 box) => !SplitsWord && Width <= box.X + Slack && Height - (LineHeight - 1) <= box.Y + Slack;

    public void Wrap(ShapedText text, float width)
    {
        _lines.Clear();
        (Width, SplitsWord) = (0, false);
        LineStep = text.HasBorrowedFace ? TallLineHeight : LineHeight;

        for (var start = 0; start < text.Glyphs.Length; start = _lines[^1].End)
        {
            _lines.Add(TakeLine(text.Glyphs, start, width + Slack));
            Width = Math.Max(Width, _lines[^1].Width);
        }
    }

    TextLine TakeLine(ReadOnlySpan<Glyph> glyphs, int start, float width)
    {
        TextLine? atWord = null, atCharacter = null;
        float pen = 0, inked = 0;
        for (var i = start; i < glyphs.Length; i++)
        {
            ref readonly var glyph = ref glyphs[i];
            if (i > start && glyph.Break != Break.Never)
            {
                atCharacter = new(start, i, inked);
                if (glyph.Break == Break.Forced)
                    return atCharacter.Value;
                if (glyph.Break == Break.Allowed)
                    atWord = atCharacter;
            }

            pen += glyph.Advance;
            if (glyph.IsBlank)
                continue;

            if (pen > width && (atWord ?? atCharacter) is { } line)
            {
                SplitsWord |= atWord == null;
                return line;
            }
            inked = pen;
        }
        return new(start, glyphs.Length, inked);
    }
}
