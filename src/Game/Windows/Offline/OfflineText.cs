/*
 * Names the ids of the texts that the offline earnings window puts on screen.
 */
namespace Tollbrink.Game.Windows.Offline;

public static class OfflineText
{
    public const int Title = 2_012_000;
    public const int Earned = 2_012_001;
    public const int TimeAway = 2_012_002;
    public const int Cap = 2_012_003;
    public const int Claim = 2_012_004;
}
