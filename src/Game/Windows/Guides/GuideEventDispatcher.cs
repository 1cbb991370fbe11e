using Tollbrink.Engine.Pointer;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>Covers the screen during a guide, and passes the pointer on to one object below it, and to nothing else.</summary>
public sealed class GuideEventDispatcher : Component, IPressHandler, IClickHandler, IHoverHandler, IPointerRelay
{
    readonly List<SceneObject> _hits = [];
    readonly DragRelay _drag;
    SceneObject? _eventTarget;
    IPressHandler? _pressed;
    IClickHandler? _clickable;

    public GuideEventDispatcher() => _drag = new(this) { Enabled = false };

    public enum InteractionType
    {
        Click = 0,
        Drag = 1,
    }

    public void OpenInteraction(SceneObject target, InteractionType type)
    {
        _eventTarget = target;
        _drag.Enabled = type == InteractionType.Drag;
    }

    /// <summary>The target is a panel, all of whose controls may be used, and not itself a thing to click.</summary>
    public bool IsOpenOnPanel => _eventTarget is { HasRect: true } && _eventTarget.Get<IPressHandler>() is null;

    public void CloseInteraction()
    {
        // A button that repeats while held has clicked by now; left pressed, it would go on spending.
        OnRelease(new() { Cancelled = true });
        _eventTarget = null;
        _clickable = null;
        _drag.Enabled = false;
    }

    /// <summary>Whether a click at that pixel would be passed on to something that acts on it.</summary>
    public bool Reaches(Vector2 pixel) =>
        _Responder<IPressHandler>(pixel) is not null && _eventTarget?.Get<MvButton>() is not { Interactable: false };

    public SceneObject? RecipientAt(Vector2 pixel) =>
        (_Responder<IClickHandler>(pixel) as Component ?? _Responder<IPressHandler>(pixel) as Component)?.Owner;

    public void OnPress(PointerEvent e)
    {
        _pressed = _Responder<IPressHandler>(e.Position);
        _clickable = _Responder<IClickHandler>(e.Position);
        _pressed?.OnPress(e);
    }

    public void OnRelease(PointerEvent e)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed is Component { IsLive: true })
            pressed.OnRelease(e);
    }

    public void OnClick(PointerEvent e)
    {
        var clickable = _clickable;
        _clickable = null;
        if (clickable == _Responder<IClickHandler>(e.Position))
            clickable?.OnClick(e);
    }

    public void OnHoverStart(PointerEvent e) { }

    public void OnHoverEnd(PointerEvent e) => (_pressed as IHoverHandler)?.OnHoverEnd(e);

    protected override void OnCreate() => Owner.Add(_drag);

    T? _Responder<T>(Vector2 pixel) where T : class
    {
        if (_eventTarget is null)
            return null;

        PointerRouter.PickAll(pixel, _hits);
        foreach (var hit in _hits)
        {
            // What is hit is a picture on the button's face, or one control of a panel.
            if (hit.IsWithin(_eventTarget))
                return PointerRouter.HandlerOf<T>(hit);
        }

        return null;
    }

    /// <summary>Switched off unless a drag is asked for, so that an unsteady click is not taken for one.</summary>
    sealed class DragRelay(GuideEventDispatcher dispatcher) : Component, IDragHandler
    {
        IDragHandler? _dragged;

        public void OnDragStart(PointerEvent e) => (_dragged = dispatcher._Responder<IDragHandler>(e.PressPosition))?.OnDragStart(e);

        public void OnDrag(PointerEvent e) => _dragged?.OnDrag(e);

        public void OnDragEnd(PointerEvent e) => _dragged?.OnDragEnd(e);
    }
}
