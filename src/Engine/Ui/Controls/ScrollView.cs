using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Engine.Ui.Controls;

/// <summary>A viewport on a longer content, moved by drag and wheel. It prefers to be as large as its content.</summary>
public class ScrollView() : Layout(Align.Stretch), IDragHandler, IWheelHandler, ILateUpdatable
{
    const float UnitsPerNotch = 220;
    const float WheelSeconds = 0.18f;

    readonly ScrollMotion _motion = new();
    ScrollThumb? _thumb;

    /// <summary>The view that the running drag moves: this one, or an outer one that scrolls its way.</summary>
    ScrollView? _dragged;
    bool _dragsThumb;

    public Axis Axis { get; set => SetAndLayOut(ref field, value); } = Axis.Vertical;

    /// <summary>What scrolls. Give its object a layout and children, or give it a size.</summary>
    public UiRect Content => field ??= Owner.AddChild("Content").Rect;

    public Color ThumbColor { get; set; } = Color.Black.WithAlpha(0.22f);

    /// <summary>How far the content has scrolled from its top or left end. Setting it stops any glide.</summary>
    public float Position
    {
        get => Vector2.Dot(Content.Offset, Forward);
        set
        {
            _motion.Stop();
            MoveTo(value);
        }
    }

    public float MaxPosition => Math.Max(0, Along(Content.Area.Size) - Along(Rect.Area.Shrink(Padding).Size));

    /// <summary>The way in which the content moves as the position grows.</summary>
    Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    ScrollView? Outer => PointerRouter.HandlerOf<ScrollView>(Owner.Parent);

    public void ScrollTo(float position, float seconds = 0)
    {
        position = Math.Clamp(position, 0, MaxPosition);
        if (seconds > 0)
            _motion.Glide(position - Position, seconds);
        else
            Position = position;
    }

    public virtual void LateUpdate()
    {
        // A press catches a list that is still rolling.
        if (Input.PointerPressed && Rect.ScreenArea.Contains(Input.Pointer))
            _motion.Stop();

        MoveTo(_motion.Step(Position, MaxPosition, Time.UnscaledDelta));
        _thumb?.Show(this);
    }

    void IWheelHandler.OnWheel(PointerEvent e)
    {
        // In a page that scrolls, the wheel belongs to the page and not to a strip that passes under the pointer.
        if ((Axis == Axis.Horizontal || MaxPosition == 0) && Outer is IWheelHandler outer)
            outer.OnWheel(e);
        else
            ScrollTo(Position + _motion.GlideLeft - e.Wheel * UnitsPerNotch, WheelSeconds);
    }

    void IDragHandler.OnDragStart(PointerEvent e)
    {
        var stroke = Vector2.Abs(e.Position - e.PressPosition);
        var axis = stroke.X > stroke.Y ? Axis.Horizontal : Axis.Vertical;
        _dragged = (axis != Axis || MaxPosition == 0) && Outer is { } outer ? outer : this;
        _dragsThumb = _dragged == this && _thumb?.Covers(e.PressPosition) == true;
        _dragged._motion.Grab();
    }

    void IDragHandler.OnDrag(PointerEvent e) => _dragged?.Drag(e);

    void IDragHandler.OnDragEnd(PointerEvent e) => EndDrag();

    internal float Along(Vector2 size) => size[(int)Axis];

    internal override void OnAttach()
    {
        base.OnAttach();
        Owner.GetOrAdd<ClipArea>();
        Content.Pivot = Anchor.TopLeft;
    }

    protected override void OnCreate()
    {
        if (Rect.Visual == null)
            Owner.Add<HitArea>();
        _thumb = new(Owner);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndDrag();
        _motion.Stop();
    }

    /// <summary>Moves the content without disturbing a drag or a glide.</summary>
    private protected void MoveTo(float position) => Content.Offset = Forward * position;

    private protected override void Arrange(ReadOnlySpan<UiRect> items, Region room)
    {
        foreach (var item in items)
        {
            var width = Axis == Axis.Vertical ? WidthIn(item, room.Width) : item.PreferredWidth();
            var size = new Vector2(width, Axis == Axis.Vertical ? item.PreferredHeight(width) : HeightIn(item, width, room.Height));

            // Along the axis the cell grows to hold the content, and a short content keeps to the start unless it is aligned otherwise.
            var spare = Along(room.Size) - Along(size);
            var trim = spare < 0 || (Axis == Axis.Vertical ? AlignY : AlignX) == Align.Stretch ? spare : 0;
            Place(item, room.Shrink(Axis == Axis.Vertical ? new(0, 0, 0, trim) : new(0, 0, trim, 0)), size);
        }
    }

    void Drag(PointerEvent e)
    {
        if (MaxPosition == 0)
            return;

        var distance = Vector2.Dot(Rect.ScreenToLocal(e.Position) - Rect.ScreenToLocal(e.Position - e.Delta), Forward);
        MoveTo(_dragsThumb
            ? Math.Clamp(Position - distance * MaxPosition / ScrollThumb.Travel(this), 0, MaxPosition)
            : _motion.Pull(Position, distance, MaxPosition));
    }

    void EndDrag()
    {
        _dragged?._motion.LetGo();
        (_dragged, _dragsThumb) = (null, false);
    }
}
