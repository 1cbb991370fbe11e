/*
 * Builds tabletop and wall-hung props, each method returning a Shape for the caller to place.
 * Things that stand are drawn upward from a foot at y = 0, while LifeRing, Star and Fish are
 * centred on the origin. Bottle, Fruit and the two-colour Fish each do the drawing for a simpler
 * or repeated variant beside them. Nothing is kept between calls, so colour, size and seed settle
 * the result.
 */
namespace Tollbrink.Content.Map.Props;

// Small things that stand on tables and hang on walls.
partial class Fittings
{
    /// <summary>
    /// The body is painted in Lamplight, which IsLight recognises, so it glows and takes no shade;
    /// another colour here would put it out. The cap starts at .75, exactly where the body ends.
    /// </summary>
    public static Shape Lantern(Color cap) =>
        Taper(Lamplight, .42f, .75f, .42f, .58f, .58f) + Taper(cap, .64f, .26f, .64f, .1f, .1f).Up(.75f);

    /// <summary>
    /// Takes its shading from the colour passed in, so it shines only when that is one of the two
    /// IsLight colours.
    /// </summary>
    public static Shape PaperLantern(Color color) => Lathe(color, 6, (.2f, 0), (.45f, .25f), (.45f, .6f), (.2f, .85f));

    /// <summary>A life ring standing in the xy plane about the origin.</summary>
    public static Shape LifeRing(float radius = .65f) => Torus(White, radius, radius * .3f, 8).Gores(Red, 8).Pitch(90);

    /// <summary>
    /// Three profile points give a straight wall up to .4 and a shoulder narrowing to the neck at
    /// .7.
    /// </summary>
    public static Shape Bottle(Color color) => Lathe(color, 5, (.16f, 0), (.16f, .4f), (.05f, .7f));

    /// <summary>
    /// The 2f keeps the row centred for even counts too: four bottles stand at -.675, -.225, .225
    /// and .675.
    /// </summary>
    public static Shape Bottles(int count) => Many(count, i => Bottle(FestiveColor(i)).At((i - (count - 1) / 2f) * .45f, 0, 0));

    public static Shape Cup(Color color) => Cone(color, .13f, .32f, .2f, 5);

    public static Shape Dish(Color food) => Disc(White, .42f, 8).Up(.03f) + Cone(food, .27f, .17f, .14f, 5).Up(.03f);

    /// <summary>
    /// The dark disc lies .02 above the rim so that the two surfaces don't coincide, and scaling
    /// comes last to keep that gap in proportion.
    /// </summary>
    public static Shape Bucket(Color color, float size = 1) =>
        (Cone(color, .36f, .7f, .5f, 8) + Disc(color.Darker(.4f), .41f, 8).Up(.72f)).Scale(size);

    public static Shape Fruit(Color color) => Lathe(color, 5, (0, 0), (.27f, .14f), (.24f, .36f), (0, .48f));

    /// <summary>
    /// The fruit starts at .2 inside a crate .3 high, so the lowest .1 is hidden and the four look
    /// packed in.
    /// </summary>
    public static Shape FruitCrate(Color color) => Box(PaleWood, 1.1f, .3f, 1) + Fruit(color).Row(2, .5f).Row(2, 0, .45f).Up(.2f);

    /// <summary>
    /// The seed shifts both the colours and the heights, so two shelves of equal count can differ.
    /// </summary>
    public static Shape Books(int count, int seed = 0) => Many(count, i =>
        Box(FestiveColor(i * 5 + seed).Darker(.15f), .36f, .55f + .25f * Noise.At(i, seed), .45f).At((i - (count - 1) / 2f) * .4f, 0, 0));

    /// <summary>
    /// The cream straps are .02 taller and .04 deeper than the case, which keeps them visible
    /// around it.
    /// </summary>
    public static Shape Suitcase(Color color) =>
        Box(color, 1.3f, .95f, .5f) + Box(Cream, .12f, .97f, .54f).Row(2, .7f) + Box(DarkWood, .45f, .14f, .12f).Up(.95f);

    public static Shape Rod(Color color) =>
        Cone(color, .12f, 3.4f, .05f, 4) + Post(Ink, .18f, .7f) + Box(Steel, .26f, .26f, .26f).At(0, .75f, .14f);

    /// <summary>A star in the xy plane about the origin.</summary>
    public static Shape Star(Color color, float radius, int points = 5, float waist = .48f) => Plate(color, radius * .25f,
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => (Angle: float.SinCosPi((float)i / points), Reach: radius * (i % 2 == 0 ? 1 : waist)))
            .Select(tip => (tip.Reach * tip.Angle.SinPi, tip.Reach * tip.Angle.CosPi)),
    ]);

    /// <summary>
    /// Face and hands lie at z = .22 and .25, in front of the rim's .2. The long hand points up and
    /// the short one towards +x, so it reads three o'clock.
    /// </summary>
    public static Shape Clock(Color rim, float radius) => Group(
        Cylinder(rim, radius, .2f, 12).Pitch(90),
        Decal.Oval(White, radius * 1.65f, radius * 1.65f, 12).At(0, 0, .22f),
        Decal.Rectangle(Ink, radius * .14f, radius * .7f).At(0, radius * .3f, .25f),
        Decal.Rectangle(Ink, radius * .5f, radius * .14f).At(radius * .2f, 0, .25f));

    /// <summary>A fish about the origin, one unit from nose to tail root, swimming towards +x.</summary>
    public static Shape Fish(Color color, Color fins) => Group(
        Lathe(color, 6, (.04f, -.5f), (.22f, -.1f), (.23f, .2f), (.1f, .44f), (0, .5f)).Roll(-90).Scale(1, 1.1f, .6f),
        Sheet(fins, new(-.42f, 0, 0), new(-.78f, .3f, 0), new(-.66f, 0, 0), new(-.78f, -.3f, 0)),
        Sheet(fins, new(.2f, .2f, 0), new(-.12f, .42f, 0), new(-.22f, .14f, 0)),
        Decal.Oval(Ink, .07f, .07f, 4).At(.3f, .05f, .125f).MirrorZ());

    public static Shape Fish(Color color) => Fish(color, color.Darker(.2f));

    /// <summary>A round basin, full to just under its rim.</summary>
    public static Shape Basin(Color color, float radius, float height, int sides = 12) =>
        Lathe(color, sides, (radius, 0), (radius, height), (radius * .86f, height), (radius * .86f, height - .2f))
        + Disc(Water, radius * .87f, sides).Up(height - .12f);

    /// <summary>
    /// Clear gives the paint an alpha below full, which puts the puff in the see-through pass.
    /// </summary>
    public static Shape Puff(float radius) => Sphere(Clear(White, .55f), radius, 6);
}
