/*
 * Names integer text ids used by the rank windows, which hand them to Kit builders as labels or
 * call LocaleText on them to fill in a number, such as the rank or the tasks left.
 */
namespace Tollbrink.Game.Windows.Ranks;

public static class RankText
{
    public const int Title = 2_011_500;
    public const int Rank = 2_011_501;
    public const int HowToRise = 2_011_502;
    public const int Coming = 2_011_503;
    public const int Customers = 2_011_504;
    public const int Unlocks = 2_011_505;
    public const int Upgrades = 2_011_506;
    public const int New = 2_011_507;
    public const int NewTimes = 2_011_508;
    public const int TopRank = 2_011_509;
    public const int TopRankBody = 2_011_510;
    public const int Risen = 2_011_511;
    public const int Onward = 2_011_512;
    public const int TasksLeft = 2_011_513;
}
