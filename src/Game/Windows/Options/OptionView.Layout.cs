/*
 * Lays out the options dialog and keeps the switches and the version line, which stay unset until
 * OnShow fills them. Link and button clicks are answered in OnButtonClickEvent, matched by the
 * names given here, so a name changed on one side only leaves its button dead without a compile
 * error. The switches report through status listeners instead.
 */
namespace Tollbrink.Game.Windows.Options;

partial class OptionView
{
    readonly SwitchButton _musicBtn, _soundBtn;
    readonly MvText _version;

    public OptionView(Kit ui)
    {
        // Builds one switch row. The heading grows into the spare width, which pushes the control
        // to the right end.
        UiRect Setting(string glyph, int nameId, Component control) =>
            ui.Row(ui.Icon(glyph).Colored(Theme.Teal), ui.Heading(nameId).Left().Growing(), control).Tall(104);

        ui.Dialog(OptionText.Title,
            ui.Well(
                Setting(Glyphs.Music, OptionText.Music, _musicBtn = ui.Switch("MusicBtn")),
                ui.Divider(),
                Setting(Glyphs.Sound, OptionText.Sound, _soundBtn = ui.Switch("SoundBtn")),
                ui.Divider(),
                // Nothing is chosen here: the row says which language the game speaks, and why, as plain text.
                ui.Row(
                    ui.Icon(Glyphs.Globe).Colored(Theme.Teal),
                    ui.Column(
                        ui.Row(ui.Heading(OptionText.Language), ui.Line(OptionText.LanguageName).Named("language_btn")).Gapped(24),
                        ui.Note(OptionText.LanguageBody).Left()).Gapped(4).Aligning(Align.Start).Growing()).Padded(0, 18)
            ).Padded(36, 20),
            ui.Buttons(ui.Button("PrivacyBtn", Tone.Plain, ui.Icon(Glyphs.Shield, 56), ui.ButtonText(OptionText.Profile))),
            ui.Link("TermsOfServiceBtn", OptionText.Terms).ShownIf(GameSettings.Current.termsUrl != ""),
            _version = ui.Caption()
        ).WithClose();
    }
}
