/*
 * Asks whether to leave the game. Staying only closes the dialog, while leaving hands over to
 * UnsavedLeaveDialog.Leave, which tries to save and may ask once more.
 */
namespace Tollbrink.Game.Windows.Dialogs;

/// <summary>What the back key offers when there is nothing left to close.</summary>
public sealed class ExitDialog : UIWindow
{
    public ExitDialog(Kit ui) =>
        ui.Dialog(DialogText.LeaveTitle,
            ui.Icon("Assets/Game/Sprites/Atlas/Resource/roomstat_restrating.png", 220),
            ui.Paragraph(DialogText.LeaveBody),
            ui.Buttons(
                ui.Button("CancelBtn", DialogText.Stay),
                ui.Button("ConfirmBtn", DialogText.Leave, Tone.Danger)));

    public static void ShowView() => UIFramework.Instance.ShowWindow<ExitDialog>(UIPriority.Notice);

    public static void CloseView() => UIFramework.Instance.CloseWindow<ExitDialog>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "CancelBtn")
            Close();
        else if (buttonName == "ConfirmBtn")
        {
            // Closed first, because Leave may open a dialog of its own instead of quitting, and
            // this one would still be open beside it.
            Close();
            UnsavedLeaveDialog.Leave();
        }
    }
}
