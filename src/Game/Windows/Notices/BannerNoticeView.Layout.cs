using Tollbrink.Game.Windows.MainMenu;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Notices;

partial class BannerNoticeView
{
    // On a narrow screen, this keeps clear of the buttons at the sides.
    const float _CARD_WIDTH = 660;
    const float _CARD_HEIGHT = 74;
    const float _ROOMY_WIDTH = 2400;

    // Where the stack begins: under the HUD's bar, or, where the HUD has two bars, under them and the resort value's count-up.
    const float _ROOMY_DEPTH = 170;
    const float _NARROW_DEPTH = 360;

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
    float _hudDepth;

    public BannerNoticeView(Kit ui)
    {
        root = ui.Area().PinnedAt(Anchor.Top).Passive();
        _frame = ui.Area(root).Passive().With(new HudFrame(width => _hudDepth = width >= _ROOMY_WIDTH ? _ROOMY_DEPTH : _NARROW_DEPTH));
    }

    static MvText _Card(Kit ui, string icon, Color color, int textId)
    {
        var text = ui.Line(textId).FontSized(36).Wrapping().Colored(Color.White);
        ui.Root.Rect.AtMost(_CARD_WIDTH);
        // A text that wraps makes the card taller, with the room of a line's card above and below it.
        ui.Pill(color, ui.Icon(icon, 60), text).Padded(20, 12, 36, 12).Gapped(16).AtLeast(0, _CARD_HEIGHT);
        return text;
    }

    /// <summary>Puts the stack's top where it covers nothing, and says whether the cards may show there.</summary>
    bool _FindPlace()
    {
        // A stage hides the HUD and takes the screen: it says where the newest card covers nothing that it shows, and the
        // older ones stand above it.
        var stage = UIFramework.Instance.OpenWindows.FindLast(window => window is StagedWindow);
        if (stage is StagedWindow { NoticeDepth: { } depth })
        {
            var above = _cards is [.., var newest] ? -newest.y ?? 0 : 0;
            root.Offset = new(0, above - depth / _frame.Owner.LocalScale.Y);
            return true;
        }

        root.Offset = new(0, -_hudDepth - _BelowTheSaveBar());
        return !_CoversAWindow();
    }

    // On a narrow screen the bar that says saves fail stands where the stack begins; the cards then start below it.
    float _BelowTheSaveBar()
    {
        if (UIFramework.Instance.GetWindow<MainMenuView>()?.Owner.GetInChildren<SaveTroubleBar>()?.Shown is not { } bar)
            return 0;

        // The bar's place about the stack's top as it stands without this room, however far the stack has been moved.
        var moved = -_hudDepth - root.Offset.Y;
        var area = bar.AreaIn(root);
        var (bottom, top) = (area.Min.Y - moved, area.Max.Y - moved);
        return bottom < 0 && top > -_MAX_CARDS * (_CARD_HEIGHT + _GAP) ? _GAP - bottom : 0;
    }

    // A window's frame carries its title at the top; one that reaches up into the stack's room would lie under the cards.
    bool _CoversAWindow()
    {
        var stackHeight = Math.Max(_MAX_CARDS * (_CARD_HEIGHT + _GAP), _cards.Sum(card => card.Rect.Height + _GAP));
        foreach (var window in UIFramework.Instance.OpenWindows)
        {
            if (window == this || window.RemoveDirty || !window.WindowCanvas.Enabled || window.WindowCanvas.SortOrder > WindowCanvas.SortOrder)
                continue;
            if (window.Owner.Find(KitMotion.Stage + "/" + KitMotion.Frame) is { HasRect: true, IsActive: true } frame
                && frame.Rect.AreaIn(root) is var area && area.Max.Y > -stackHeight && area.Min.Y < 0)
                return true;
        }

        return false;
    }
}
