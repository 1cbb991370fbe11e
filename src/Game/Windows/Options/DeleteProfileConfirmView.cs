namespace Tollbrink.Game.Windows.Options;

/// <summary>The last question before every save is deleted.</summary>
public sealed class DeleteProfileConfirmView : UIWindow
{
    // It opens under the pointer that asked for it: the rest of a double click must not answer it.
    public DeleteProfileConfirmView(Kit ui)
    {
        ui.Dialog(OptionText.DeleteTitle,
            ui.Icon(Icons.Warning, 190),
            ui.Paragraph(OptionText.DeleteBody),
            ui.Buttons(
                ui.Button("KeepBtn", OptionText.Keep),
                ui.Button("DeleteBtn", OptionText.Delete, Tone.Danger)));
        ui.Area().With(new InputTimer());
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<DeleteProfileConfirmView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<DeleteProfileConfirmView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "KeepBtn")
        {
            Close();
        }
        else if (buttonName == "DeleteBtn")
        {
            SaveDataTableFramework.Instance.DeleteAllData();

            // The models still hold their rows, and quitting saves.
            SaveDataTableFramework.Instance.SetDisableWrite(true);
            App.RequestQuit();
        }
    }
}
