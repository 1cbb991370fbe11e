/*
 * Holds the text ids of the login calendar and its menu button.
 */
namespace Tollbrink.Game.Windows.DailyRewards;

static class DailyRewardText
{
    public const int Menu = 2_150_400;
    public const int Title = 2_150_401;
    public const int Claim = 2_150_402;
    public const int Claimed = 2_150_403;
}
