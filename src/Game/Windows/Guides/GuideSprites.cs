namespace Tollbrink.Game.Windows.Guides;

/// <summary>The tutorial's pictures.</summary>
public static class GuideSprites
{
    public const string Hand = Folder + "hand.png";
    public const string Ripple = Folder + "ripple.png";

    /// <summary>The corners around a rounded opening.</summary>
    public const string Hole = Folder + "hole.png";

    const string Folder = "Assets/Game/Sprites/Guide/";

    /// <summary>The first is worn when a dialogue names none of them.</summary>
    public static IReadOnlyList<string> Expressions { get; } = ["calm", "happy", "ask"];

    public static string Figure(string speaker) => $"{Folder}{speaker}.png";

    public static string Face(string speaker, string expression) => $"{Folder}{speaker}_{expression}.png";
}
