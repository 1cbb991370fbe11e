/*
 * Finds the children to lay out, measures them and sets them in their cells on behalf of the
 * concrete layouts. UiRect calls the internal methods: MeasureWidth, then MeasureHeight for a
 * known width, and Arrange once its own area is fixed. Each gathers the items afresh, allows for
 * the padding and hands over to the overload that a subclass can replace. Attaching, enabling or
 * disabling a layout invalidates the rectangle, which drops its cached sizes.
 */
using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Ui.Layouts;

/// <summary>Places an object's active children, but not its floating ones, and tells how much room they need. Widths come first.</summary>
public abstract class Layout : UiComponent
{
    /// <summary>
    /// Refilled by each call of Items(), whose span points into it, so a span holds only until the
    /// next call. Nested layouts have lists of their own.
    /// </summary>
    readonly List<UiRect> _items = [];

    private protected Layout(Align align) => (AlignX, AlignY) = (align, align);

    public Insets Padding { get; set => SetAndLayOut(ref field, value); }

    public Align AlignX { get; set => SetAndLayOut(ref field, value); }

    public Align AlignY { get; set => SetAndLayOut(ref field, value); }

    internal float MeasureWidth() => MeasureWidth(Items()) + Padding.Horizontal;

    internal float MeasureHeight(float width) => MeasureHeight(Items(), Math.Max(0, width - Padding.Horizontal)) + Padding.Vertical;

    internal void Arrange(Region area) => Arrange(Items(), area.Shrink(Padding));

    internal override void OnAttach()
    {
        // Rect.Layout reads as null for a disabled or destroyed layout, so only one that applies
        // is refused here.
        if (Rect.Layout is { } other)
            throw new InvalidOperationException($"'{Owner}' is already laid out by a {other.GetType().Name}.");

        Rect.Layout = this;
        Rect.Invalidate();
    }

    protected override void OnEnable() => Rect.Invalidate();

    protected override void OnDisable() => Rect.Invalidate();

    /// <summary>The width of the widest item, unless a layout knows better.</summary>
    private protected virtual float MeasureWidth(ReadOnlySpan<UiRect> items)
    {
        float widest = 0;
        foreach (var item in items)
            widest = Math.Max(widest, item.PreferredWidth());
        return widest;
    }

    /// <summary>The height of the tallest item when each has the whole width, unless a layout knows better.</summary>
    private protected virtual float MeasureHeight(ReadOnlySpan<UiRect> items, float width)
    {
        float tallest = 0;
        foreach (var item in items)
            tallest = Math.Max(tallest, item.PreferredHeight(WidthIn(item, width)));
        return tallest;
    }

    private protected abstract void Arrange(ReadOnlySpan<UiRect> items, Region room);

    /// <summary>
    /// A set size ignores the room. Otherwise the limits come last, so MinSize wins over the cell:
    /// preferred 120, room 80 and minimum 100 give 100.
    /// </summary>
    private protected float WidthIn(UiRect item, float room) => item.Size.X > 0
        ? item.PreferredWidth()
        : item.Limit(Axis.Horizontal, (item.AlignX ?? AlignX) == Align.Stretch ? room : Math.Min(item.PreferredWidth(), room));

    private protected float HeightIn(UiRect item, float width, float room) => item.Size.Y > 0
        ? item.PreferredHeight(width)
        : item.Limit(Axis.Vertical, (item.AlignY ?? AlignY) == Align.Stretch ? room : Math.Min(item.PreferredHeight(width), room));

    /// <summary>Sizes and aligns an item in a cell.</summary>
    private protected void Place(UiRect item, Region cell)
    {
        // Width is settled first, because the preferred height is worked out for it.
        var width = WidthIn(item, cell.Width);
        Place(item, cell, new(width, HeightIn(item, width, cell.Height)));
    }

    /// <summary>
    /// Y points up, so the vertical lead is taken off the top edge.
    /// </summary>
    private protected void Place(UiRect item, Region cell, Vector2 size) => item.PlaceAt(
        cell.Min.X + Lead(item.AlignX ?? AlignX, cell.Width - size.X),
        cell.Max.Y - Lead(item.AlignY ?? AlignY, cell.Height - size.Y),
        size);

    // What cannot stretch any further is centred.
    static float Lead(Align align, float spare) => (align == Align.Stretch ? Align.Center : align).Lead(spare);

    ReadOnlySpan<UiRect> Items()
    {
        _items.Clear();
        foreach (var child in Owner.ChildSpan)
        {
            if (child.RectIfAny is { IsInLayout: true } item)
                _items.Add(item);
        }
        return CollectionsMarshal.AsSpan(_items);
    }
}
