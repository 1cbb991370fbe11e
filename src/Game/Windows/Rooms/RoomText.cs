/*
 * Holds the integer keys that the room windows pass to the kit's builders or turn into words with
 * LocaleText(); the number alone tells the texts apart, so each key needs its own.
 */
namespace Tollbrink.Game.Windows.Rooms;

/// <summary>The texts of the room windows.</summary>
public static class RoomText
{
    public const int UnitsTab = 2_025_000;
    public const int GuestsTab = 2_025_001;
    public const int Upgrade = 2_025_002;
    public const int Build = 2_025_003;
    public const int Finish = 2_025_004;
    public const int Max = 2_025_005;
    public const int FullyUpgraded = 2_025_006;
    public const int Needs = 2_025_007;
    public const int MorePower = 2_025_008;
    public const int NeedsRank = 2_025_009;
    public const int BuildTime = 2_025_010;
    public const int BusyTitle = 2_025_011;
    public const int BusyBody = 2_025_012;
    public const int SecondCrew = 2_025_013;
}
