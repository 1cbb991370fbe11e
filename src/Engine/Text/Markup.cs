namespace Tollbrink.Engine.Text;

/// <summary>
/// For a piece of a text whose tags are read that must be drawn as it is written, such as a name that a player typed.
/// The piece may stand next to tags, but not right after a "&lt;" that is no tag.
/// </summary>
public static class Markup
{
    internal const string EscapedOpen = "<<";

    public static string Literal(string text) => text.Replace("<", EscapedOpen, StringComparison.Ordinal);
}
