namespace Tollbrink.Engine.Pointer;

/// <summary>One press of the button, from down to up: a click, or a drag once the pointer has strayed.</summary>
sealed class Gesture
{
    /// <summary>In pixels.</summary>
    internal const float DragThreshold = 8;

    readonly SceneObject? _draggable;
    readonly bool _isOnWorld;
    SceneObject? _pressed;
    SceneObject? _clickable;

    /// <param name="isHeld">What the press lands on has only just come under the pointer: it may be dragged, but not pressed.</param>
    public Gesture(PointerEvent e, bool isHeld)
    {
        _isOnWorld = e.Target is { HasRect: false };
        _draggable = Handlers.Find<IDragHandler>(e.Target);
        _clickable = isHeld ? null : Handlers.Find<IClickHandler>(e.Target);
        _pressed = isHeld ? null : Handlers.Find<IPressHandler>(e.Target);
        Handlers.Send<IPressHandler>(_pressed, e, static (handler, e) => handler.OnPress(e));
    }

    public bool IsDragging { get; private set; }

    public void Move(PointerEvent e)
    {
        // Over the world every move drags the map. A button with nothing to drag above it forgives an unsteady hand.
        if (!IsDragging && (_draggable != null || _isOnWorld) && Vector2.Distance(e.Position, e.PressPosition) > DragThreshold)
        {
            (IsDragging, _clickable) = (true, null);
            Release(e with { Cancelled = true });
            Handlers.Send<IDragHandler>(_draggable, e, static (handler, e) => handler.OnDragStart(e));
        }

        if (IsDragging && e.Delta != Vector2.Zero)
            Handlers.Send<IDragHandler>(_draggable, e, static (handler, e) => handler.OnDrag(e));
    }

    public void End(PointerEvent e)
    {
        // A quick flick may arrive as a press and a release with no move between them.
        if (!e.Cancelled)
            Move(e);

        Release(e with { Cancelled = e.Cancelled || Handlers.Find<IPressHandler>(_pressed) != _pressed });
        if (IsDragging)
            Handlers.Send<IDragHandler>(_draggable, e, static (handler, e) => handler.OnDragEnd(e));
        else if (Handlers.Find<IClickHandler>(e.Target) == _clickable)
            Handlers.Send<IClickHandler>(_clickable, e, static (handler, e) => handler.OnClick(e));
    }

    void Release(PointerEvent e)
    {
        Handlers.Send<IPressHandler>(_pressed, e, static (handler, e) => handler.OnRelease(e));
        _pressed = null;
    }
}
