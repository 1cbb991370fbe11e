/*
 * Shows a question with two buttons and runs the callback that belongs to the answer. ShowView
 * packs text ids and callbacks into a pooled data object and hands it to the window framework.
 * OnShow turns the ids into texts, and a button or the return key leads to _Answer, which calls
 * back and closes. The return key counts as cancel.
 */
namespace Tollbrink.Game.Windows.Dialogs;

public sealed class ConfirmMessageViewData : UIArgs
{
    public int titleId;
    public int messageId;
    public Action? confirmCallback;
    public Action? cancelCallback;
    public int confirmTextId;
    public int cancelTextId;

    /// <summary>
    /// Drops the delegates, so that a pooled object does not keep alive what they capture. The ids
    /// stay behind, which is why ShowView must set each of them.
    /// </summary>
    public override void OnClear() => (confirmCallback, cancelCallback) = (null, null);
}

/// <summary>Asks a question whose two answers the caller supplies.</summary>
public sealed partial class ConfirmMessageView : UIWindow
{
    /// <summary>A button text of 0 is the usual "Confirm" or "Cancel".</summary>
    public static void ShowView(
        int titleId, int messageId, Action? confirmCallback, Action? cancelCallback = null, int confirmTextId = 0, int cancelTextId = 0)
    {
        var data = ReferencePool.Spawn<ConfirmMessageViewData>();
        data.titleId = titleId;
        data.messageId = messageId;
        data.confirmCallback = confirmCallback;
        data.cancelCallback = cancelCallback;
        data.confirmTextId = confirmTextId;
        data.cancelTextId = cancelTextId;
        UIFramework.Instance.ShowWindow<ConfirmMessageView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<ConfirmMessageView>();

    ConfirmMessageViewData _Data => RequireUserData<ConfirmMessageViewData>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "ConfirmBtn")
            _Answer(_Data.confirmCallback);
        else if (buttonName == "CancelBtn")
            _Answer(_Data.cancelCallback);
    }

    public override void OnReturnKeyEvent() => _Answer(_Data.cancelCallback);

    // The texts follow the callbacks, so that an answer never goes to another question than the one shown.
    public override void OnRefreshWindow() => OnShow();

    protected override void OnShow()
    {
        _titleText.text = _Data.titleId.LocaleText();
        _messageText.text = _Data.messageId.LocaleText();
        // An id of 0 or less falls back to the usual text, so a confirmTextId of 0 becomes 31.
        _confirmText.text = (_Data.confirmTextId > 0 ? _Data.confirmTextId : DialogText.Confirm).LocaleText();
        _cancelText.text = (_Data.cancelTextId > 0 ? _Data.cancelTextId : DialogText.Cancel).LocaleText();
    }

    void _Answer(Action? callback)
    {
        // The callback runs while this window is still open. Without one, the answer only closes
        // it.
        callback?.Invoke();
        Close();
    }
}
