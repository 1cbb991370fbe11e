using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>Opens, layers, updates and closes the windows, and routes the back key to them.</summary>
public sealed class UIFramework : FrameworkBase, IUpdatable, IAppListener
{
    public const string UI_CAMERA_TAG = "UICamera";

    const int _TICK_RATE = 20;

    readonly List<AutoPopInfo> _autoPops = [];
    UICanvas? _uiCanvas;
    float _updateInterval;
    int _tick;
    bool _disableReturn;
    double? _pauseStartTime;
    bool _isOpeningUnasked;

    public Camera? UICamera { get; set; }

    /// <summary>Null in the middle of a scene switch.</summary>
    public UiRect? CurrentCanvas => _uiCanvas?.Owner.Rect;

    /// <summary>The windows that are open and not closing, in the order in which they were opened.</summary>
    public List<UIWindow> OpenWindows => _windowPool.GetAllActiveWindows();

    WindowPool _windowPool => field ??= new(WindowConfig.LoadAsset(Owner));

    /// <summary>Opens the window of class <typeparamref name="T"/>, or hands new arguments to the one that is open.</summary>
    public T? ShowWindow<T>(string windowName, UIPriority priority, UIArgs? args = null) where T : UIWindow
    {
        var window = _uiCanvas?.ShowWindow<T>(windowName, priority, args);
        if (_isOpeningUnasked && window is not null)
            window.IsUnasked = true;
        return window;
    }

    /// <summary>The same, for a window that is named after its class.</summary>
    public T? ShowWindow<T>(UIPriority priority, UIArgs? args = null) where T : UIWindow => ShowWindow<T>(typeof(T).Name, priority, args);

    public T? GetWindow<T>() where T : UIWindow => _windowPool.GetWindow<T>();

    public void CloseWindow<T>() where T : UIWindow => CloseWindow(GetWindow<T>());

    public void CloseWindow(UIWindow? window) => _uiCanvas?.CloseWindow(window);

    /// <summary>
    /// Whether a window may open by itself now. A guide and such a window are never on screen together: the window waits
    /// while a guide is shown, and a guide does not start while such a window is open, since each would hide what the other points at.
    /// </summary>
    public bool MayOpenUnasked => !HasPriorityWindow(UIPriority.Guide);

    /// <summary>Whether a window that opened by itself is open.</summary>
    public bool HasUnaskedWindow => _windowPool.HasUnaskedWindow();

    /// <summary>
    /// Opens what the player did not ask for, such as an offer or the time away, unless a guide is shown. It says whether it did.
    /// Every window that opens by itself comes through here, or through <see cref="AutoPop"/>, which does.
    /// </summary>
    public bool OpenUnasked(Action open)
    {
        if (!MayOpenUnasked)
            return false;

        _isOpeningUnasked = true;
        try
        {
            open();
        }
        finally
        {
            _isOpeningUnasked = false;
        }

        return true;
    }

    /// <summary>Queues an opener until no dialog or guide is open: higher priorities first, then in order of arrival.</summary>
    public void AutoPop(Action<UIArgs?>? onShow, int priority, UIArgs? uiArgs = null) =>
        _autoPops.Insert(_autoPops.FindLastIndex(queued => queued.priority >= priority) + 1, new(onShow, priority, uiArgs));

    public UIWindow? GetTopWindow(UIPriority mask) => _windowPool.GetTopWindow(mask);

    public bool HasPriorityWindow(UIPriority mask) => _windowPool.HasPriorityWindow(mask);

    /// <summary>Fills the list with the open, not closing windows on those layers, in the order in which they were opened.</summary>
    public void GetPriorityWindows(UIPriority mask, List<UIWindow> windows) => _windowPool.GetPriorityWindows(mask, windows);

    public void ClosePriorityWindow(UIPriority mask) => _windowPool.GetPriorityWindows(mask).ForEach(CloseWindow);

    public void EnvisiblePriorityWindow(UIPriority mask) => _windowPool.GetPriorityWindows(mask).ForEach(window => window.SetVisible(true));

    public void DisvisiblePriorityWindow(UIPriority mask) =>
        _windowPool.GetPriorityWindows(mask).ForEach(window => window.SetVisible(false));

    public void SetVisible(bool visible) => UICamera?.Enabled = visible;

    public void SetInputEnable(bool enable) => PointerRouter.Enabled = enable;

    public void SetDisableReturn(bool disable) => _disableReturn = disable;

    /// <summary>Gives the back key to the topmost window that takes it, unless the windows are still behind a loading view.</summary>
    public void PressReturnKey()
    {
        if (!_disableReturn && !GameEntry.IsSceneLoading)
            _windowPool.GetProcessReturnWindow()?.OnReturnKeyEvent();
    }

    public override void BeforeLoadScene(int previousScene, int newScene) => (UICamera, _uiCanvas) = (null, null);

    public override void AfterLoadScene(int previousScene, int newScene)
    {
        if (_uiCanvas is not null)
            return;

        UICamera = Stage.FindTagged(UI_CAMERA_TAG)?.Get<Camera>();
        _uiCanvas = new SceneObject(nameof(UICanvas)).Add(new UICanvas(_windowPool));
        _uiCanvas.InitCanvas(UICamera);
        (_updateInterval, _tick) = (0, 0);
    }

    public void Update()
    {
        if (_uiCanvas is null)
            return;

        _updateInterval += Time.Delta * _TICK_RATE;
        if (_updateInterval > 0.99f)
        {
            _updateInterval = 0;
            _windowPool.OnUpdate();
        }

        if (Input.WasReleased(Key.Escape))
            PressReturnKey();

        _tick = (_tick + 1) % _TICK_RATE;
        if (_tick == 0 && _autoPops is [var next, ..] && !HasPriorityWindow(UIPriority.Dialog) && MayOpenUnasked)
        {
            _autoPops.RemoveAt(0);
            _OpenUnasked(next);
        }
    }

    // Apart from Update, whose every frame would otherwise make the closure over the opener that it only now and then needs.
    void _OpenUnasked(AutoPopInfo pop) => OpenUnasked(() => pop.onShow?.Invoke(pop.viewData));

    public void OnPause(bool paused)
    {
        if (!paused && _pauseStartTime is { } since)
            OpenWindows.ForEach(window => window.OnApplicationPauseResume((float)(Time.SinceStart - since)));
        _pauseStartTime = paused ? Time.SinceStart : null;
    }

    readonly record struct AutoPopInfo(Action<UIArgs?>? onShow, int priority, UIArgs? viewData);
}
