/*
 * Builds the debug panel once, in the constructor, and keeps in fields the controls that the frame
 * update and the button handlers read or write later. Shared controls are made first, because the
 * card takes them as arguments; other fields are assigned inside the card expression itself. Texts
 * are set as they stand through _Saying, not looked up by id. The finished card waits just outside
 * the left edge, from where SetView slides it in.
 */
using Tollbrink.Engine.Ui.Controls;

namespace Tollbrink.Game.Windows.Debugging;

partial class GMView
{
    /// <summary>
    /// Also the length of the slide: the two resting offsets are minus and plus half of it, -360
    /// and 360.
    /// </summary>
    const float _WIDTH = 720;
    const int _SORT_ORDER = 50;

    readonly UiRect _root;
    readonly MvText _fps;
    readonly MvText _onlineTime;
    readonly MvText _gameSpedd;
    readonly Slider _gameTimeSlider;
    readonly Toggle _showOrHideId;
    readonly TextField _capatureWidth;
    readonly TextField _capatureHeight;

    public GMView(Kit ui)
    {
        MvButton Button(string name, string text, Tone tone = Tone.Plain) =>
            ui.Button(name, tone, _Saying(ui.ButtonText(), text)).Tall(104);

        TextField Field(string name, string text)
        {
            var field = ui.Field(name, 0).Tall(96);
            field.Text = text;
            return field;
        }

        var fill = ui.Fill(Theme.Sea);
        var handle = ui.Icon(Panels.Circle, 72).Colored(Theme.Teal);
        var tick = ui.Icon(Icons.Check, 64);
        var fileName = Field("DataPathInput", "save.json");
        var status = ui.Note().Verbatim().Left().Named("TransferStatus").Hidden();
        // The transfer writes its outcome to the status line, which stays hidden until the first
        // message activates it. The export and import buttons read fileName.Text when clicked, so
        // an edited name counts.
        var transfer = new SaveTransfer(status);
        _gameTimeSlider = ui.Bar(fill).Tall(48).Holding(handle).Named("GameTimeSlider").Owner
            .Add(new Slider { FillImage = fill, Handle = handle.Rect });
        _showOrHideId = ui.Rounded(Color.White, radius: 20).Sized(80, 80).Holding(tick).Named("ShowIdToggle").Owner
            .Add(new Toggle { Mark = tick.Owner });

        ui.Root.Add(new ScreenCanvas { SortOrder = _SORT_ORDER });
        _root = ui.Card(
            ui.Row(_fps = ui.Line().Left().Growing(), _onlineTime = ui.Caption()),
            ui.Grid(2,
                Button("AddCashBtn", "现金 Cash", Tone.Confirm).Calling(_AddCash),
                Button("AddGemBtn", "钻石 Gems", Tone.Gem).Calling(_AddGem),
                Button("AddKeysBtn", "钥匙 Keys", Tone.Gold).Calling(_AddKeys),
                Button("UiCtrlBtn", "界面 UI").Calling(_ToggleWindows)),
            ui.Well(
                ui.Row(_gameSpedd = ui.Line().Left().Growing(), Button("ResetSpeedBtn", "重置 Reset").Calling(_ResetSpeed)),
                ui.Column(_gameTimeSlider).Padded(24, 12)),
            ui.Well(
                fileName,
                ui.Grid(2,
                    Button("ExportBtn", "导出 Export").Calling(() => transfer.Export(fileName.Text)),
                    Button("ImportBtn", "导入 Import", Tone.Danger).Calling(() => transfer.Import(fileName.Text))),
                status),
            ui.Well(
                ui.Grid(2, _capatureWidth = Field("WidthInput", "1080"), _capatureHeight = Field("HeightInput", "2340")),
                ui.Grid(2, Field("SceneIdInput", "3"), Button("ForwardSceneBtn", "场景 Scene")),
                ui.Row(_showOrHideId, _Saying(ui.Line(), "显示ID Show ids").Left().Growing())))
            .Colored(Theme.Cream).Padded(28, 28, 28, 40).Gapped(Theme.Gap).Wide(_WIDTH).PinnedAt(Anchor.Left, -_WIDTH / 2).Rect;
        // Offsets now place the card's centre: at -360 it spans -720 to 0 and is out of sight, and
        // at 360 it spans 0 to 720.
        _root.Pivot = Anchor.Center;
    }

    static MvText _Saying(MvText label, string text)
    {
        label.text = text;
        return label;
    }
}
