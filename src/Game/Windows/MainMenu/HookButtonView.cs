using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Hook;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Opens hook fishing; its badge tells of an upgrade, or of bait to use or to fetch.</summary>
public sealed class HookButtonView : HudButtonView
{
    public HookButtonView(Kit ui) : base(ui, FeatureType.Hook, "HookBtn", MenuIcons.Hook, MenuText.Hook)
    {
        Button.Calling(HookView.ShowView);
        Collect(RewardType.Currency, CurrencyType.Bait);
    }

    protected override bool HasNews =>
        HookModel.Instance.HasCanUpgradeFish()
        || HookModel.Instance.GetRemainAdCount() > 0
        || CurrencyModelQuery.GetNumber(CurrencyType.Bait) > 0;
}
