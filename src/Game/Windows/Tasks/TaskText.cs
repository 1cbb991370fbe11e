/*
 * Holds the localisation ids of the task windows' texts. RankWaits is formatted with the next
 * rank, and ClaimTimes with the video factor.
 */
namespace Tollbrink.Game.Windows.Tasks;

public static class TaskText
{
    public const int Title = 2_011_000;
    public const int Claim = 2_011_001;
    public const int Solve = 2_011_002;
    public const int Milestone = 2_011_003;
    public const int AllDone = 2_011_004;
    public const int RankWaits = 2_011_005;
    public const int RankUp = 2_011_006;
    public const int RewardTitle = 2_011_007;
    public const int ClaimTimes = 2_011_008;
    public const int VideoOffer = 2_011_009;
}
