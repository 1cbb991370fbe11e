/*
 * Builds the widgets of the rank ceremony and keeps references to the pieces that OnShow later
 * fills and animates. The column stacks the medal over its glow, the heading, the preview card and
 * the confirm button; confetti and a flash are set up outside it. Sprite, rank text and previews
 * stay empty here, because they depend on the rank at show time.
 */
namespace Tollbrink.Game.Windows.Ranks;

partial class RankUpgradeView
{
    readonly Image _rankIcon, _card, _flash;
    readonly UiRect _glory, _heading;
    readonly MvText _rankText;
    readonly RankPreviewList _previews;
    readonly MvButton _confirmBtn;
    readonly Confetti _confetti;

    public RankUpgradeView(Kit ui)
    {
        _glory = ui.Area(ui.Icon(Panels.Glow, 1300).Colored(Theme.Gold.WithAlpha(0.5f)), ui.Rays(1500)).PinnedAt(Anchor.Center);
        // The confirm button starts hidden, and OnShow activates it with the last preview, so the
        // ceremony cannot be confirmed halfway through.
        var column = ui.Spotlight(
            ui.Overlay(_glory, _rankIcon = ui.Icon(null, 500)).Tall(480),
            _heading = ui.Column(
                _rankText = ui.Title().FontSized(124).Colored(Theme.Gold).OutlinedIn(Theme.Ink),
                ui.Outlined(RankText.Risen).FontSized(46).OutlinedIn(Theme.Ink)).Gapped(0),
            _card = ui.Card(_previews = ui.Element("Previews", ui => new RankPreviewList(ui))).Colored(Theme.Cream),
            ui.Buttons(_confirmBtn = ui.Button("ConfirmBtn", RankText.Onward).Calling(CloseView).Hidden()).Tall(Theme.ButtonHeight));

        // Beside the column, so that the paper fades with it when the window closes, and behind it, so that none crosses a word.
        _confetti = ui.Element("Confetti", ui => new Confetti(ui)).Filling();
        _confetti.Owner.SetParent(column.Owner.Parent);
        _confetti.Owner.SiblingIndex = column.Owner.SiblingIndex;
        // Starts at alpha 0, so nothing shows until the burst sets it to 0.85 and fades it out.
        _flash = ui.Rounded(Color.White.WithAlpha(0), radius: 1).Filling(-4).Passive();
    }
}
