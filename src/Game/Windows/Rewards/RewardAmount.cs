/*
 * Fills an icon and a number label, either from a reward, asking RewardController for its icon and
 * real number, or from values given directly.
 */
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

/// <summary>A reward's icon and what it would pay now.</summary>
public sealed class RewardAmount(Image icon, MvText number) : Component
{
    public Image Icon => icon;

    public MvText Number => number;

    public void Show(MvRewardData reward) =>
        Show(RewardController.Instance.GetRewardIcon(reward), RewardController.Instance.GetRewardRealNumber(reward));

    public void Show(string iconAddress, double count)
    {
        icon.SetSprite(iconAddress);
        // Rounded down, so the label does not promise more than the count.
        number.text = count.UnitString(Rounding.Down);
    }
}
