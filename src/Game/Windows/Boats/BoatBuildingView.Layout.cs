/*
 * Lays out the sheet for an unbuilt boat. The offer and the name panel are both created here, the
 * panel hidden, and OnButtonClickEvent later swaps them; OnShow fills in the texts, figures and
 * price.
 */
using Tollbrink.Game.Windows.Rooms;

namespace Tollbrink.Game.Windows.Boats;

partial class BoatBuildingView
{
    readonly MvText _hullText, _boatIndexText;
    /// <summary>
    /// Holds the pitch, figures and price as one piece, so one call hides them.
    /// </summary>
    readonly UiRect _offerObj;
    readonly BoatStatsView _stats;
    readonly CostButton _buildBtn;
    readonly BoatNamePanel _nameViewObj;

    public BoatBuildingView(Kit ui)
    {
        ui.Sheet(
            ui.Column(_hullText = ui.Title().FontSized(52), _boatIndexText = ui.Line().FontSized(34).Colored(Theme.Gold)).Gapped(-2),
            _offerObj = ui.Column(
                ui.Paragraph(BoatText.Pitch),
                ui.Well(_stats = ui.Element("BoatStats", ui => new BoatStatsView(ui))),
                _buildBtn = ui.CostButton("BuildBtn", CurrencyType.Cash, RoomText.Build).Wide(520).Centered()),
            _nameViewObj = ui.Element("NamePanel", ui => new BoatNamePanel(ui)).Hidden()).ClosingItself();
        _AddCashBar(ui);
    }
}
