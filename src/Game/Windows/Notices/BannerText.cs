/*
 * Gives names to numeric ids, so that callers need not repeat the numbers.
 */
namespace Tollbrink.Game.Windows.Notices;

public static class BannerText
{
    public const int RoomBuilt = 200122;
    public const int RoomUpgraded = 200123;
    public const int TaskComplete = 2_000_500;
}
