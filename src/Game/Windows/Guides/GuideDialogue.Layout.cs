using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>Where a dialogue's speaker stands: left or right above its box, or nowhere, where either would hide what matters.</summary>
public enum SpeakerSide { Left, Right, None }

partial class GuideDialogue
{
    public const float Width = 960;
    public const float Height = _BOX_LIFT + _BOX_HEIGHT + GuideSpeaker.Height - _SPEAKER_SUNK;

    /// <summary>The box's height at most: it is as tall as its line needs, but no less than the least.</summary>
    const float _BOX_HEIGHT = 300;
    const float _LEAST_BOX_HEIGHT = 180;
    const float _BORDER = 7;
    const float _TEXT_SIDES = 44, _TEXT_TOP = 36, _TEXT_FOOT = 52;
    const float _BOX_LIFT = 30;
    const float _SPEAKER_SUNK = 16;
    const float _SPEAKER_INSET = 24;
    const float _TAG_INSET = 44;

    readonly GuideSpeaker[] peoples;
    readonly UiRect messageBox;
    readonly MvText messageText;
    readonly UiRect clickHint;
    readonly Image _nameTag;
    readonly MvText _nameText;
    readonly UiGroup _boxGroup = new();
    readonly UiRect _speakers;
    float _boxHeight = _BOX_HEIGHT;

    public GuideDialogue(Kit ui)
    {
        ui.Root.Rect.PinnedAt(Anchor.Bottom).Sized(Width, Height).Passive();
        peoples =
        [
            ui.Element("Marina", ui => new GuideSpeaker(ui, "marina", GuideText.Marina, Theme.Coral)),
            ui.Element("Barnaby", ui => new GuideSpeaker(ui, "barnaby", GuideText.Barnaby, Theme.Sea)),
        ];
        _speakers = ui.Area(peoples).PinnedAt(Anchor.BottomLeft, _SPEAKER_INSET, _SpeakerFoot);

        messageBox = ui.Area(
                ui.Shadow(),
                ui.Rounded(Theme.Teal, 48).Filling(),
                ui.Rounded(Theme.Cream, 41).Filling(_BORDER).With(new OverlayLayout()).Padded(_TEXT_SIDES, _TEXT_TOP, _TEXT_SIDES, _TEXT_FOOT)
                    .Holding(messageText = ui.Paragraph().FontSized(48).Left()),
                _nameTag = ui.Pill(Theme.Coral, _nameText = ui.Title().FontSized(44)).Padded(36, 10)
                    .PinnedAt(Anchor.TopLeft, _TAG_BESIDE_SPEAKER, _TAG_INSET),
                clickHint = ui.Row(
                        ui.Caption(GuideText.Continue).FontSized(32),
                        ui.Icon(Glyphs.Next, 40).Colored(Theme.Coral).With(new YoyoImageAlpha { end = 0.25f, duration = 0.5f }))
                    .Gapped(6).PinnedAt(Anchor.BottomRight, -36, 22).Named("ClickHint").Hidden())
            .PinnedAt(Anchor.Bottom).Sized(Width, _BOX_HEIGHT).With(_boxGroup).Named("MessageBox");
        _BoxPresence = 0;
    }

    const float _TAG_BESIDE_SPEAKER = _SPEAKER_INSET + GuideSpeaker.Width + 20;

    /// <summary>Where the speaker stands above the box, if anywhere. The name tag leaves room for one on the left.</summary>
    public SpeakerSide Side
    {
        get;
        set
        {
            field = value;
            _speakers.Owner.SetActive(value != SpeakerSide.None);
            // Its speakers stand to the right of their pin as they slide in.
            _speakers.Pin(value == SpeakerSide.Right ? Anchor.BottomRight : Anchor.BottomLeft,
                new(value == SpeakerSide.Right ? -_SPEAKER_INSET - GuideSpeaker.Width : _SPEAKER_INSET, _SpeakerFoot));
            _nameTag.Owner.Rect.Offset = new(value == SpeakerSide.Left ? _TAG_BESIDE_SPEAKER : _TAG_INSET, _nameTag.Owner.Rect.Offset.Y);
        }
    }

    /// <summary>The box, its name tag and the speaker as they stand once shown, in layout units from the dialogue's bottom left.</summary>
    public IEnumerable<Region> Parts(SpeakerSide side)
    {
        yield return new(new(0, _BOX_LIFT), new(Width, _BOX_LIFT + _boxHeight));
        var tag = _nameTag.Owner.Rect.Area.Size;
        var tagLeft = side == SpeakerSide.Left ? _TAG_BESIDE_SPEAKER : _TAG_INSET;
        yield return new(new(tagLeft, _BOX_LIFT + _boxHeight + _TAG_INSET - tag.Y), new(tagLeft + tag.X, _BOX_LIFT + _boxHeight + _TAG_INSET));
        var left = side == SpeakerSide.Right ? Width - _SPEAKER_INSET - GuideSpeaker.Width : _SPEAKER_INSET;
        if (side != SpeakerSide.None)
            yield return new(new(left, _SpeakerFoot), new(left + GuideSpeaker.Width, _SpeakerFoot + GuideSpeaker.Height));
    }

    float _SpeakerFoot => _BOX_LIFT + _boxHeight - _SPEAKER_SUNK;

    /// <summary>Makes the box as tall as the line needs.</summary>
    void _FitBox()
    {
        var text = messageText.PreferredHeight(Width - 2 * (_BORDER + _TEXT_SIDES));
        _boxHeight = Math.Clamp(text + 2 * _BORDER + _TEXT_TOP + _TEXT_FOOT, _LEAST_BOX_HEIGHT, _BOX_HEIGHT);
        messageBox.Size = new(Width, _boxHeight);
        _speakers.Offset = _speakers.Offset with { Y = _SpeakerFoot };
        messageBox.Offset = new(0, float.Lerp(-_boxHeight, _BOX_LIFT, _BoxPresence));
    }

    /// <summary>From 0, sunk by its own height, to 1, in place. It fades too, as it may stand mid-screen.</summary>
    float _BoxPresence
    {
        get;
        set
        {
            field = value;
            messageBox.Offset = new(0, float.Lerp(-_boxHeight, _BOX_LIFT, value));
            _boxGroup.Opacity = value;
        }
    }
}
