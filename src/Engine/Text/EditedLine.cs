using System.Globalization;

namespace Tollbrink.Engine.Text;

/// <summary>A line of text with a caret and a selection. No edit ever splits what a reader takes for one character.</summary>
sealed class EditedLine
{
    int _selectionAnchor;

    public string Text { get; private set; } = "";

    /// <summary>In UTF-16 code units; 0 sets no limit.</summary>
    public int MaxLength { get; set; }

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _selectionAnchor);

    public int SelectionEnd => Math.Max(Caret, _selectionAnchor);

    public bool HasSelection => Caret != _selectionAnchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public int BeforeCaret => WholeCharacters(Text, Caret - 1);

    public int AfterCaret => After(Caret);

    public int After(int index) => index + StringInfo.GetNextTextElementLength(Text.AsSpan(index));

    public void MoveCaret(int index, bool selecting)
    {
        Caret = index;
        _selectionAnchor = selecting ? _selectionAnchor : index;
    }

    public void SelectAll()
    {
        _selectionAnchor = 0;
        Caret = Text.Length;
    }

    /// <summary>Puts as much of a text as fits in place of the selection, without its line breaks and other control characters.</summary>
    public void Insert(string text)
    {
        text = string.Concat(text.Where(c => !char.IsControl(c)));
        if (MaxLength > 0)
            text = text[..WholeCharacters(text, MaxLength - (Text.Length - Selection.Length))];

        var end = SelectionStart + text.Length;
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];

        // What was inserted may have joined the character after it.
        var whole = WholeCharacters(Text, end);
        MoveCaret(whole == end ? end : After(whole), selecting: false);
    }

    /// <summary>Deletes the selection, or else from the caret to an index.</summary>
    public void Delete(int towards)
    {
        if (!HasSelection)
            MoveCaret(towards, selecting: true);
        Insert("");
    }

    /// <summary>The length of the longest run of whole characters that is no longer than a limit.</summary>
    static int WholeCharacters(ReadOnlySpan<char> text, int limit)
    {
        var length = 0;
        while (length < text.Length && length + StringInfo.GetNextTextElementLength(text[length..]) is var next && next <= limit)
            length = next;
        return length;
    }
}
