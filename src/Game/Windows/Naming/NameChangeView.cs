/*
 * Puts a NameInput into a dialog, with its length limits and a source of suggestions, and closes
 * when the input's confirm button is clicked.
 */
namespace Tollbrink.Game.Windows.Naming;

/// <summary>Asks for a name, typed or drawn from the suggestions.</summary>
public sealed class NameChangeView : UIWindow
{
    public const int _MIN_CHAR_LENGTH = 3;
    public const int _MAX_CHAR_LENGTH = 16;

    public NameChangeView(Kit ui) =>
        ui.Dialog(NameText.Title, ui.Element("Name", ui => new NameInput(ui, _MIN_CHAR_LENGTH, _MAX_CHAR_LENGTH, _Suggestion)));

    public static void ShowView() => UIFramework.Instance.ShowWindow<NameChangeView>(UIPriority.Dialog);

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "ConfirmBtn")
            Close();
    }

    public override void OnReturnKeyEvent() { }

    /// <summary>
    /// Runs at each press of the input's dice button, and turns a random id from the suggestion
    /// block into its localised text.
    /// </summary>
    static string _Suggestion() => RandomUtil.Range(NameText.FirstSuggestion, NameText.LastSuggestion + 1).LocaleText();
}
