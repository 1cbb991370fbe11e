/*
 * Shows the profile dialog, with a button towards deletion and a link to the privacy policy if the
 * settings hold an address for it. Nothing is deleted here: DeleteBtn only opens
 * DeleteProfileConfirmView, which asks again and does the work. Clicks are matched by the names
 * given in the constructor, so both places must change together.
 */
namespace Tollbrink.Game.Windows.Options;

/// <summary>Says where the player's progress is kept, and offers to delete it.</summary>
public sealed class DeleteProfileView : UIWindow
{
    public DeleteProfileView(Kit ui) =>
        ui.Dialog(OptionText.Profile,
            ui.Icon(Glyphs.Shield, 190).Colored(Theme.Teal),
            ui.Paragraph(OptionText.ProfileBody),
            ui.Link("PrivacyBtn", OptionText.PrivacyPolicy).ShownIf(GameSettings.Current.privacyUrl != ""),
            ui.Button("DeleteBtn", Tone.Danger, ui.Icon(Glyphs.Trash, 56), ui.ButtonText(OptionText.DeleteProgress)).Centered()
        ).ClosingItself();

    public static void ShowView() => UIFramework.Instance.ShowWindow<DeleteProfileView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<DeleteProfileView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "DeleteBtn")
            DeleteProfileConfirmView.ShowView();
        else if (buttonName == "PrivacyBtn")
            Links.Open(GameSettings.Current.privacyUrl);
    }
}
