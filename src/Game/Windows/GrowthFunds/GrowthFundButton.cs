using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.GrowthFunds;

/// <summary>Opens the growth funds; its badge tells of gems to claim.</summary>
public sealed class GrowthFundButton : HudButtonView
{
    public GrowthFundButton(Kit ui) : base(ui, FeatureType.GrowthFund, "GrowthFundBtn", MenuIcons.GrowthFund, GrowthFundText.Menu) =>
        Button.Calling(GrowthFundView.ShowView);

    protected override bool HasNews => GrowthFundView.FirstClaimable() != GrowthFundType.None;
}
