/*
 * Builds the sheet for a built boat and the fitting bubble that goes with it. Below the header,
 * three pieces take turns: the boat's figures and fittings, the upgrade result and the name panel,
 * the last two starting hidden. The constructor creates and wires the controls; OnShow, OnUpdate
 * and the event handlers then set what they say and which of them are visible.
 */
using Tollbrink.Game.Windows.Rooms;

namespace Tollbrink.Game.Windows.Boats;

partial class BoatUpgradeView
{
    readonly MvText _boatNameText, _boatIndexText, _boatLevelText;
    readonly Image _sailingObj, _dockObj, _badgeObj, _customerBubble, _fitAllObj, _maxObj;
    /// <summary>
    /// _unitListContent starts empty; _InitUnitView adds a tile for each fitting.
    /// </summary>
    readonly UiRect _boatInfoObj, _unitListContent;
    readonly BoatStatsView _stats;
    /// <summary>
    /// Shares one spot with _upgradeObj, _fitAllObj and _maxObj; _UpdateUpgradeView shows one of
    /// the four at a time.
    /// </summary>
    readonly RankRequirement _requireObj;
    readonly CostButton _upgradeObj;
    readonly BoatUpgradeResultElementView _upgradeResultView;
    readonly BoatNamePanel _nameViewObj;
    readonly MvButton _unitInfoMask;
    readonly BubbleTip _infoBubble;
    /// <summary>
    /// Kept because _AboveSheet measures its top edge to place the bubble.
    /// </summary>
    readonly WindowFrame _sheet;
    readonly BoatUnitElementInfoView _infoBubbleContent;

    public BoatUpgradeView(Kit ui)
    {
        Image Status(int textId, Color color) => ui.Pill(color, ui.Line(textId).FontSized(30).Colored(Color.White)).Padded(18, 0);
        Image Notice(Image icon, MvText text) => ui.Well(icon.Centered(), text).Padded(14, 6).Gapped(4);

        _sheet = ui.Sheet(
            ui.Column(
                _boatNameText = ui.Title().FontSized(52).Verbatim(),
                ui.Row(
                    _boatIndexText = ui.Line().FontSized(34).Colored(Color.White),
                    _boatLevelText = ui.Line().FontSized(34).Colored(Theme.Gold),
                    _dockObj = Status(BoatText.InDock, Theme.Wood),
                    _sailingObj = Status(BoatText.AtSea, Theme.Sea))).Gapped(-2),
            _boatInfoObj = ui.Column(
                _stats = ui.Element("BoatStats", ui => new BoatStatsView(ui)),
                ui.Row(
                    _unitListContent = ui.Row().Gapped(16),
                    ui.Overlay(
                        _upgradeObj = ui.CostButton("UpgradeBtn", CurrencyType.Cash, RoomText.Upgrade),
                        _requireObj = ui.Element("Requirement", ui => new RankRequirement(ui)),
                        _fitAllObj = Notice(ui.Icon(Icons.Upgrade, 60), ui.Note(BoatText.FitAll).FontSized(32)),
                        _maxObj = Notice(ui.Icon(Icons.Trophy, 100), ui.Line(BoatText.TopLevel).FontSized(34)))
                        .Sized(340, 200)),
                ui.Buttons(
                    ui.Button("CustomerBtn", Tone.Plain, ui.Icon(Icons.Heart, 64), ui.ButtonText(RoomText.GuestsTab))
                        .Holding(_customerBubble = ui.Badge()),
                    ui.Button("ScheduleBtn", Tone.Plain, ui.Icon(Icons.Fish, 72), ui.ButtonText(BoatText.Schedule))
                        .Holding(_badgeObj = ui.Badge()))),
            _upgradeResultView = ui.Element("UpgradeResult", ui => new BoatUpgradeResultElementView(ui, Close)).Hidden(),
            _nameViewObj = ui.Element("NamePanel", ui => new BoatNamePanel(ui)).Hidden()).ClosingItself();
        _upgradeObj.Aligned(y: Align.Center);
        _AddCashBar(ui);

        // Active while a bubble is open, so that a tap outside the bubble arrives as UnitInfoMask
        // and closes it.
        _unitInfoMask = ui.Tappable("UnitInfoMask", ui.Area()).Filling().Hidden();
        _infoBubble = ui.Tooltip();
        // Hidden until needed; _UpdateUnitInfoView hands its Rect to _infoBubble, and its buy
        // button calls _UnlockUnit.
        _infoBubbleContent = ui.Element("UnitInfo", ui => new BoatUnitElementInfoView(ui, _UnlockUnit)).Hidden();
    }
}
