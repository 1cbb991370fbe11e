namespace Tollbrink.Game.Windows.Notices;

partial class BannerNoticeView
{
    // On a narrow screen, this keeps clear of the buttons at the sides.
    const float _CARD_WIDTH = 660;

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

    public BannerNoticeView(Kit ui) => root = ui.Area().PinnedAt(Anchor.Top, 0, -620).Passive();

    static MvText _Card(Kit ui, string icon, Color color, int textId)
    {
        var text = ui.Line(textId).FontSized(36).Wrapping().Colored(Color.White);
        ui.Root.Rect.AtMost(_CARD_WIDTH);
        ui.Pill(color, ui.Icon(icon, 60), text).Padded(20, 0, 36, 0).Gapped(16).Tall(74);
        return text;
    }
}
