using Tollbrink.Engine.Ui.Drawing;
using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Engine.Ui;

/// <summary>An object's rectangle, placed in its parent's by anchors or by the parent's layout. The object stands at the pivot.</summary>
public sealed partial class UiRect : Component
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Added to the span between the anchors. Where they meet it is the size, and 0 then fits the content.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>0 on an axis sets no limit.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); }

    /// <summary>In a stack: this child's share of the room that the others leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Takes the place of the parent layout's alignment.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>The parent's layout leaves a floating child to its anchors.</summary>
    public bool Floating
    {
        get;
        set
        {
            if (Change(ref field, value) && IsAttached)
                ParentRect?.Invalidate();
        }
    }

    /// <summary>From the anchor point, or from the slot in a layout, to the pivot. It follows when the object is moved.</summary>
    public Vector2 Offset
    {
        get
        {
            Settle();
            return CurrentOffset;
        }
        set
        {
            _offset = value;
            if (IsAttached)
                WritePosition();
        }
    }

    /// <summary>The rectangle about its pivot, laid out first if need be.</summary>
    public Region Area
    {
        get
        {
            Settle();
            return LaidArea;
        }
    }

    public float Width => Area.Width;

    public float Height => Area.Height;

    public Vector3 WorldCenter => Owner.ToWorld(new(Area.Center, 0));

    /// <summary>In pixels.</summary>
    public Region ScreenArea => Area.Transform(Inherited.At(Owner).ToScreen);

    /// <summary>In pixels, the place that the anchors or the parent's layout give it: without a move, scale or turn of its own.</summary>
    public Region ScreenSlot
    {
        get
        {
            var area = Area;
            return Owner.Parent is { } parent ? new Region(area.Min + _origin, area.Max + _origin).Transform(Inherited.At(parent).ToScreen) : default;
        }
    }

    public Canvas? Canvas => Owner.GetInParents<Canvas>();

    // The object's other UI components, at hand for the walks of every frame.
    internal Visual? Visual { get => field is { Applies: true } ? field : null; set; }
    internal Layout? Layout { get => field is { Applies: true } ? field : null; set; }
    internal UiGroup? Group { get => field is { Applies: true } ? field : null; set; }
    internal ClipArea? Clip { get => field is { Applies: true } ? field : null; set; }
    internal Canvas? OwnCanvas { get => field is { IsDestroyed: false } ? field : null; set; }

    internal MotionSensor OffsetMotion;

    /// <summary>Puts the anchors and the pivot at one point.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Offset = offset;
        return this;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = new(-margin.Horizontal, -margin.Vertical);
        Offset = new Vector2(margin.Left, margin.Bottom) + Size * Pivot;
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        Settle();
        return Matrix3x2.Invert(Inherited.At(Owner).ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;
    }

    /// <summary>This rectangle's bounds about another one's pivot.</summary>
    public Region AreaIn(UiRect other)
    {
        other.Settle();
        var area = Area;
        Matrix4x4.Invert(other.Owner.WorldMatrix, out var toOther);
        return area.Transform(Inherited.Flatten(Owner.WorldMatrix * toOther));
    }

    bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        if (IsAttached)
            Invalidate();
        return true;
    }
}
