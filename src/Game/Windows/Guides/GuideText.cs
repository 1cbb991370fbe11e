namespace Tollbrink.Game.Windows.Guides;

/// <summary>The texts of the guide view itself; what is said in it comes from the guides' table.</summary>
public static class GuideText
{
    public const int Marina = 2_040_000;
    public const int Barnaby = 2_040_001;
    public const int Continue = 2_040_002;
}
