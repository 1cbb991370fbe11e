/*
 * Builds the rating dialog and keeps the star images and the send button, which _Choose updates.
 * The mail button is shown when a support address is configured.
 */
namespace Tollbrink.Game.Windows.RateUs;

partial class RateUsView
{
    readonly Image[] _stars;
    readonly MvButton _confirm;

    public RateUsView(Kit ui)
    {
        _stars = [.. Enumerable.Range(0, _STAR_COUNT).Select(_ => ui.Icon(Icons.StarEmpty, 140))];
        // The tappables are named Star1 to Star5, and OnButtonClickEvent reads the digit back out
        // of the name.
        ui.Dialog(RateUsText.Title,
            ui.Paragraph(RateUsText.Body),
            ui.Row([.. _stars.Select((star, i) => ui.Tappable($"Star{i + 1}", star))]).Gapped(12),
            ui.Row(
                ui.GlyphButton("MailIcon", Glyphs.Mail, size: Theme.ButtonHeight).ShownIf(GameSettings.Current.supportEmail != ""),
                _confirm = ui.Button("ConfirmBtn", RateUsText.Send).Wide(460))
        ).WithClose("CloseButton");
    }
}
