/*
 * Lays out the plot's sheet: the name, a preview beside the description and work bar, then the
 * build button and the hurry buttons. Both button blocks are built here, and OnShow leaves one of
 * them visible.
 */
namespace Tollbrink.Game.Windows.Rooms;

partial class RoomBuildingView
{
    readonly MvText _roomNameText, _roomDescText;
    readonly Image _previewImg;
    readonly RoomWorkBar _progress;
    readonly CostButton _buildBtn;
    readonly RoomHurryButtons _btnContent;

    /// <summary>
    /// The name "BuildBtn" must match the string in OnButtonClickEvent; "FinishBtn" is named inside
    /// RoomHurryButtons.
    /// </summary>
    public RoomBuildingView(Kit ui) : base("finish_upgrade") =>
        ui.Sheet(_roomNameText = ui.Title(),
            ui.Row(
                ui.Rounded(Theme.Shallows.Lighter(0.55f)).Sized(500, 420).Holding(
                    ui.Rays(410, Color.White),
                    _previewImg = ui.Icon(null, 490).PinnedAt(Anchor.Center)),
                ui.Column(
                    _roomDescText = ui.Paragraph().FontSized(38).Left().Tall(290),
                    ui.Caption(RoomText.BuildTime).Left(),
                    _progress = ui.Element("WorkBar", ui => new RoomWorkBar(ui))).Gapped(6).Growing()).Gapped(32),
            _buildBtn = ui.CostButton("BuildBtn", CurrencyType.Cash, RoomText.Build).Wide(520).Centered(),
            _btnContent = ui.Element("Hurry", ui => new RoomHurryButtons(ui))).ClosingItself();
}
