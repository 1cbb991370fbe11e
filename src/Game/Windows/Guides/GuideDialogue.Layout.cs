using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Game.Windows.Guides;

partial class GuideDialogue
{
    public const float Width = 960;
    public const float Height = _BOX_LIFT + _BOX_HEIGHT + GuideSpeaker.Height - _SPEAKER_SUNK;

    const float _BOX_HEIGHT = 300;
    const float _BOX_LIFT = 30;
    const float _SPEAKER_SUNK = 16;

    readonly GuideSpeaker[] peoples;
    readonly UiRect messageBox;
    readonly MvText messageText;
    readonly UiRect clickHint;
    readonly Image _nameTag;
    readonly MvText _nameText;
    readonly UiGroup _boxGroup = new();

    public GuideDialogue(Kit ui)
    {
        ui.Root.Rect.PinnedAt(Anchor.Bottom).Sized(Width, Height).Passive();
        peoples =
        [
            ui.Element("Marina", ui => new GuideSpeaker(ui, "marina", GuideText.Marina, Theme.Coral)),
            ui.Element("Barnaby", ui => new GuideSpeaker(ui, "barnaby", GuideText.Barnaby, Theme.Sea)),
        ];
        ui.Area(peoples).PinnedAt(Anchor.BottomLeft, 24, _BOX_LIFT + _BOX_HEIGHT - _SPEAKER_SUNK);

        messageBox = ui.Area(
                ui.Shadow(),
                ui.Rounded(Theme.Teal, 48).Filling(),
                ui.Rounded(Theme.Cream, 41).Filling(7).With(new OverlayLayout()).Padded(44, 36, 44, 52)
                    .Holding(messageText = ui.Paragraph().FontSized(48).Left()),
                _nameTag = ui.Pill(Theme.Coral, _nameText = ui.Title().FontSized(44)).Padded(36, 10)
                    .PinnedAt(Anchor.TopLeft, GuideSpeaker.Width + 20, 44),
                clickHint = ui.Row(
                        ui.Caption(GuideText.Continue).FontSized(32),
                        ui.Icon(Glyphs.Next, 40).Colored(Theme.Coral).With(new YoyoImageAlpha { end = 0.25f, duration = 0.5f }))
                    .Gapped(6).PinnedAt(Anchor.BottomRight, -36, 22).Named("ClickHint").Hidden())
            .PinnedAt(Anchor.Bottom).Sized(Width, _BOX_HEIGHT).With(_boxGroup).Named("MessageBox");
        _BoxPresence = 0;
    }

    /// <summary>From 0, sunk by its own height, to 1, in place. It fades too, as it may stand mid-screen.</summary>
    float _BoxPresence
    {
        get;
        set
        {
            field = value;
            messageBox.Offset = new(0, float.Lerp(-_BOX_HEIGHT, _BOX_LIFT, value));
            _boxGroup.Opacity = value;
        }
    }
}
