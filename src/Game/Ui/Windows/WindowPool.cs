/*
 * Tracks open windows and gives each canvas a sort order made of its layer and its place within
 * that layer. UICanvas pushes, raises and pops windows here, and UIFramework asks it for windows
 * by layer mask and drives their updates. The list keeps the order of opening, while the stacking
 * lives in the records, so raising a window never moves it in the list. Within a layer the places
 * stay 30, 60, 90 and so on without gaps.
 */
namespace Morvelt;

/// <summary>The open windows, in the order in which they were opened, with their drawing order.</summary>
public sealed class WindowPool(WindowConfig windowConfig)
{
    const int _WINDOW_PRIORITY_STEP = 1500;
    const int _WINDOW_ORDER_STEP = 30;

    readonly List<InternalWindowInfo> _uiWindows = [];

    public WindowItem? GetWindowInfo(string windowName) => windowConfig.infos.Find(item => item.name == windowName);

    public T? GetWindow<T>() where T : UIWindow
    {
        foreach (var info in _uiWindows)
        {
            // The type must match exactly; an open window of a class derived from T is not
            // returned.
            if (info.window is { RemoveDirty: false } window && window.GetType() == typeof(T))
                return (T)window;
        }

        return null;
    }

    public void PushWindow(UIWindow window, UIPriority priority)
    {
        var info = ReferencePool.Spawn<InternalWindowInfo>();
        // The window is set before the record is placed, since Place writes the order to its
        // canvas.
        info.window = window;
        _PutOnTop(info, priority);
        _uiWindows.Add(info);
    }

    public void SetForegroundWindow(UIWindow window, UIPriority priority)
    {
        if (_GetWindowInfo(window) is not { } info)
            return;

        // Leaving first closes the gap. With A, B and C at 30, 60 and 90, raising A drops B and C
        // to 30 and 60 and puts A at 90; without this step A would tie with C.
        _LeaveLayer(info);
        _PutOnTop(info, priority);
    }

    public void PopWindow(UIWindow window)
    {
        if (_GetWindowInfo(window) is not { } info)
            return;

        _LeaveLayer(info);
        _uiWindows.Remove(info);
        // The record goes back for reuse, so nothing may hold on to it after this.
        ReferencePool.DesSpawn(info);
    }

    public bool HasUnaskedWindow()
    {
        foreach (var info in _uiWindows)
        {
            if (info.window is { RemoveDirty: false, IsUnasked: true })
                return true;
        }

        return false;
    }

    public UIWindow? GetTopWindow(UIPriority mask)
    {
        InternalWindowInfo? top = null;
        foreach (var info in _uiWindows)
        {
            if (info.IsOpenOn(mask) && (top is null || info.Order > top.Order))
                top = info;
        }

        return top?.window;
    }

    public bool HasPriorityWindow(UIPriority mask) => GetTopWindow(mask) is not null;

    /// <summary>
    /// The list is a new one, so a caller can close windows while walking it, as
    /// ClosePriorityWindow does, although each close removes a record from the pool.
    /// </summary>
    public List<UIWindow> GetPriorityWindows(UIPriority mask)
    {
        var windows = new List<UIWindow>();
        GetPriorityWindows(mask, windows);
        return windows;
    }

    /// <summary>
    /// The complement of zero has all bits set, so it matches whatever layer a window is on.
    /// </summary>
    public List<UIWindow> GetAllActiveWindows() => GetPriorityWindows(~default(UIPriority));

    /// <summary>The same, into a list of the caller's, for a question of every frame.</summary>
    public void GetPriorityWindows(UIPriority mask, List<UIWindow> windows)
    {
        windows.Clear();
        foreach (var info in _uiWindows)
        {
            if (info.IsOpenOn(mask) && info.window is { } window)
                windows.Add(window);
        }
    }

    /// <summary>The topmost window that takes the back key.</summary>
    public UIWindow? GetProcessReturnWindow() =>
        _uiWindows.Where(info => info.window is { ResponseReturn: true }).MaxBy(info => info.Order)?.window;

    public void OnUpdate()
    {
        // An update may open and close any number of windows.
        using var snapshot = new Snapshot<InternalWindowInfo>(_uiWindows);
        for (var i = snapshot.Items.Length - 1; i >= 0; i--)
        {
            // Checked when its turn comes, because an update before it may have closed this
            // window. The window is passed as an argument so that the static lambda captures
            // nothing.
            if (snapshot.Items[i].window is { RemoveDirty: false } window)
                Log.Guard(window, static open => open.OnUpdate());
        }
    }

    /// <summary>
    /// Runs no closing hooks: the windows go with the canvas whose OnDestroy calls this.
    /// </summary>
    public void ClearData() => _uiWindows.Clear();

    InternalWindowInfo? _GetWindowInfo(UIWindow window) => _uiWindows.Find(info => info.window == window);

    void _PutOnTop(InternalWindowInfo info, UIPriority priority)
    {
        // The record itself is left out of the count, so this works both for a new window and for
        // one already in the list.
        var below = _uiWindows.Count(other => other != info && other.priority == priority);
        info.Place(priority, (below + 1) * _WINDOW_ORDER_STEP);
    }

    void _LeaveLayer(InternalWindowInfo leaving)
    {
        foreach (var info in _uiWindows)
        {
            // Windows above the leaving one step down by one place; those below it, and the
            // leaving record itself, stay put.
            if (info.priority == leaving.priority && info.orderInLayer > leaving.orderInLayer)
                info.Place(info.priority, info.orderInLayer - _WINDOW_ORDER_STEP);
        }
    }

    sealed class InternalWindowInfo : IReference
    {
        public UIWindow? window;
        public UIPriority priority;
        public int orderInLayer;

        /// <summary>
        /// The second window on the Dialog layer gets 2 * 1500 + 2 * 30 = 3060, above a first Dock
        /// window at 1530 and below a first Notice at 6030.
        /// </summary>
        public int Order => (int)priority * _WINDOW_PRIORITY_STEP + orderInLayer;

        /// <summary>
        /// A closing window counts as gone, even while its closing animation still plays.
        /// </summary>
        public bool IsOpenOn(UIPriority mask) => window is { RemoveDirty: false } && (priority & mask) != 0;

        public void Place(UIPriority layer, int order)
        {
            (priority, orderInLayer) = (layer, order);
            window?.WindowCanvas.SortOrder = Order;
        }

        public void OnClear()
        {
            window = null;
            priority = 0;
            orderInLayer = 0;
        }
    }
}
