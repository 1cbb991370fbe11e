namespace Tollbrink.Game.Windows.RateUs;

public static class RateUsText
{
    public const int Title = 2_000_400;
    public const int Body = 2_000_401;
    public const int Send = 2_000_402;
}

partial class RateUsView
{
    readonly Image[] _stars;
    readonly MvButton _confirm;

    public RateUsView(Kit ui)
    {
        _stars = [.. Enumerable.Range(0, _STAR_COUNT).Select(_ => ui.Icon(Icons.StarEmpty, 140))];
        ui.Dialog(RateUsText.Title,
            ui.Paragraph(RateUsText.Body),
            ui.Row([.. _stars.Select((star, i) => ui.Tappable($"Star{i + 1}", star))]).Gapped(12),
            ui.Row(
                ui.GlyphButton("MailIcon", Glyphs.Mail, size: Theme.ButtonHeight),
                _confirm = ui.Button("ConfirmBtn", RateUsText.Send).Wide(460))
        ).WithClose("CloseButton");
    }
}
