/*
 * Shares out the length of a column or row among its children and places them one after another.
 * Divide turns each child into a Share, has Share.Divide settle the lengths and returns what is
 * left, which Arrange uses for alignment or wider gaps. A row also runs Divide while measuring its
 * height, because a child's height depends on the width it will get.
 */
namespace Tollbrink.Engine.Ui.Layouts;

/// <summary>A column or a row. Growing children split the spare room; short of room, the largest content-sized ones give way.</summary>
public class StackLayout() : Layout(Align.Center)
{
    public Axis Axis { get; set => SetAndLayOut(ref field, value); } = Axis.Vertical;

    public float Gap { get; set => SetAndLayOut(ref field, value); }

    bool IsRow => Axis == Axis.Horizontal;

    private protected override float MeasureWidth(ReadOnlySpan<UiRect> items) => IsRow ? MeasureAlong(items, 0) : base.MeasureWidth(items);

    private protected override float MeasureHeight(ReadOnlySpan<UiRect> items, float width)
    {
        if (!IsRow)
            return MeasureAlong(items, width);

        Span<Share> shares = stackalloc Share[items.Length];
        Divide(items, shares, width, width);
        float tallest = 0;
        for (var i = 0; i < items.Length; i++)
            tallest = Math.Max(tallest, items[i].PreferredHeight(shares[i].Length));
        return tallest;
    }

    private protected override void Arrange(ReadOnlySpan<UiRect> items, Region room)
    {
        Span<Share> shares = stackalloc Share[items.Length];
        var spare = Divide(items, shares, room.Size[(int)Axis], room.Width);
        var align = IsRow ? AlignX : AlignY;
        // Stretch puts the spare room into the gaps: 3 items, a gap of 10 and 40 to spare give
        // gaps of 30.
        var gap = Gap + (align == Align.Stretch && items.Length > 1 ? Math.Max(0, spare) / (items.Length - 1) : 0);
        var at = align.Lead(spare);

        for (var i = 0; i < items.Length; i++)
        {
            var (item, length) = (items[i], shares[i].Length);
            if (IsRow)
                Place(item, room.Shrink(new(at, 0, room.Width - at - length, 0)), new(length, HeightIn(item, length, room.Height)));
            else
                Place(item, room.Shrink(new(0, at, 0, room.Height - at - length)), new(WidthIn(item, room.Width), length));
            at += length + gap;
        }
    }

    float Preferred(UiRect item, float width) => IsRow ? item.PreferredWidth() : item.PreferredHeight(WidthIn(item, width));

    float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>The length at which every child has what it prefers, the growing ones in their proportions.</summary>
    float MeasureAlong(ReadOnlySpan<UiRect> items, float width)
    {
        // The unit is the length per point of Grow that satisfies the neediest growing child. With
        // a gap of 10, a fixed child of 50, and growing ones of 1 and 2 that prefer 30 and 100, it
        // is 50, and the total is 20 + 50 + 50 + 100 = 220.
        float unit = 0, length = Gaps(items.Length);
        foreach (var item in items)
            unit = Math.Max(unit, item.Grow > 0 ? Preferred(item, width) / item.Grow : 0);
        foreach (var item in items)
            length += item.Grow > 0 ? item.Limit(Axis, unit * item.Grow) : Preferred(item, width);
        return length;
    }

    /// <summary>Gives each item its length along the stack, and returns what is left over.</summary>
    float Divide(ReadOnlySpan<UiRect> items, Span<Share> shares, float length, float width)
    {
        length -= Gaps(items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            shares[i] = item.Grow > 0
                ? new(Least(item), item.Limit(Axis, float.PositiveInfinity), item.Grow)
                : new(Preferred(item, width), Preferred(item, width), Weight: 0);
        }

        // Growing shares still stand at their least here. If even that is too long, all get equal
        // weight with their current length as ceiling: 20, 60 and 70 in a length of 100, without
        // minimums or set sizes, become 20, 40 and 40.
        if (Total(shares) > length + 0.01f)
        {
            for (var i = 0; i < items.Length; i++)
                shares[i] = new(Least(items[i]), shares[i].Length, Weight: 1);
        }

        Share.Divide(shares, length);
        return length - Total(shares);
    }

    /// <summary>
    /// A set size holds like a minimum when room is short; a negative one counts as 0.
    /// </summary>
    float Least(UiRect item) => item.Limit(Axis, Math.Max(0, item.Size[(int)Axis]));

    static float Total(ReadOnlySpan<Share> shares)
    {
        float total = 0;
        foreach (var share in shares)
            total += share.Length;
        return total;
    }
}
