/*
 * Holds the text ids of the naming dialog.
 */
namespace Tollbrink.Game.Windows.Naming;

public static class NameText
{
    /// <summary>
    /// Suggestions are drawn by number, so the ids between these two need texts as well.
    /// </summary>
    public const int FirstSuggestion = 300050;
    public const int LastSuggestion = 300060;
    public const int Title = 2_000_300;
    public const int Placeholder = 2_000_301;
    public const int Rule = 2_000_302;
}
