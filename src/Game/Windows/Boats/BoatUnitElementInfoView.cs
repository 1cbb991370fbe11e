/*
 * Fills the bubble of BoatUpgradeView with one fitting's gains and price. One instance serves the
 * whole sheet: Show replaces its contents, and the buy button passes the id shown last to the
 * unlock callback, which does the paying.
 */
using Tollbrink.Game.Model.Boats;

namespace Tollbrink.Game.Windows.Boats;

/// <summary>What a fitting adds to its boat, and the button that buys it.</summary>
public sealed class BoatUnitElementInfoView : Component
{
    readonly Image _icon;
    readonly MvText _nameText, _revenueText, _boatRatingText;
    readonly CostButton _unlockBtn;
    int _unitId;

    public BoatUnitElementInfoView(Kit ui, Action<int> unlock)
    {
        ui.Column(
            _nameText = ui.Heading(),
            ui.Row(
                _icon = ui.Icon(null, 160),
                ui.Column(
                    ui.Amount(BoatStatsView.RevenueIcon, _revenueText = ui.Line().Colored(Theme.Gain)).Aligning(Align.Start),
                    ui.Amount(BoatStatsView.RatingIcon, _boatRatingText = ui.Line().Colored(Theme.Gain)).Aligning(Align.Start)).Gapped(12)),
            _unlockBtn = ui.CostButton("UnlockBtn", CurrencyType.Cash, BoatText.Fit)).Gapped(10).Wide(440);
        // Reads _unitId when tapped, not when built, so the callback gets the fitting on display.
        _unlockBtn.Owner.Require<MvButton>().Calling(() => unlock(_unitId));
    }

    public void Show(BoatUnitDesignData unit)
    {
        _unitId = unit.id;
        _icon.SetSprite(unit.icon);
        _nameText.text = unit.name.LocaleText();
        _revenueText.text = "+" + unit.revenue.UnitString(Rounding.Down);
        _boatRatingText.text = "+" + unit.boatRating.UnitString(Rounding.Down);
        // The name carries the id, so fitting 12 gives UnlockBtn12, and the button can be told
        // apart by fitting.
        _unlockBtn.Named($"UnlockBtn{unit.id}").Cost = unit.unlockCost;
    }
}
