/*
 * Builds the fixed frame of the room's sheet: title and progress, stats, two pages laid over each
 * other, and the tabs that switch between them. The rows for stats and units are left empty here,
 * because the room is known only when OnShow runs and fills them.
 */
using Tollbrink.Game.Windows.Customers;

namespace Tollbrink.Game.Windows.Rooms;

partial class RoomUpgradeView
{
    // Both pages are this tall, so that nothing moves under the pointer when the tab changes.
    const float _PAGE_HEIGHT = 510;

    readonly MvText _roomNameText, _roomLevelText;
    readonly SliceHasFillImage _roomUnitProgress;
    /// <summary>
    /// Parents for the tiles that _InitStats and _InitUnits create from templates.
    /// </summary>
    readonly UiRect _statContent, _unitListContent;
    readonly RoomLevelUpView _backPanel;
    readonly RoomUnitCard _unitCard;
    readonly CustomerRatingList _customerList;
    readonly TabMenu _tabMenu;
    readonly Image _customerBubble;

    /// <summary>
    /// The base argument is the word under which RoomWindow._FinishWork reports gems spent on
    /// finishing the work.
    /// </summary>
    public RoomUpgradeView(Kit ui) : base("finish_build")
    {
        var unitPage = ui.Column(
            _unitCard = ui.Element("UnitCard", ui => new RoomUnitCard(ui)),
            _unitListContent = ui.Row().Gapped(16)).Gapped(26);
        _customerList = ui.Element("Guests", ui => new CustomerRatingList(ui));

        var sheet = ui.Sheet(
            ui.Column(
                _roomNameText = ui.Title().FontSized(52),
                ui.Row(
                    _roomLevelText = ui.Line().FontSized(34).Colored(Theme.Gold),
                    ui.Bar(_roomUnitProgress = ui.Fill(Theme.Gold)).Wide(380)).Gapped(14)).Gapped(-2),
            _statContent = ui.Row().Gapped(8).Aligning(Align.Stretch, Align.End).Named("RoomStats"),
            ui.Overlay(unitPage, _customerList).Tall(_PAGE_HEIGHT),
            _tabMenu = ui.Tabs(
                ui.Tab("UnitTab", RoomText.UnitsTab, unitPage, Icons.Hammer),
                ui.Tab("CustomerTab", RoomText.GuestsTab, _customerList, Icons.Heart).Holding(_customerBubble = ui.Badge().Hidden())))
            .ClosingItself();
        sheet.Body.Gapped(16);

        // It stands on top of the sheet, so that its coming moves no button either.
        _backPanel = ui.Element("LevelUp", ui => new RoomLevelUpView(ui)).PinnedAt(Anchor.Top, 0, 14).Wide(Theme.PageWidth - 20);
        sheet.Holding(_backPanel);
        // With its pivot at the bottom and its anchor at the sheet's top, the panel extends
        // upwards from that edge instead of covering the title.
        _backPanel.Owner.Rect.Pivot = Anchor.Bottom;
    }
}
