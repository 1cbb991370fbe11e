/*
 * Stacks short messages in one window, which the first message opens and later ones reuse. A new
 * window gets its message through ToastMessageData, read in OnShow; an open one takes it straight
 * through _Add. A looped timer polls the items and closes the window once none is active.
 */
namespace Tollbrink.Game.Windows.Notices;

public sealed class ToastMessageData : UIArgs
{
    public string message = "";
}

/// <summary>Holds the running toasts, and closes itself after the last.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed class ToastMessageView : UIWindow
{
    const int _MAX_TOASTS = 6;

    readonly Queue<ToastMessageItemView> _items = [];

    public ToastMessageView(Kit ui) => ui.Root.Rect.Passive();

    public static void ShowView(string message)
    {
        if (UIFramework.Instance.GetWindow<ToastMessageView>() is { } open)
        {
            open._Add(message);
            return;
        }

        var data = ReferencePool.Spawn<ToastMessageData>();
        data.message = message;
        UIFramework.Instance.ShowWindow<ToastMessageView>(UIPriority.Notice, data);
    }

    protected override void OnShow()
    {
        _Add(RequireUserData<ToastMessageData>().message);
        Owner.StartTimer(0.25f, _CloseWhenDone, isLooped: true, useRealTime: true);
    }

    void _Add(string message)
    {
        // Finished toasts stay queued and count towards the six. The seventh message takes the
        // oldest item, running or not, and Show restarts it.
        var item = _items.Count < _MAX_TOASTS ? ToastMessageItemView.Template.Create(Owner) : _items.Dequeue();
        item.Owner.SiblingIndex = _MAX_TOASTS;
        // The item is not queued yet, so it can't be placed under itself. With a lower edge of 100
        // above it, a toast 80 high gets 100 - 80 - 16 = 4.
        item.Show(message, _items.LastOrDefault(older => older.Active)?.Bottom);
        _items.Enqueue(item);
    }

    void _CloseWhenDone()
    {
        if (!_items.Any(item => item.Active))
            Close();
    }
}
