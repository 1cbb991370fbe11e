using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.Notices;

partial class BannerNoticeView
{
    // On a narrow screen, this keeps clear of the buttons at the sides.
    const float _CARD_WIDTH = 660;
    const float _ROOMY_WIDTH = 2400;

    static readonly SerializableDictionary<BannerNoticeType, Template> templates = new(
        (BannerNoticeType.BuildComplete,
            Kit.Template("BuildComplete", ui => new BuildCompleteBannerNoticeElementView(_Card(ui, Icons.Hammer, Theme.Teal, 0)))),
        (BannerNoticeType.MainTaskComplete,
            Kit.Template("MainTaskComplete", ui =>
            {
                _Card(ui, Icons.Check, Theme.Gain, BannerText.TaskComplete);
                return new UiGroup();
            })));

    // A finished room has a fanfare of its own on the map.
    static readonly SerializableDictionary<BannerNoticeType, string> audios =
        new((BannerNoticeType.MainTaskComplete, UISound.TaskComplete));

    readonly UiRect root;
    readonly UiRect _frame;

    // A room's window holds the unit just bought in the upper third: the cards go above it, or below where the HUD has two bars.
    float _hudDepth;

    public BannerNoticeView(Kit ui)
    {
        root = ui.Area().PinnedAt(Anchor.Top).Passive();
        _frame = ui.Area(root).Passive().With(new HudFrame(width => _Place(_hudDepth = width >= _ROOMY_WIDTH ? 210 : 760)));
    }

    /// <param name="depth">Of the newest card below the top, in the units of the frame, which is scaled on a wide screen.</param>
    void _Place(float depth) => root.Offset = new(0, -depth);

    static MvText _Card(Kit ui, string icon, Color color, int textId)
    {
        var text = ui.Line(textId).FontSized(36).Wrapping().Colored(Color.White);
        ui.Root.Rect.AtMost(_CARD_WIDTH);
        ui.Pill(color, ui.Icon(icon, 60), text).Padded(20, 0, 36, 0).Gapped(16).Tall(74);
        return text;
    }
}
