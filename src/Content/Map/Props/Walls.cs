/*
 * Draws one bay of wall per call, centred on x 0 and standing on y 0, with its details on the +z
 * side. RoomShells lays a room's wall along its back sides through Bays.Along, and the bay number
 * makes neighbours differ by way of remainders, Noise or seeds. It must not be negative, as it
 * also indexes Pastels and the bloom colours. Bay and Height are read by RoomShells too, for
 * pennants, pillars and the sign, so changing them moves those.
 */
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>One bay of each room's back walls, facing +z into the room.</summary>
static class Walls
{
    public const float Bay = 4;
    public const float Height = 4.4f;

    /// <summary>
    /// The walls are .6 thick, so their face is at z .3. Decals lie .02 in front of it, since two
    /// surfaces at one depth would flicker.
    /// </summary>
    const float Front = .32f;

    static readonly Color[] Pastels = [Cream, Shallows, Cream, Coral.Lighter(.15f), Cream, Orange.Lighter(.15f)];

    /// <summary>
    /// Strips 1 apart and slanted marks a third of a bay apart leave half a gap at both edges, so
    /// the pattern runs on evenly into the next bay. The marks are at z .4 because the gold board
    /// behind them reaches .375. Bays 1, 4, 7 and so on get the sign.
    /// </summary>
    public static Shape Corrugated(int bay) => Group(
        Box(Steel, Bay, Height, .6f),
        Decal.Rectangle(Steel.Darker(.12f), .4f, Height).Row(4, 1).At(0, Height / 2, Front),
        Box(Gold, Bay, .9f, .75f),
        Decal.Polygon(Ink, (-.6f, 0), (-.1f, 0), (.6f, .9f), (.1f, .9f)).Row(3, Bay / 3).At(0, 0, .4f),
        Coping(Gold),
        Box(Teal, Bay, .3f, .3f).At(0, 3.2f, .45f),
        (Panel(Slate, Cream, 1.3f, 1.5f, .4f) + Emblems.Bolt().Paint(Orange).Scale(.45f).At(0, .75f, .2f))
            .At(0, 1.3f, .4f).If(bay % 3 == 1));

    public static Shape Clapboard(int bay, Color trim) => Group(
        Plaster(White, trim),
        Decal.Rectangle(Steel.Lighter(.4f), Bay, .07f).At(0, 1.9f, Front).Repeat(4, 0, .65f, 0),
        (bay % 2 == 0 ? LifeRing().Up(.7f) : Window(trim)).At(0, 2, .4f));

    /// <summary>
    /// Only the -x edge gets a post, as the neighbouring bay brings the next one. Five roof pieces
    /// .8 wide, centred from -1.6 to 1.6, cover the bay's 4 exactly.
    /// </summary>
    public static Shape Lobby(int bay) => Group(
        Plaster(Cream, Teal),
        Post(Bamboo, .4f, Height).At(-Bay / 2, 0, .35f),
        (bay % 2 == 0 ? Window(Teal) : Picture(bay)).At(0, 1.9f, .4f),
        Many(5, i => Roof(Straw.Lighter(.22f * Noise.At(bay, i)), .8f, 1.1f, 2.4f).At(i * .8f - 1.6f, Height - .2f, 0)),
        Decal.Polygon(Straw.Darker(.1f), (-.4f, 0), (.4f, 0), (0, -.45f)).Row(5, .8f).At(0, Height - .2f, 1.2f));

    /// <summary>
    /// bay * 4 + i numbers the palings along the whole fence, so colours run on across bays: bay 0
    /// takes 0 to 3, bay 1 takes 4, 5, 0 and 1.
    /// </summary>
    public static Shape BeachFence(int bay) => Group(
        Many(4, i => Paling(Pastels[(bay * 4 + i) % Pastels.Length]).At(i - 1.5f, 0, 0)),
        Box(Bamboo, Bay, .28f, .8f).Up(.7f).Repeat(2, 0, 2.3f, 0),
        Star(Coral, .6f).Roll(bay * 40).At(0, 2, .35f).If(bay % 3 == 1));

    /// <summary>
    /// The extra .3 makes neighbouring hedges overlap at the joint, so no gap opens between them.
    /// </summary>
    public static Shape Hedge(int bay) => Group(
        Box(Leaf, Bay + .3f, 3.8f, 1.2f, .35f).Speckle(.1f),
        Many(6, i => Fruit(i % 2 == 0 ? Pink : Red).At(3.4f * Noise.At(bay, i) - 1.7f, .9f + i * .48f, .6f)),
        (Post(White, .8f, 4) + Sphere(White, .45f, 6).Up(4.4f)).At(-Bay / 2, 0, .3f).If(bay % 2 == 0));

