/*
 * Supplies beach props in two forms: pieces that can be placed in a layout, some changing with the
 * look, and plain shape functions for scenery. The private helpers at the end build from the
 * ground up and take a height or colour, so the pieces above can stack parts on them. Front faces
 * are towards +z.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>What stands about on sand.</summary>
static class BeachThings
{
    static readonly Color WetSand = Rgb(0xE3BF78);

    /// <summary>
    /// The grand stilts are widened but not heightened, so their top stays at 3 under the deck.
    /// Four boards of .65 rise from 3.2 to 5.8, where the roof sits.
    /// </summary>
    public static readonly Piece LifeguardTower = new(look => look switch
    {
        Look.Plain => Post(White, .35f, 3.4f) + LifeRing(.8f).At(0, 2.1f, .35f) + Flag(Red).Up(3.4f),
        Look.Fine => Group(
            Stilts(White, 3),
            Chair(White, Red, 1.7f).Up(3),
            Ladder(Red, 3.1f).Pitch(-16).At(0, 0, 1.9f),
            Parasol(Red, 1.5f, 3.2f).At(0, 3, -.8f)),
        _ => Group(
            Stilts(Wood, 3).Scale(1.5f, 1, 1.5f),
            Box(PaleWood, 4.4f, .2f, 4.4f).Up(3),
            Many(4, i => Box(i % 2 == 0 ? Red : White, 3, .65f, 2.6f).At(0, 3.2f + i * .65f, -.6f)),
            Panel(White, Glass, 2.2f, 1.2f).At(0, 4.3f, .7f),
            Roof(Gold, 4, 1.1f, 3.6f, 1).At(0, 5.8f, -.5f),
            Railing(White, 4.2f, 5, 1).At(0, 3.2f, 2.1f),
            LifeRing(.55f).At(1.2f, 3.7f, 2.3f),
            Ladder(White, 3.1f).Pitch(-12).At(-1, 0, 2.8f),
            Flag(Red).At(0, 6.8f, -.5f)),
    });

    /// <summary>
    /// A Turret(2.2) ends at 2.3, where the corner cones begin. The middle one starts at 1.6 and
    /// ends at 3.9, so its cone at 3.8 sinks in a little and leaves no gap.
    /// </summary>
    public static readonly Piece Sandcastle = new(look => Mound() + look switch
    {
        Look.Plain => Cone(WetSand, .7f, 1.3f, .5f, 8).At(0, 0, .85f).Ring(3) + Flag(Blue, 1.2f).At(0, 1.3f, .85f),
        Look.Fine => Keep() + Flag(Blue).Up(1.9f),
        _ => Group(
            Keep(),
            Cone(Coral, .62f, .9f, 0, 6).At(1.2f, 2.3f, 1.2f).Ring(4),
            Turret(2.2f).Scale(1.4f, 1, 1.4f).Up(1.6f),
            Cone(Coral, .9f, 1.3f, 0, 6).Up(3.8f),
            Flag(Gold, 1.3f).Up(4.9f)),
    });

    /// <summary>Where guests leave their rods while they rest.</summary>
    public static readonly Piece RodStand = new(() => Group(
        Box(Wood, 6, .35f, .9f),
        Railing(DarkWood, 5.6f, 2, 1.7f),
        Many(6, i => Rod(FestiveColor(i).Darker(.1f)).Scale(.85f).Pitch(-6).At(i * .9f - 2.25f, .3f, .3f))),
        Spot.Of(SpotKind.Equip, new Pose(0, 1.5f, 180).Row(5, 1.2f)));

    /// <summary>
    /// The rolls are 6, 0 and -6, so the outer boards lean opposite ways beside an upright one.
    /// </summary>
    public static readonly Piece Surfboards = new(() =>
        Many(3, i => Surfboard(FestiveColor(i)).Pitch(-8).Roll(6 - 6 * i).At(i * 1.2f - 1.2f, 0, 0)));

    public static readonly Piece Toys = new(() => Group(
        BeachBall().Scale(1.3f).At(.6f, 0, 1.3f),
        Torus(Pink, .8f, .32f, 8).Gores(White, 8).At(0, .3f, -1),
        Bucket(Blue, .8f).At(-.9f, 0, .9f)));

    /// <summary>
    /// For noise between 0 and 1 this keeps a margin of 1 along each edge: an area 10 wide uses its
    /// middle 8. The area must therefore be more than 2 wide and deep. Every third item, from the
    /// first, is a starfish.
    /// </summary>
    public static Shape Shells(Area area, int count) => Many(count, i => (i % 3 == 0 ? Starfish(Coral).Scale(.8f) : Dome(White, .22f, 5))
        .Turn(i * 50).At(area.West + 1 + (area.Width - 2) * Noise.At(i, 31), 0, area.North + 1 + (area.Depth - 2) * Noise.At(i, 32)));

    /// <summary>
    /// Raised by less than its radius, so it sinks .05 into the sand.
    /// </summary>
    public static Shape BeachBall() => Sphere(Red, .6f).Gores(White, 4).Roll(30).Up(.55f);

    public static Shape Starfish(Color color) => Star(color, .55f).Pitch(-90).Up(.05f);

    public static Shape Sunspot(Color color) => Parasol(color) + Stripes(color, White, 1.6f, 3, 5).Turn(20).At(1.2f, .04f, 1.4f);

    public static Shape BathingHut(Color color) => Group(
        Boards(color, 3.4f, 3.2f, 3.2f, 5),
        Panel(White, color.Lighter(.5f), 1.5f, 2.5f).At(0, 0, 1.6f),
        Roof(color.Lighter(.6f), 4, 1.5f, 4.1f).Turn(90).Up(3.2f),
        LifeRing(.45f).Turn(90).At(1.8f, 2, 0));

    /// <summary>
    /// The thatch starts .1 below the wall tops, which hides the joint.
    /// </summary>
    public static Shape StrawHut() => Group(
        Boards(Bamboo, 6, 3.2f, 5, 8),
        Panel(DarkWood, Teal, 1.5f, 2.5f).At(1.2f, 0, 2.5f),
        Panel(DarkWood, Glass, 1.5f, 1.3f).At(-1.3f, 1.2f, 2.5f),
        Thatch(8, 7, 3.2f).Up(3.1f));

    /// <summary>
    /// The hull is a solid block. The pale patch .02 above its top stands for the inside, so its
    /// smaller outline must follow any change to the hull's.
    /// </summary>
    public static Shape Dinghy(Color color) => Group(
        Extrude(color, .9f, (0, 2.8f), (1, 1.2f), (1.1f, -.8f), (.8f, -2.2f), (-.8f, -2.2f), (-1.1f, -.8f), (-1, 1.2f)),
        Patch(PaleWood, (0, 2.3f), (.8f, 1.1f), (.88f, -.8f), (.62f, -2), (-.62f, -2), (-.88f, -.8f), (-.8f, 1.1f)).Up(.92f),
        Box(DarkWood, 1.8f, .1f, .45f).Row(2, 0, 1.6f).Up(.92f));

    /// <summary>
    /// Each strand is first lowered by its own length, so that it rolls about its top end and still
    /// hangs from the rail at 2.6. The mirrored copy leans the other way and crosses it into a
    /// mesh.
    /// </summary>
    public static Shape DryingNet() => Group(
        Railing(Wood, 4.6f, 2, 2.6f),
        Many(7, i => Post(Teal, .07f, 1.9f).Up(-1.9f).Roll(14).At(i * .55f - 1.9f, 2.6f, .15f)).MirrorX(),
        Fruit(Orange).Row(4, 1.1f).At(0, .5f, .2f));

    /// <summary>
    /// Whole-number division puts pots 0 and 1 on the ground at x 0 and 1.5, and pot 2 on top
    /// between them at x .75, y .9, the height of a pot.
    /// </summary>
    public static Shape LobsterPots() => Many(3, i => (Cone(Rope, .75f, .9f, .45f, 6).Gores(Wood, 6) + Disc(Ink, .3f, 6).Up(.92f))
        .At(i % 2 * 1.5f + i / 2 * .75f, i / 2 * .9f, 0)) + Sphere(Red, .4f, 6).At(-1.1f, .35f, .7f);

    static Shape Surfboard(Color color) =>
        Plate(color, .16f, (-.35f, 0), (.35f, 0), (.55f, 1.6f), (.4f, 2.9f), (0, 3.6f), (-.4f, 2.9f), (-.55f, 1.6f))
        + Decal.Rectangle(Cream, .18f, 3.2f).At(0, 1.65f, .1f);

    /// <summary>
    /// The platform's thickness is taken off its lift, so its upper face is exactly at the height
    /// asked for and callers can stand things there.
    /// </summary>
    static Shape Stilts(Color color, float height) =>
        Beam(color, new(1.3f, 0, 1.3f), new(.9f, height, .9f), .22f).Ring(4) + Box(color, 2.2f, .16f, 2.2f).Up(height - .16f);

    static Shape Mound() => Cone(WetSand, 2.9f, .25f, 2.6f) + Bucket(Red, .8f).At(1.9f, .2f, 1.2f);

    /// <summary>
    /// The turrets sit on the block's corners, 1.2 being half of its 2.4, and quarter turns carry
    /// the first to the other three.
    /// </summary>
    static Shape Keep() => Group(
        Post(WetSand, 2.4f, 1.7f),
        Turret(2.2f).At(1.2f, 0, 1.2f).Ring(4),
        Decal.Polygon(Soil, (-.35f, .2f), (.35f, .2f), (.35f, 1), (0, 1.3f), (-.35f, 1)).At(0, 0, 1.22f));

    /// <summary>
    /// The rim ends .1 above the given height, which whatever caps it must allow for. A height
    /// under .4 would fold the profile below its foot.
    /// </summary>
    static Shape Turret(float height) => Lathe(Sand, 6, (.58f, 0), (.45f, height - .4f), (.6f, height - .3f), (.6f, height + .1f));


}
