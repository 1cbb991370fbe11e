/*
 * Wraps an offer's reward tile in a template, so that a pack can create one for each of its
 * rewards.
 */
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.NewbeePacks;

/// <summary>One of a starter pack's rewards.</summary>
public sealed class NewbeePackRewardElementView(RewardAmount tile) : Component
{
    public static readonly Template<NewbeePackRewardElementView> Template =
        Kit.Template("Reward", ui => new NewbeePackRewardElementView(ui.OfferReward(158).Wide(184)));

    public void Show(MvRewardData reward)
    {
        tile.Show(reward);
        // Builds on the text that Show has just written: "50" becomes "x50".
        tile.Number.text = StringUtil.Format("x{0}", tile.Number.text);
    }
}
