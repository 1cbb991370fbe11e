namespace Tollbrink.Game.Windows.Dialogs;

public sealed class MessageDialogViewData : UIArgs
{
    public string message = "";
}

/// <summary>Tells the player one thing. Only its button closes it.</summary>
public sealed class MessageDialog : UIWindow
{
    readonly MvText _messageText;

    public MessageDialog(Kit ui) =>
        ui.Dialog(DialogText.NoticeTitle,
            ui.Icon(Icons.Warning, 170),
            _messageText = ui.Paragraph(),
            ui.Buttons(ui.Button("ConfirmBtn", DialogText.Okay)));

    /// <param name="priority">The dialog layer, for a message that the guides which wait for the main view must wait for too.</param>
    public static void ShowView(string message, UIPriority priority = UIPriority.Notice)
    {
        var data = ReferencePool.Spawn<MessageDialogViewData>();
        data.message = message;
        UIFramework.Instance.ShowWindow<MessageDialog>(priority, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<MessageDialog>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "ConfirmBtn")
            Close();
    }

    public override void OnReturnKeyEvent() { }

    protected override void OnShow() => _messageText.text = RequireUserData<MessageDialogViewData>().message;
}
