/*
 * Creates, reopens and closes windows under one scene's canvas, while the window pool records
 * which are open and how they are stacked. InitCanvas comes right after construction, before any
 * window is shown.
 */
using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>The scene's canvas, under which its windows are opened and with which they go.</summary>
public sealed class UICanvas(WindowPool windowPool) : Component
{
    public void InitCanvas(Camera? camera)
    {
        Owner.Layer = FrameworkDefine.UI_LAYER;
        Owner.Add(new ScreenCanvas { Camera = camera, ReferenceSize = GameEntry.FrameworkSetting.designResolution });
    }

    public T? ShowWindow<T>(string windowName, UIPriority priority, UIArgs? args) where T : UIWindow
    {
        // A closing window is not found here, so asking for it again builds a second one beside
        // it.
        if (windowPool.GetWindow<T>() is { } open)
        {
            open.SetUserData(args);
            windowPool.SetForegroundWindow(open, priority);
            open.OnRefreshWindow();
            return open;
        }

        if (windowPool.GetWindowInfo(windowName) is not { } item)
        {
            GameLog.Error("The window [{0}] was not found in the window configuration table", windowName);
            return null;
        }

        if (AssetLoader.Instantiate(item.prefabPath, Owner)?.Get<T>() is not { } window)
        {
            GameLog.Error("The window [{0}] was not found prefab", windowName);
            return null;
        }

        // The order matters: OnWindowWillShow runs OnShow, which may read the arguments, look the
        // window up in the pool or close it at once.
        window.Init(item);
        window.SetUserData(args);
        windowPool.PushWindow(window, priority);
        window.OnWindowWillShow();
        return window;
    }

    public void CloseWindow(UIWindow? window)
    {
        if (window is null or { RemoveDirty: true })
            return;

        window.OnWindowWillClose();
        windowPool.PopWindow(window);
    }

    /// <summary>
    /// The pool belongs to UIFramework and outlives this canvas.
    /// </summary>
    protected override void OnDestroy() => windowPool.ClearData();
}
