using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Tollbrink.Engine.Text;

/// <summary>One glyph of a shaped text. Lengths are in ems; <paramref name="Character"/> indexes the text without its tags.</summary>
readonly record struct Glyph(
    FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset, Break Break, bool IsBlank, Color? Color);

/// <summary>A text as a row of glyphs. It holds for every font size, and shaping again reuses its memory.</summary>
sealed class ShapedText
{
    static readonly TaggedText Source = new();
    static readonly HarfBuzzSharp.Buffer Buffer = new();

    readonly List<Glyph> _glyphs = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public int CharacterCount { get; private set; }
    public int MissingGlyphs { get; private set; }

    /// <summary>Whether it has Thai or East Asian glyphs, which need more room between lines.</summary>
    public bool HasBorrowedFace { get; private set; }

    public void Shape(string text, FontWeight weight, bool parseTags)
    {
        Source.Parse(text, parseTags);
        var characters = Source.Characters;
        _glyphs.Clear();
        CharacterCount = characters.Length;
        MissingGlyphs = 0;
        HasBorrowedFace = false;

        FontFace? runFace = null;
        var runStart = 0;
        for (var i = 0; i < characters.Length; i += StringInfo.GetNextTextElementLength(characters[i..]))
        {
            Rune.DecodeFromUtf16(characters[i..], out var rune, out _);
            var face = Fonts.Find(rune, weight);
            if (face == runFace)
                continue;

            if (runFace != null)
                ShapeRun(runFace, runStart, i);
            (runFace, runStart) = (face, i);
            HasBorrowedFace |= face != Fonts.OwnFace(weight);
        }

        if (runFace != null)
            ShapeRun(runFace, runStart, characters.Length);
    }

    void ShapeRun(FontFace face, int start, int end)
    {
        var characters = Source.Characters;
        Buffer.ClearContents();
        Buffer.AddUtf16(characters, start, end - start);

        // None of the game's languages runs right to left, and wrapping relies on glyphs being in the order of their characters.
        Buffer.Direction = Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        face.Shaper.Shape(Buffer, []);

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var isControl = char.IsControl(characters[index]);
            var isBlank = isControl || LineBreaks.IsSpace(characters[index]);
            var startsCharacter = _glyphs.Count > 0 && _glyphs[^1].Character != index;
            if (infos[i].Codepoint == 0 && !isBlank)
                MissingGlyphs++;

            _glyphs.Add(new(
                face,
                (ushort)infos[i].Codepoint,
                index,
                isControl ? 0 : (float)positions[i].XAdvance / face.UnitsPerEm,
                new Vector2(positions[i].XOffset, positions[i].YOffset) / face.UnitsPerEm,
                startsCharacter ? LineBreaks.Before(characters, index) : Break.Never,
                isBlank,
                Source.ColorAt(index)));
        }
    }
}
