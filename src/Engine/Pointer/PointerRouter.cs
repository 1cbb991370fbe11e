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
    static SceneObject? _under;
    static double _underSince = double.NegativeInfinity;
    static Vector2 _stillAt;
    static Vector2 _underAt;
    static bool _isFollowed;
    static int _noticedFrame;
    static double _wheeledAt = double.NegativeInfinity;
    static SceneObject? _wheeled;

    static PointerRouter() => App.ShutDown += () =>
        (Enabled, _last, _hovered, _gesture, _under, _underSince, _wheeledAt, _wheeled) =
            (true, default, null, null, null, double.NegativeInfinity, double.NegativeInfinity, null);

    /// <summary>
    /// In seconds of real time. A thing that comes to rest under a pointer lying still, or changes what it does there, takes no
    /// press for so long: a press so soon was meant for what stood there before. It outlasts the second press of a double click,
    /// which the desktops let come up to half a second after the first, with room for a hand that is slow to let go of the habit;
    /// a player who wants the newcomer waits less than a second for it.
    /// </summary>
    public const double FreshHold = 0.7;

    /// <summary>
    /// In pixels: a pointer moved further than this has been aimed. It is the slack that a click forgives a hand before the press
    /// turns into a drag, as a hand that shakes moves it less.
    /// </summary>
    const float AimPixels = Gesture.DragThreshold;

    /// <summary>In pixels a frame: a thing that moves more than this under the pointer has not come to rest yet.</summary>
    const float RestPixels = 0.5f;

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

    /// <summary>
    /// Says that a thing under the pointer now does something else, as a button that takes another name or caption:
    /// a pointer lying still on it holds its press back as if it had just come.
    /// </summary>
    public static void Changed(SceneObject target)
    {
        if (target == _under)
            (_underSince, _stillAt) = (Time.UnscaledNow, _last.Position);
    }

    /// <summary>Whether a press at that pixel now would be held back, as what it would reach came under a still pointer just now.</summary>
    public static bool HoldsPressAt(Vector2 pixel)
    {
        if (Vector2.Distance(pixel, _last.Position) > AimPixels)
            return false;
        var recipient = RecipientAt(pixel);
        return recipient != null && (recipient != _under || IsHeld(pixel));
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
        {
            e = e with { Target = Pick(e.Position) };
            if (e.Wheel != 0)
                (_wheeledAt, _wheeled) = (Time.UnscaledNow, Rolled(e.Target));
            Notice(RecipientOf(e.Target, e.Position), _last.Position, e.Position);
        }
        if (Enabled)
            Settle(e.Position);
        _last = e = Input.PointerPressed ? e with { PressPosition = e.Position } : e;

        Hover(_gesture is { IsDragging: true } ? null : Handlers.Find<IHoverHandler>(e.Target), e);
        if (e.Wheel != 0)
            Handlers.Send<IWheelHandler>(Handlers.Find<IWheelHandler>(e.Target), e, static (handler, e) => handler.OnWheel(e));

        // A press catches a list that the wheel is still rolling: what comes under the pointer after it comes for another reason,
        // as the task that takes the place of one just claimed.
        if (Input.PointerPressed)
            _wheeledAt = double.NegativeInfinity;
        if (Input.PointerPressed && e.Target != null)
            _gesture = new(e, isHeld: _under != null && IsHeld(e.Position));
        else if (Enabled && Input.PointerHeld)
            _gesture?.Move(e);
        else
        {
            _gesture?.End(e with { Cancelled = !Enabled });
            _gesture = null;
        }
    }

    // The outermost list that a turn of the wheel at a target may roll, as a strip passes the wheel on to the page that holds it.
    static SceneObject? Rolled(SceneObject? target)
    {
        var rolled = Handlers.Find<IWheelHandler>(target);
        while (rolled?.Parent is { } up && Handlers.Find<IWheelHandler>(up) is { } outer)
            rolled = outer;
        return rolled;
    }

    // What the wheel has just rolled under the pointer, or what glides on in that list a little after it.
    static bool IsWheeled(SceneObject? thing) =>
        Time.UnscaledNow - _wheeledAt < FreshHold && thing != null && _wheeled != null && thing.IsWithin(_wheeled);

    static bool IsHeld(Vector2 pixel) => Time.UnscaledNow - _underSince < FreshHold && Vector2.Distance(pixel, _stillAt) <= AimPixels;

    // Whatever the pointer itself was moved onto is the player's aim; what came to it while it lay still is not, until it is moved.
    // A list that the wheel has just rolled, and that glides on a little after it, brings what the player turned it to.
    static void Notice(SceneObject? recipient, Vector2 before, Vector2 now)
    {
        if (recipient == _under)
            return;

        (_under, _noticedFrame) = (recipient, Time.Frame);
        if (recipient is { RectIfAny: { } rect })
            _underAt = rect.ScreenArea.Center;
        var isAimed = IsWheeled(recipient) || now != before && RecipientAt(before) != recipient;
        (_underSince, _stillAt, _isFollowed) = (isAimed ? double.NegativeInfinity : Time.UnscaledNow, before, isAimed);
    }

    // A thing that slides in, or that a window moves as it changes size, arrives when it stops moving: until then the hold starts
    // over. The player's own drag and a list that the wheel rolls move things too, but to where the player wants them, and a thing
    // that the pointer was moved onto while it was still on its way is the player's aim for the rest of that way.
    static void Settle(Vector2 pointer)
    {
        if (_under is not { IsDestroyed: false, RectIfAny: { } rect })
            return;

        var at = rect.ScreenArea.Center;
        if (Time.Frame == _noticedFrame)
            return;

        var isMoving = Vector2.Distance(at, _underAt) > RestPixels;
        _isFollowed &= isMoving;
        if (isMoving && !_isFollowed && _gesture == null && !IsWheeled(_under))
            (_underSince, _stillAt) = (Time.UnscaledNow, pointer);
        _underAt = at;
    }

    static SceneObject? RecipientAt(Vector2 pixel) => RecipientOf(Pick(pixel), pixel);

    // What a press on a target would reach: the thing that takes the click, or, through a relay such as a guide's cover, the one below.
    static SceneObject? RecipientOf(SceneObject? target, Vector2 pixel)
    {
        var taker = Handlers.Find<IClickHandler>(target) ?? Handlers.Find<IPressHandler>(target);
        return Handlers.FirstOn<IPointerRelay>(taker) is { } relay ? relay.RecipientAt(pixel) : taker;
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
