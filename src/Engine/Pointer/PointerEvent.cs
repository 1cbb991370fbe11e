namespace Tollbrink.Engine.Pointer;

/// <summary>What the pointer did, in screen pixels.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The move since the frame before.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Notches, positive away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>The press ends without the player's letting go of it: a drag took over, or input was switched off.</summary>
    public bool Cancelled { get; init; }
}

/// <summary>Hears the button go down over it, and then always hears that press end.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent e);

    void OnRelease(PointerEvent e);
}

/// <summary>Hears a press and its release over it, unless a drag came between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

/// <summary>Hears the pointer come and go, pressed or not.</summary>
public interface IHoverHandler
{
    void OnHoverStart(PointerEvent e);

    void OnHoverEnd(PointerEvent e);
}

/// <summary>Takes over a press on or below it once the pointer has moved a little.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnDragEnd(PointerEvent e);
}

/// <summary>Hears the wheel turn over it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent e);
}

/// <summary>Lies over other things and passes the pointer on to one of them.</summary>
public interface IPointerRelay
{
    /// <summary>The object that a press at that pixel would be passed on to, or null.</summary>
    SceneObject? RecipientAt(Vector2 pixel);
}
