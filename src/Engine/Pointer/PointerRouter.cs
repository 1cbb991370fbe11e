using Tollbrink.Engine.Inputs;

namespace Tollbrink.Engine.Pointer;

/// <summary>Turns the pointer's state into events for the topmost thing under it: canvases first, then the world's colliders.</summary>
public static class PointerRouter
{
    // Windows open and close under a pointer that lies still, so it looks again now and then.
    const int IdleFramesBetweenPicks = 8;

    static readonly List<SceneObject> Hits = [];
    static PointerEvent _last;
    static SceneObject? _hovered;
    static Gesture? _gesture;

    static PointerRouter() => App.ShutDown += () => (Enabled, _last, _hovered, _gesture) = (true, default, null, null);

    /// <summary>Switching this off cancels a press that is under way.</summary>
    public static bool Enabled { get; set; } = true;

    public static bool IsOverUi(Vector2 pixel) => Pick(pixel)?.Layer == Layers.Ui;

    public static SceneObject? Pick(Vector2 pixel)
    {
        PickAll(pixel, Hits);
        var topmost = Hits.Count > 0 ? Hits[0] : null;
        Hits.Clear();
        return topmost;
    }

    /// <summary>Fills a list with everything under a pixel, topmost first.</summary>
    public static void PickAll(Vector2 pixel, List<SceneObject> hits)
    {
        hits.Clear();
        if (!new Ui.Region(Vector2.Zero, App.Host.ScreenSize).Contains(pixel))
            return;

        UiPicker.Pick(pixel, hits);
        WorldPicker.Pick(pixel, hits);
    }

    /// <summary>The component to which an event on a target would bubble.</summary>
    public static T? HandlerOf<T>(SceneObject? target) where T : class => Handlers.FirstOn<T>(Handlers.Find<T>(target));

    internal static void Run()
    {
        var e = _last with { Position = Input.Pointer, Delta = Input.Pointer - _last.Position, Wheel = Input.Wheel };
        var acted = e.Delta != Vector2.Zero || e.Wheel != 0 || Input.PointerPressed || Input.PointerReleased;
        if (!Enabled)
            e = e with { Target = null };
        else if (acted || Time.Frame % IdleFramesBetweenPicks == 0)
            e = e with { Target = Pick(e.Position) };
        _last = e = Input.PointerPressed ? e with { PressPosition = e.Position } : e;

        Hover(_gesture is { IsDragging: true } ? null : Handlers.Find<IHoverHandler>(e.Target), e);
        if (e.Wheel != 0)
            Handlers.Send<IWheelHandler>(Handlers.Find<IWheelHandler>(e.Target), e, static (handler, e) => handler.OnWheel(e));

        if (Input.PointerPressed && e.Target != null)
            _gesture = new(e);
        else if (Enabled && Input.PointerHeld)
            _gesture?.Move(e);
        else
        {
            _gesture?.End(e with { Cancelled = !Enabled });
            _gesture = null;
        }
    }

    static void Hover(SceneObject? target, PointerEvent e)
    {
        if (target == _hovered)
            return;

        Handlers.Send<IHoverHandler>(_hovered, e, static (handler, e) => handler.OnHoverEnd(e));
        _hovered = target;
        Handlers.Send<IHoverHandler>(target, e, static (handler, e) => handler.OnHoverStart(e));
    }
}
