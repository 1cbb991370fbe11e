using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

/// <summary>Grants rewards and plays their fly-ins. The source names the gain to analytics.</summary>
public static class Payout
{
    /// <summary>A single claim, whose icons burst out of a piece of its window.</summary>
    public static void Claim(MvRewardData reward, string source, Component from) =>
        BlastRewardView.Show(RewardController.Instance.GrantReward(reward, source), from.Owner.Rect.WorldCenter);

    /// <summary>A pack or a gift, held up in the middle of the screen.</summary>
    public static void Present(IEnumerable<MvRewardData> rewards, string source, string productId = "") =>
        StandardRewardView.Show(RewardController.Instance.GrantRewards(rewards, source, productId));

    /// <inheritdoc cref="Present(IEnumerable{MvRewardData}, string, string)"/>
    public static void Present(MvRewardData reward, string source, string productId = "") => Present([reward], source, productId);
}
