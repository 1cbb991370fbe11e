/*
 * Splits a text into two parallel lists, its visible characters and the colour of each, taking one
 * tag, one escape or one character per step. Open colours lie on a stack, so a closing tag brings
 * back the colour around it. Each parse overwrites the last result.
 */
using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Text;

/// <summary>A text with its colour tags taken out. Anything that is not a well-formed tag stays as it is written, and "&lt;&lt;" is one "&lt;".</summary>
sealed class TaggedText
{
    const string Open = "<color=";
    const string Close = "</color>";

    readonly List<char> _characters = [];
    readonly List<Color?> _colors = [];
    readonly Stack<Color> _open = [];

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public Color? ColorAt(int index) => _colors[index];

    public void Parse(ReadOnlySpan<char> text, bool parseTags)
    {
        _characters.Clear();
        _colors.Clear();
        _open.Clear();
        while (!text.IsEmpty)
        {
            var escaped = parseTags && text.StartsWith(Markup.EscapedOpen);
            var used = escaped ? Markup.EscapedOpen.Length : parseTags && text[0] == '<' ? ReadTag(text) : 0;
            // An unreadable tag gives 0, so its "<" is kept and the scan moves on by one
            // character.
            if (used == 0 || escaped)
            {
                _characters.Add(text[0]);
                _colors.Add(_open.Count > 0 ? _open.Peek() : null);
            }
            text = text[Math.Max(used, 1)..];
        }
    }

    int ReadTag(ReadOnlySpan<char> text)
    {
        // With no colour open, a closing tag falls through and stays as text.
        if (text.StartsWith(Close) && _open.TryPop(out _))
            return Close.Length;

        var end = text.IndexOf('>');
        if (!text.StartsWith(Open) || end < 0 || !Color.TryParse(text[Open.Length..end], out var color))
            return 0;

        _open.Push(color);
        return end + 1;
    }
}
