using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Game.Windows.Dialogs;

/// <summary>
/// Stands between the player and leaving while saves fail: try the save once more, or leave without it. The back key goes back
/// to play, where the notice stays.
/// </summary>
public sealed class UnsavedLeaveDialog : UIWindow
{
    readonly MvText _troubleText;

    public UnsavedLeaveDialog(Kit ui) =>
        ui.Dialog(SaveTroubleText.LeaveTitle,
            ui.Icon(Icons.Warning, 170),
            _troubleText = ui.Paragraph(),
            ui.Paragraph(SaveTroubleText.LeaveBody),
            ui.Buttons(
                ui.Button("RetryBtn", SaveTroubleText.TryAgain),
                ui.Button("LeaveBtn", SaveTroubleText.LeaveAnyway, Tone.Danger)));

    /// <summary>Whether the game may close now. It saves first; if that fails it asks, and a second close while it asks leaves.</summary>
    public static bool MayClose()
    {
        if (SaveDataTableFramework.InstanceOrNull is not { } saves || UIFramework.Instance.GetWindow<UnsavedLeaveDialog>() is not null)
            return true;

        saves.SaveData();
        if (saves.Trouble is null)
            return true;
        UIFramework.Instance.ShowWindow<UnsavedLeaveDialog>(UIPriority.Notice);
        return false;
    }

    /// <summary>Leaves the game, unless it asks first.</summary>
    public static void Leave()
    {
        if (MayClose())
            App.RequestQuit();
    }

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "RetryBtn")
        {
            SaveDataTableFramework.Instance.SaveData();
            if (SaveDataTableFramework.Instance.Trouble is null)
                App.RequestQuit();
            else
                OnShow();
        }
        else if (buttonName == "LeaveBtn")
        {
            App.RequestQuit();
        }
    }

    protected override void OnShow() =>
        _troubleText.text = SaveTroubleText.Of(SaveDataTableFramework.Instance.Trouble?.Trouble ?? default).LocaleText();
}
