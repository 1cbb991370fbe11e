using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.DailyRewards;

/// <summary>Opens the login calendar, in a scene that has one; its badge tells that the day's reward is waiting.</summary>
public sealed class DailyRewardMenu : HudButtonView
{
    public DailyRewardMenu(Kit ui) : base(ui, FeatureType.DailyReward, "DailyRewardBtn", MenuIcons.DailyReward, DailyRewardText.Menu) =>
        Button.Calling(DailyRewardView.Show);

    protected override bool IsOffered => DailyRewardModel.InstanceOrNull is not null;

    protected override bool HasNews => DailyRewardModel.Instance.IsDue;
}
