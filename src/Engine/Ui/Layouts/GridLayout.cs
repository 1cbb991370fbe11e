/*
 * Measures and places children in cells of one width. The width is asked for first, then row
 * heights are summed at the width that leaves for a cell. Arrange repeats the same split and the
 * same row heights, so both agree on where each row ends.
 */
namespace Tollbrink.Engine.Ui.Layouts;

/// <summary>Equal columns, filled row by row from the top. Each row is as tall as its tallest child.</summary>
public sealed class GridLayout() : Layout(Align.Stretch)
{
    public int Columns { get; set => SetAndLayOut(ref field, Math.Max(1, value)); } = 1;

    public Vector2 Gap { get; set => SetAndLayOut(ref field, value); }

    /// <summary>
    /// The reverse of CellWidth: 3 columns, a widest child of 100 and a gap of 10 make 320, which
    /// CellWidth turns back into 100.
    /// </summary>
    private protected override float MeasureWidth(ReadOnlySpan<UiRect> items) => (base.MeasureWidth(items) + Gap.X) * Columns - Gap.X;

    private protected override float MeasureHeight(ReadOnlySpan<UiRect> items, float width)
    {
        float height = 0;
        for (var first = 0; first < items.Length; first += Columns)
            height += base.MeasureHeight(RowAt(items, first), CellWidth(width)) + (first > 0 ? Gap.Y : 0);
        return height;
    }

    private protected override void Arrange(ReadOnlySpan<UiRect> items, Region room)
    {
        var width = CellWidth(room.Width);
        // With y up, the first row hangs from Max.Y and later rows move down.
        var top = room.Max.Y;
        for (var first = 0; first < items.Length; first += Columns)
        {
            var row = RowAt(items, first);
            var height = base.MeasureHeight(row, width);
            for (var column = 0; column < row.Length; column++)
            {
                var left = room.Min.X + column * (width + Gap.X);
                Place(row[column], new(new(left, top - height), new(left + width, top)));
            }
            top -= height + Gap.Y;
        }
    }

    ReadOnlySpan<UiRect> RowAt(ReadOnlySpan<UiRect> items, int first) => items[first..Math.Min(first + Columns, items.Length)];

    float CellWidth(float width) => (width + Gap.X) / Columns - Gap.X;
}
