/*
 * Holds text ids, not texts: a button passes one as its labelId, and the notices give theirs to
 * the Kit's text pieces.
 */
namespace Tollbrink.Game.Windows.MainMenu;

public static class MenuText
{
    public const int Tasks = 2_010_000;
    public const int Schedule = 2_010_001;
    public const int Fish = 2_010_002;
    public const int Customers = 2_010_003;
    public const int Hook = 2_010_004;
    public const int Boost = 2_010_005;
    public const int Reviews = 2_010_006;

    public const int Valuation = 2_010_100;
    public const int NextTrip = 2_010_101;
    public const int NoFish = 2_010_102;
    public const int Sailed = 2_010_103;
}
