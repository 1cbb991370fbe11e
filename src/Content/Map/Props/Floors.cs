/*
 * Covers an Area with coloured tiles. Most patterns hand Tiled a wanted tile size and a callback;
 * it fits a whole number of cells to the area, calls back with each cell's indices and true size,
 * and moves the result into place. Mown and Carpet are drawn about the origin and moved to the
 * area's centre instead.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>Floor patterns, each filling an area at y = 0.</summary>
static class Floors
{
    public static Shape Chequered(Area area, Color first, Color second, float size = 2) =>
        Tiled(area, size, size, (i, j, width, depth) => Tile((i + j) % 2 == 0 ? first : second, width, depth));

    /// <summary>Squares of one colour, no two of quite the same shade.</summary>
    public static Shape Flagged(Area area, Color color, float size, float variety = .06f) =>
        Tiled(area, size, size, (i, j, width, depth) => Tile(color.Darker(variety * Noise.At(i, j)), width, depth));

    /// <summary>Large squares with a small one set into every other one.</summary>
    public static Shape Inlaid(Area area, Color first, Color second, Color inlay) => Chequered(area, first, second, 2.8f)
        + Tiled(area, 2.8f, 2.8f, (i, j, _, _) => Tile(inlay, .8f, .8f).Up(.015f).If((i + j) % 2 == 0));

    /// <summary>
    /// Asking for tiles as wide as the area gives a single column, so each cell is a whole row of
    /// three boards.
    /// </summary>
    public static Shape Planked(Area area, Color color, float board = 1.1f) => Tiled(area, area.Width, board, (_, row, width, depth) =>
    {
        // The joints of each row fall elsewhere.
        float[] joints = [0, .12f + .3f * Noise.At(row, 1), .55f + .3f * Noise.At(row, 2), 1];
        // Joints are fractions of the row's width and must ascend. With a width of 10 and joints
        // at 0 and .12, the first board is 1.2 wide and centred at -4.4.
        return Many(3, i => Tile(color.Darker(row % 2 * .05f + .08f * Noise.At(row, i, 3)), (joints[i + 1] - joints[i]) * width, depth)
            .At(((joints[i] + joints[i + 1]) / 2 - .5f) * width, 0, 0));
    });

    /// <summary>
    /// Truncating the count makes stripes at least 2.6 wide: a width of 14 gives five of 2.8.
    /// </summary>
    public static Shape Mown(Area area, Color color) =>
        Stripes(color, color.Lighter(.1f), area.Width, area.Depth, (int)(area.Width / 2.6f)).At(area.Centre);

    /// <summary>Sand raked into wavy bands.</summary>
    public static Shape Raked(Area area) =>
        Tiled(area, 2.8f, 2, (_, j, width, depth) => Tile(Sand.Lighter(j % 2 == 0 ? .18f : 0), width, depth))
            .Warp(p => p.Z > area.North + 1 && p.Z < area.South - 1 ? p with { Z = p.Z + .6f * MathF.Sin(p.X * .56f) } : p);

    /// <summary>
    /// The four-sided discs form a line of diamonds 3 apart, lifted off the rug; a depth of 12
    /// gives three.
    /// </summary>
    public static Shape Carpet(Area area, Color border, Color middle) =>
        (Rug(border, middle, area.Width, area.Depth) + Disc(middle.Lighter(.25f), 1.1f, 4).Row((int)(area.Depth / 3.2f), 0, 3).Up(.06f))
            .At(area.Centre);

    /// <summary>
    /// Cells are stretched or squeezed to fill the area exactly, with i counting from the west and
    /// j from the north.
    /// </summary>
    static Shape Tiled(Area area, float aboutWidth, float aboutDepth, Func<int, int, float, float, Shape> tile)
    {
        // A width of 13 at about 2.8 gives five columns of 2.6. Each side must be more than half
        // the wanted size, or the count rounds to zero.
        var columns = (int)MathF.Round(area.Width / aboutWidth);
        var rows = (int)MathF.Round(area.Depth / aboutDepth);
        var (width, depth) = (area.Width / columns, area.Depth / rows);
        return Many(columns, i =>
            Many(rows, j => tile(i, j, width, depth).At(area.West + (i + .5f) * width, 0, area.North + (j + .5f) * depth)));
    }
}
