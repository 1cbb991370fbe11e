using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Engine.Ui.Controls;

/// <summary>An index of a virtual list that is in view, and the item that shows it, if the provider gave one.</summary>
readonly record struct ListCell(int Index, SceneObject? Item = null, ItemPool? Pool = null);

/// <summary>The layout of a virtual list's content: as long as all of its rows, with the shown items in their cells.</summary>
sealed class ListCells(VirtualList list) : Layout(Align.Stretch)
{
    public RowLengths Rows { get; } = new();

    public List<ListCell> Shown { get; } = [];

    bool IsVertical => list.Axis == Axis.Vertical;

    float CrossGap => IsVertical ? list.Gap.X : list.Gap.Y;

    /// <summary>The length that the shown items of a row need.</summary>
    public float MeasureRow(int row)
    {
        var breadth = CellBreadth(Rect.Area);
        float length = 1;
        foreach (var (index, item, _) in Shown)
        {
            if (index / list.Columns == row && item?.Rect is { } rect)
                length = Math.Max(length, IsVertical ? rect.PreferredHeight(WidthIn(rect, breadth)) : rect.PreferredWidth());
        }
        return length;
    }

    private protected override float MeasureWidth(ReadOnlySpan<UiRect> items) =>
        IsVertical ? Across(base.MeasureWidth(items)) : Rows.Total;

    private protected override float MeasureHeight(ReadOnlySpan<UiRect> items, float width) =>
        IsVertical ? Rows.Total : Across(base.MeasureHeight(items, width));

    private protected override void Arrange(ReadOnlySpan<UiRect> items, Region room)
    {
        var breadth = CellBreadth(room);
        foreach (var (index, item, _) in Shown)
        {
            if (item?.RectIfAny is not { IsInLayout: true } rect)
                continue;

            var (row, column) = Math.DivRem(index, list.Columns);
            Vector2 corner = new(column * (breadth + CrossGap), Rows.Start(row)), size = new(breadth, Rows.Length(row));
            if (!IsVertical)
            {
                corner = new(corner.Y, corner.X);
                size = new(size.Y, size.X);
            }

            var min = new Vector2(room.Min.X + corner.X, room.Max.Y - corner.Y - size.Y);
            Place(rect, new(min, min + size));
        }
    }

    float Across(float cell) => (cell + CrossGap) * list.Columns - CrossGap;

    float CellBreadth(Region room) => ((IsVertical ? room.Width : room.Height) + CrossGap) / list.Columns - CrossGap;
}
