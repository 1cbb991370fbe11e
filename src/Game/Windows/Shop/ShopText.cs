/*
 * Holds the locale ids of the shop's texts. Chests, Passes, Cash and Gems serve both a tab and the
 * heading of its section, so a change to one of them shows in both places.
 */
namespace Tollbrink.Game.Windows.Shop;

static class ShopText
{
    public const int Title = 2_150_000;
    public const int Chests = 2_150_001;
    public const int Passes = 2_150_002;
    public const int Coupons = 2_150_003;
    public const int Cash = 2_150_004;
    public const int Gems = 2_150_005;

    public const int DailyChest = 2_150_010;
    public const int DailyChestBlurb = 2_150_011;
    public const int NextChest = 2_150_012;
    public const int Open = 2_150_013;
    public const int OrdinaryChest = 2_150_014;
    public const int RareChest = 2_150_015;
    public const int EpicChest = 2_150_016;

    public const int MinutesOfIncome = 2_150_020;
}
