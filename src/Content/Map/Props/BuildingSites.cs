/*
 * Draws what stands in for things that are not built: Plot fills the ground of a whole room, and
 * Placeholder marks the area of a single piece. Both put together small private props with the
 * Fittings helpers. A plot takes the order of its stores and the seeds of its plants from room.Id,
 * while a placeholder takes its size from the piece itself.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>What marks the place of a room or a unit that is not built yet.</summary>
static class BuildingSites
{
    static readonly Color Earth = Rgb(0xE2C48C);

    /// <summary>A fenced meadow with the timber already delivered, and a sign that shows what is to come.</summary>
    public static Shape Plot(RoomPlan room)
    {
        var (width, depth) = (room.Site.Width, room.Site.Depth);
        var fence = Enum.GetValues<Side>().Select(side => room.Along(side, 0, side is Side.North or Side.South ? width : depth));
        var sandHeap = Cone(Sand, 2.2f, 1.8f, .3f, 7).Roughen(.15f);
        // Five stores share five places round the plot: index plus room.Id, modulo the count,
        // shifts them without two landing on the same place. With Id 2 the timber gets place 2, at
        // 2 * 46 - 47 = 45 degrees, and the crate wraps to place 0, at -47.
        Shape[] stores = [Timber(), Bricks(), sandHeap, Crate(1.6f) + Barrel().At(1.7f, 0, .3f), Wheelbarrow()];
        return Group(
            Floors.Flagged(new(0, 0, width, depth), Grass.Lighter(.08f), 4, .04f),
            Disc(Earth, 1, 14).Scale(width * .37f, 1, depth * .37f)
                .Warp(p => p * (.88f + .2f * Noise.At(p))).At(width / 2, .02f, depth / 2),
            Group(fence.Select(side => Bays.Along(side, _ => Fence()))),
            Many(stores.Length, i => stores[i].Turn(i * 35).At(Round((i + room.Id) % stores.Length * 46 - 47, .27f))),
            Frame(room.Style.Accent).At(width * .47f, .02f, depth * .45f),
            Many(14, i => Growth(room.Id + i).At(Round(i * 25.7f, .43f))),
            Plants.Palm(7, room.Id).At(3, 0, 3.5f) + Plants.Palm(5.5f, room.Id + 1).At(7, 0, 2.5f)
                + Plants.Tree(6, Leaf, room.Id).At(3, 0, depth - 4),
            Sign(room.Style).Turn(45).At(width - 4, 0, depth - 4));

        // Heading 0 points to +z and 90 to +x. The reach is a share of width and depth, so the
        // ring stretches with the room; .43 stays between 7 and 93 percent of each.
        Vector3 Round(float heading, float reach) =>
            new(width * (.5f + reach * float.SinPi(heading / 180)), 0, depth * (.5f + reach * float.CosPi(heading / 180)));
    }

    /// <summary>Dashes around the ground that each piece will take, with a plus in the middle; a big one has its crate waiting.</summary>
    public static Shape Placeholder(Placed placed, Color accent)
    {
        // A piece without a plot is drawn in its fine look and measured. Facets centred at .1 or
        // lower, such as rugs at .02 and .04, or at 3 and higher don't count as ground that it
        // takes.
        var (min, max) = placed.Piece.Plot is { } plot
            ? (new Vector3(plot.West, 0, plot.North), new Vector3(plot.East, 0, plot.South))
            : new Shape(placed.Piece.Draw(Look.Fine).Facets().Where(facet => facet.Centre.Y is > .1f and < 3)).Extent();
        // The minimum of 1.6 keeps (int)length in Dashes at 1 or more; under 1 the spacing would
        // be divided by zero.
        var size = Vector3.Max(max - min, new(1.6f));
        var middle = (min + max) / 2;
        var isBulky = placed.Piece.Spots.Count == 0 && size.X * size.Z > 14;
        // Everything is drawn round the origin and then shifted to the middle, because a piece
        // need not be centred on its own origin. The pose comes last, as the measured ground is in
        // the piece's own coordinates.
        return placed.Pose.Place(Group(
            Tile(Clear(accent, .42f), size.X, size.Z).Up(.1f),
            Dashes(size.X).At(0, .12f, size.Z / 2).MirrorZ(),
            Dashes(size.Z).At(0, .12f, size.X / 2).MirrorZ().Turn(90),
            Tile(White, .9f, .26f).Up(.12f) + Tile(White, .26f, .9f).Up(.12f),
            Delivery(accent).At(1.2f - size.X / 2, 0, 1.2f - size.Z / 2).If(isBulky)).At(middle.X, 0, middle.Z));

        // A length of 5 gives 6 dashes, 4.6 / 5 = .92 apart.
        static Shape Dashes(float length) => Tile(White, .55f, .16f).Row((int)length + 1, (length - .4f) / (int)length);
    }

    /// <summary>The first posts and beams of a corner, and the scaffold behind them.</summary>
    static Shape Frame(Color tarpaulin) => Group(
        Boards(PaleWood, 9, .2f, 6, 8),
        Post(Wood, .35f, 4).Row(3, 4.3f).At(0, 0, -2.8f),
        Post(Wood, .35f, 4).Row(2, 0, 2.8f).At(-4.3f, 0, 1.4f),
        Box(Wood, 9.2f, .35f, .4f).At(0, 4, -2.8f),
        Box(Wood, .4f, .35f, 6).At(-4.3f, 4, 0),
        Beam(PaleWood, new(-4.3f, .2f, -2.8f), new(0, 4, -2.8f), .22f),
        Box(tarpaulin, 3.9f, 2.4f, .1f).At(2.15f, 1.4f, -2.7f),
        Ladder(Gold, 4.6f).Pitch(-16).Turn(90).At(-2.9f, .2f, 1.3f),
        Table(Wood, DarkWood, 2.8f, .7f, 1.1f).At(1.6f, .2f, .8f));

    static Shape Delivery(Color band) => Crate(1.5f) + Box(band, 1.56f, 1.54f, .35f) + Crate(.9f).Turn(25).Up(1.54f);

    /// <summary>
    /// Each bay brings only the post at its left end; the next bay closes it.
    /// </summary>
    static Shape Fence() =>
        Post(Wood, .3f, 1.7f).At(-Walls.Bay / 2, 0, 0) + Box(PaleWood, Walls.Bay, .3f, .12f).Up(.5f).Repeat(2, 0, .65f, 0);

    static Shape Sign(RoomStyle style) => Post(Wood, .3f, 3).Row(2, 1.6f) + Emblems.Roundel(style.Accent, style.Emblem()).At(0, 3.4f, .3f);

    static Shape Growth(int seed) => (seed % 4) switch
    {
        0 => Plants.Rock(.9f, seed),
        1 => Plants.FloweringBush(1.1f, seed),
        2 => Plants.Fern(1.2f),
        _ => Plants.Bush(1.3f, seed),
    };

    /// <summary>
    /// Board count and width shrink together, 2.4 / 4, 1.8 / 3 and 1.2 / 2, so the boards stay .6
    /// wide in each layer.
    /// </summary>
    static Shape Timber() => Box(DarkWood, .4f, .3f, 2.6f).Row(2, 3)
        + Many(3, i => Boards(PaleWood, 2.4f - i * .6f, .32f, 5, 4 - i).Turn(90).Up(.3f + i * .34f));

    static Shape Bricks() => Box(Wood, 2.6f, .25f, 2.2f)
        + Many(3, i => Box(Brick.Lighter(i * .06f), 1.1f, .45f, .6f).Row(2, 1.16f).Row(3 - i, 0, .66f).Up(.25f + i * .47f));

    static Shape Wheelbarrow() => Group(
        Taper(Orange, 1.4f, .7f, .9f, 2.1f, 1.4f).Up(.6f),
        Tile(Soil, 1.8f, 1.1f).Up(1.32f),
        Wheel(Ink, Steel, .42f).At(1.1f, .42f, 0),
        Beam(Wood, new(1.1f, .45f, .2f), new(-2, 1.1f, .55f), .13f).MirrorZ());
}
