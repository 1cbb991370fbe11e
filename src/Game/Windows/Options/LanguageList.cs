/*
 * Shows the language's name and a note in a dialog that handles no button of its own and leaves
 * its closing to ClosingItself.
 */
namespace Tollbrink.Game.Windows.Options;

/// <summary>There is nothing to choose: the game speaks the system's language.</summary>
public sealed class LanguageList : UIWindow
{
    public LanguageList(Kit ui) =>
        ui.Dialog(OptionText.Language,
            ui.Icon(Glyphs.Globe, 170).Colored(Theme.Teal),
            ui.Heading(OptionText.LanguageName),
            ui.Note(OptionText.LanguageBody)
        ).ClosingItself();

    public static void ShowView() => UIFramework.Instance.ShowWindow<LanguageList>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<LanguageList>();
}
