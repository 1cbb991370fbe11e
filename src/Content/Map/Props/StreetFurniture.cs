/*
 * Defines street props with a single look, as Pieces whose function takes no argument. The fixed
 * props use fixed seeds, so copies of one are alike, while Couch, FlowerBed and BoardingLane build
 * a new Piece from their arguments. BoardingLane alone also gives places to stand and Blocks along
 * its ropes, and both have to agree with the shape it draws.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>Lamps, benches, pots and luggage.</summary>
static class StreetFurniture
{
    public static readonly Piece Lamp = new(() =>
        Cone(Teal, .4f, .6f, .16f, 6) + Post(Teal, .18f, 4.4f) + Lantern(Teal).Scale(1.5f).Up(4.4f));

    public static readonly Piece Bench = new(() => Seating.Bench(Wood, Teal, 4));

    public static readonly Piece PottedFern = new(() => Plants.Potted(Coral, Plants.Fern()));

    /// <summary>
    /// Palm gives its trunk the same thickness at any height, so Scale is what thins it for the
    /// pot. The stem ends up 3.2 * .8 = 2.56 tall.
    /// </summary>
    public static readonly Piece PottedPalm = new(() => Plants.Potted(Cream, Plants.Palm(3.2f, 5).Scale(.8f)));

    public static readonly Piece Palm = new(() => Plants.Palm(7, 11));

    public static readonly Piece ShadeTree = new(() => Group(
        Cylinder(Cream, 1.6f, .7f, 8),
        Disc(Soil, 1.3f, 8).Up(.72f),
        Many(6, i => Plants.Bloom(Plants.BloomColor(i)).At(0, .72f, .9f).Turn(i * 60)),
        Plants.Tree(6, Pink, 3).Up(.7f)));

    public static readonly Piece Luggage = new(() => Group(
        Box(Brass, 2.6f, .2f, 1.5f).Up(.25f),
        Tube(Brass, .08f, new(-1.2f, .3f, 0), new(-1.2f, 2.4f, 0), new(0, 2.9f, 0), new(1.2f, 2.4f, 0), new(1.2f, .3f, 0)),
        Suitcase(Coral).At(-.3f, .45f, .35f),
        Suitcase(Teal).Scale(1.3f).At(.1f, .45f, -.3f),
        Wheel(Ink, Steel, .2f).At(1, .2f, .7f).MirrorX()));

    public static readonly Piece Cargo = new(() => Crate() + Barrel(.6f, 1.3f).At(1.4f, 0, .1f) + FruitCrate(Sky).Up(1.3f));

    public static Piece Couch(Color color) => new(() => Sofa(color, 4.2f));

    /// <summary>
    /// The casts drop fractions: a bed 4 wide gets 2 columns, one 6 wide gets 4, and a side under
    /// 1.5 gets none.
    /// </summary>
    public static Piece FlowerBed(float width, float depth) => new(() => Group(
        Box(Cream, width, .45f, depth),
        Tile(Soil, width - .6f, depth - .6f).Up(.47f),
        Planting((int)(width / 1.5f), (int)(depth / 1.5f)).Up(.45f)));

    /// <summary>A roped lane in which three abreast wait, facing +z.</summary>
    public static Piece BoardingLane(int ranks, Color color)
    {
        // The ropes stand 3.1 from the middle, 1.3 outside the outer places of a rank.
        const float Step = 2, HalfWidth = 3.1f;
        var length = ranks * Step;
        // Rank 0 is at the front. With 4 ranks the lane is 8 long and they stand at z 3, 1, -1 and
        // -3.
        var places = Enumerable.Range(0, ranks).SelectMany(rank => new Pose(0, (length - Step) / 2 - rank * Step).Row(3, 1.8f));
        // One swag spans two ranks, and there is one post more than swags: 4 ranks give 2 swags
        // and 3 posts over the full 8. The halving drops a remainder, so an even number of ranks
        // fills the lane exactly. The swags are strung along x, hence the quarter turn.
        return new(() => Group(
            Rug(Cream, color, 2 * HalfWidth - .6f, length),
            Patch(Cream, (0, .7f), (1.2f, -.2f), (1.2f, -.7f), (0, .2f), (-1.2f, -.7f), (-1.2f, -.2f)).Row(ranks / 2, 0, 2 * Step).Up(.06f),
            Group(
                (Cone(Brass, .3f, 1.3f, .07f, 5) + Sphere(Brass, .17f, 4).Up(1.4f)).Row(ranks / 2 + 1, 0, 2 * Step),
                Swag(Red, 2 * Step).Row(ranks / 2, 2 * Step).Turn(90).Up(1.25f)).At(HalfWidth, 0, 0).MirrorX()), Spot.Standing(places))
        {
            // A strip .2 wide under either rope, as long as the lane; the two ends get no block.
            Blocks = [.. new Pose(0, 0).Row(2, 2 * HalfWidth).Select(rope => Area.Around(rope, .2f, length).Outline)],
        };
    }

    /// <summary>
    /// The seed i + j differs between neighbours in a row or column and repeats along diagonals.
    /// Dividing by 2f keeps the half, so 4 columns lie at -2.1, -.7, .7 and 2.1.
    /// </summary>
    static Shape Planting(int columns, int rows) => Many(columns, i => Many(rows, j =>
        Plants.FloweringBush(.72f, i + j).At((i - (columns - 1) / 2f) * 1.4f, 0, (j - (rows - 1) / 2f) * 1.4f)));
}
