/*
 * Builds the fish page and holds the parts that the other half of the class fills in. Pictures and
 * texts start empty, and _Refresh sets them each time the page is shown. The constructor makes the
 * dialog first and then the milestone fanfare, whose caption carries the old and new level.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Hook;

partial class HookFishDetailView
{
    /// <summary>
    /// A gain stays opaque until 0.5 seconds, then fades out by 0.9, while its text rises 60 units
    /// over the whole clip. Both bonuses share the clip, but each has its own MvAnimation to play
    /// it.
    /// </summary>
    static readonly Clip _Gain = new Clip(0.9f)
        .Key("", KitMotion.Opacity, new(0.5f, 1), new(0.9f, 0))
        .Key("Text", KitMotion.Nudge, new(0, Vector3.Zero), new(0.9f, new Vector3(0, 60, 0), Ease.OutCubic));

    readonly Image _fishIcon;
    readonly Image _fishJoyIcon;
    readonly MvText _fishNameText;
    readonly MvText _fishLevelText;
    readonly MvText _fishDescText;
    readonly MvText _fishWeightText;
    readonly MvText _fishRevenueText;
    readonly MvText _fishJoyText;
    readonly MvText _fishUpgradeDescText;
    readonly MvText _fishProgressText;
    readonly SliceHasFillImage _fishProgress;
    readonly MvButton _btn;
    readonly Image _btnGlow;
    readonly MvAnimation _revenueUpgradeAnim = new(("Gain", _Gain));
    readonly MvText _revenueUpgradeText;
    readonly MvAnimation _joyUpgradeAnim = new(("Gain", _Gain));
    readonly MvText _joyUpgradeText;
    readonly HookFanfare _milestone;
    readonly MvText _curLevelText;
    readonly MvText _nextLevelText;

    public HookFishDetailView(Kit ui)
    {
        // The gain is held by the row rather than laid out in it, pinned to the right edge, so its
        // rise does not push the bonus text aside.
        UiRect Bonus(Image icon, MvText text, MvText gain, MvAnimation rise) => ui.Row(icon, text.Left().Growing()).Holding(
            ui.Overlay(gain.FontSized(52).Colored(Theme.Green).OutlinedIn(Color.White)).PinnedAt(Anchor.Right).With(rise));

        _fishIcon = ui.Picture(null, 500, 400).Named("FishIcon").With(new YoyoMoveUI { speed = 1, offset = 18 });
        _btnGlow = ui.Panel(Panels.Shadow, Theme.Gold).Filling(-56).Passive().With(new YoyoImageAlpha { end = 0.4f, duration = 0.5f });
        ui.Dialog(_fishNameText = ui.Title(),
            HookPieces.Tank(ui, _fishIcon, glow: 440).Tall(460)
                .Holding(ui.Pill(Theme.Shade, _fishLevelText = ui.Title().FontSized(46)).PinnedAt(Anchor.TopLeft, 20, -20)),
            _fishDescText = ui.Note(),
            ui.Well(
                Bonus(ui.Icon(Icons.Cash), _fishRevenueText = ui.Line(), _revenueUpgradeText = ui.Line(), _revenueUpgradeAnim),
                Bonus(_fishJoyIcon = ui.Icon(null), _fishJoyText = ui.Line(), _joyUpgradeText = ui.Line(), _joyUpgradeAnim)),
            ui.Column(
                ui.Row(ui.Line(HookText.TotalCaught), ui.Spacer(), ui.Amount(Icons.Fish, _fishWeightText = ui.Line())),
                ui.Bar(_fishProgress = ui.Fill(), _fishProgressText = ui.Outlined().FontSized(36)),
                _fishUpgradeDescText = ui.Caption()).Gapped(12),
            ui.Overlay(_btnGlow, _btn = ui.Button("LevelUpBtn", HookText.LevelUp).Wide(520)).Centered()).ClosingItself();

        // The dimming is nearly full because the page behind still shows the old look and level
        // until the fanfare ends.
        _milestone = HookFanfare.Make(ui, ui.Pill(Theme.Teal,
            _curLevelText = ui.Title(),
            ui.Icon(Glyphs.Arrow, 60),
            _nextLevelText = ui.Title().FontSized(72).Colored(Theme.Gold)).Padded(40, 10).Gapped(20), dimming: 0.97f);
    }
}
