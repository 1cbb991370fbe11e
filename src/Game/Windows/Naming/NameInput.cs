using System.Globalization;

namespace Tollbrink.Game.Windows.Naming;

/// <summary>What every field for a name shares.</summary>
public static class NameInput
{
    /// <summary>The longest start of a text that has at most so many UTF-16 units and splits no character.</summary>
    public static string Cut(string text, int maxLength)
    {
        var length = 0;
        while (length < text.Length && length + StringInfo.GetNextTextElementLength(text, length) is var next && next <= maxLength)
            length = next;
        return text[..length];
    }
}