    /// <summary>
    /// The outline goes from the lower left over the arch to the lower right, so it relies on Arc
    /// giving its points from left to right; otherwise the edges would cross. Odd bays are darkened
    /// by .08, even ones not at all.
    /// </summary>
    public static Shape Colonnade(int bay) => Group(
        Box(Marble, Bay, Height, .6f),
        Decal.Polygon(Shallows.Darker(bay % 2 * .08f), [(-1.2f, -2), .. Arc(1.2f, 6).Select(p => (p.X, p.Y)), (1.2f, -2)])
            .At(0, 2.6f, Front),
        Cylinder(White, .36f, Height, 6).At(-Bay / 2, 0, .45f),
        Coping(Shallows));

    /// <summary>
    /// Fish fall on bays 0, 3, 6 and so on, so BloomColor gives them just two colours, coral and
    /// white.
    /// </summary>
    public static Shape Boathouse(int bay) => Group(
        Boards(Blue.Lighter(.25f), Bay, Height - .6f, .6f, 5),
        Box(White, Bay, .3f, 1).Up(Height - .6f),
        (bay % 3) switch
        {
            0 => Fish(Plants.BloomColor(bay)).Scale(1.8f).At(.2f, 2.4f, .45f),
            1 => Oar().Roll(35).MirrorX().At(0, 2.2f, .4f),
            _ => Window(White).At(0, 1.6f, .4f),
        });

    public static Shape Bistro(int bay) => Group(
        Plaster(Cream, Brick),
        (bay % 2 == 0 ? Window(Red) : Menu()).At(0, 1.7f, .4f),
        Awning(Red, Bay, 1.1f).At(0, Height - .05f, .3f));

    public static Shape Shop(int bay) => Group(
        Boards(Navy.Mix(Sky, .25f), Bay, Height, .6f, 4),
        Coping(White),
        (Box(PaleWood, 3, .14f, .6f) + (bay % 2 == 0 ? Bottles(5) : Books(6, bay)).Up(.14f)).At(0, 2.9f, .55f));

    /// <summary>
    /// Rim, glass and fish lie at z .32, .35 and .4. In this order the smaller glass covers the
    /// brass disc and leaves a ring of it showing.
    /// </summary>
    public static Shape Portholes(int bay) => Group(
        Plaster(Blue.Mix(Violet, .5f).Darker(.15f), Violet.Lighter(.15f)),
        Decal.Oval(Brass, 2.3f, 2.3f, 12).At(0, 2.8f, Front),
        Decal.Oval(Tanklight, 1.85f, 1.85f, 12).At(0, 2.8f, Front + .03f),
        Fish(Plants.BloomColor(bay)).Scale(.9f, .9f, .3f).At(.1f, 2.8f, Front + .08f));

    public static Shape Shelter(int bay) => Group(
        Plaster(Cream, Sea),
        (bay % 2 == 0 ? Window(Sea) : Timetable()).At(0, 1.7f, .4f),
        Awning(Sea, Bay, 1.2f).At(0, Height - .05f, .3f));

    /// <summary>
    /// The lower trim is .72 thick and reaches z .36, so a decal placed at Front below 1.2 would be
    /// hidden by it.
    /// </summary>
    static Shape Plaster(Color wall, Color trim) => Box(wall, Bay, Height, .6f) + Box(trim, Bay, 1.2f, .72f) + Coping(trim);

    /// <summary>
    /// At .96 wide and set 1 apart in BeachFence, palings leave a gap of .04.
    /// </summary>
    static Shape Paling(Color color) => Plate(color, .5f, (-.48f, 0), (.48f, 0), (.48f, 3.7f), (0, 4.3f), (-.48f, 3.7f));

    static Shape Menu() => Panel(Wood, Ink, 1.5f, 1.7f) + Decal.Rectangle(White, .8f, .1f).At(0, .5f, .14f).Repeat(3, 0, .35f, 0);

    static Shape Coping(Color color) => Box(color, Bay, .3f, 1).Up(Height);

    static Shape Window(Color frame) =>
        Panel(frame, Glass, 2, 1.7f) + Decal.Rectangle(frame, .12f, 1.5f).At(0, .85f, .14f) + Box(White, 2.3f, .14f, .5f);

    static Shape Picture(int seed) => Panel(Wood, Sky, 2.1f, 1.5f) + Fish(Plants.BloomColor(seed)).Scale(1, 1, .3f).At(.1f, .75f, .16f);

    static Shape Timetable() => Panel(Wood, Ink, 2.4f, 1.8f)
        + (Decal.Rectangle(Gold, .4f, .14f).At(-.65f, 0, 0) + Decal.Rectangle(White, 1, .14f).At(.3f, 0, 0))
            .At(0, .45f, .14f).Repeat(4, 0, .3f, 0);

    /// <summary>
    /// Lowered by 1.5 so that the middle of the shaft is the origin, about which Boathouse rolls
    /// and mirrors it into a crossed pair.
    /// </summary>
    static Shape Oar() => Box(PaleWood, .14f, 3, .12f).Up(-1.5f) + Box(Red, .45f, 1, .14f).Up(.7f);
}
