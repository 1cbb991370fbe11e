namespace Tollbrink.Engine.Text;

/// <summary>For a piece of a text whose tags are read that must be drawn as it is written, such as a name that a player typed.</summary>
public static class Markup
{
    internal const string EscapedOpen = "<<";

    public static string Literal(string text) => text.Replace("<", EscapedOpen, StringComparison.Ordinal);
}
