/*
 * Furnishes a restaurant with pieces whose shape depends on the look, while their places for
 * guests stay the same in every look. The grill is the largest: guests on the +z side of a buffet,
 * the cook behind it, and the fires at the back. The tables pair each seat pose with a chair or
 * bench at the same position, so one must not move without the other. The private methods draw the
 * parts, with food and fires lifted to the height of the surface below.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>The grill, the tables and the music of the restaurant.</summary>
static class Dining
{
    /// <summary>
    /// Four plain tables of 4.9 stand 5 apart to fill this length. The dishes don't follow it: they
    /// keep their own spacing of 1.65.
    /// </summary>
    const float BuffetLength = 20;

    /// <summary>
    /// The twelve places use the same count and spacing as the dishes in Buffet, so each guest
    /// stands in front of a dish position.
    /// </summary>
    public static readonly Piece Grill = new(look => Buffet(look).At(0, 0, 2) + look switch
    {
        Look.Plain => BarrelBarbecue().Row(2, 7).At(0, 0, -1.6f) + Crate().At(-8, 0, -1.6f) + Barrel().At(8, 0, -1.6f),
        Look.Fine => BrickGrill().Row(2, 8).At(0, 0, -1.6f) + Barrel().Row(2, 17).At(0, 0, -1.6f),
        _ => Group(
            Range().Row(2, 8).At(0, 0, -1.6f),
            (Counter(Steel, Slate, 2.8f) + Cylinder(Brass, .5f, .7f, 8).Row(2, 1.3f).Up(1.33f)).At(0, 0, -1.6f),
            Panel(Steel, White, 2, 3.4f, 1.5f).At(8.6f, 0, -1.6f),
            Oven().At(-8.6f, 0, -1.4f)),
    }, Spot.Of(SpotKind.Food, new Pose(0, 3.7f, 180).Row(12, 1.65f)))
    {
        // The cook stands between the fires at z = -1.6 and the buffet at 2. Detail picks a method
        // by look and only then calls it, so just the chosen grill is built.
        Attendant = new(Job.Cook, new(0, .2f)),
        Detail = look => look.Pick(BarrelBarbecue, BrickGrill, Range)(),
    };

    /// <summary>
    /// The barrel is made 1.35 high, so the dishes need no other height for the plain look. The
    /// chair on the left is turned towards the table before it is mirrored to the right, which
    /// matches the headings 90 and 270.
    /// </summary>
    public static readonly Piece TableForTwo = new(look => Group(
        look == Look.Plain ? Barrel(.85f, 1.35f) : RoundTable(look.Pick(Wood, PaleWood, White), Ink, 1),
        (look == Look.Plain ? Stool(PaleWood, Wood) : Chair(Wood, Red)).Turn(90).At(-1.8f, 0, 0).MirrorX(),
        Dish(Orange).Row(2, .9f).Up(1.35f),
        Parasol(Red, 1.7f, 4.2f).If(look == Look.Grand)),
        [.. Spot.Seats(new(-1.9f, 0), new Pose(-1.8f, 0, 90)), .. Spot.Seats(new(1.9f, 0), new Pose(1.8f, 0, 270))]);

    /// <summary>
    /// The cloth reaches from .87 to 1.37 and hides the table top, so dishes start at 1.38 and the
    /// red runner lies at 1.39. Two rows of two dishes, at x = -1 and 1, give one to each of the
    /// four seats.
    /// </summary>
    public static readonly Piece FamilyTable = new(look => Group(
        Table(PaleWood, Wood, 4, 1.8f),
        Box(look.Pick(Wood, Sky, White), 4.1f, .5f, 1.9f).Up(.87f).If(look > Look.Plain),
        Tile(Red, 4.1f, .5f).Up(1.39f).If(look == Look.Grand),
        (look == Look.Plain ? Table(Wood, DarkWood, 4, 1, .8f) : Chair(look.Pick(Wood, Wood, DarkWood), Red).Row(2, 2))
            .At(0, 0, -1.8f).MirrorZ(),
        Dish(Coral).Row(2, 2).Row(2, 0, 1).Up(1.38f),
        look.Pick(Bottle(Green), Cup(White) + Plants.Bloom(Yellow).Up(.35f), Candles()).Up(1.38f)),
        Spot.Seats(new(0, -1.7f), [.. new Pose(0, -1.8f).Row(2, 2), .. new Pose(0, 1.8f, 180).Row(2, 2)]));

    public static readonly Piece Booth = new(look => Group(
        Table(look.Pick(PaleWood, Cream, Wood), DarkWood, 1.7f, 2),
        Dish(Gold).Row(2, .9f).Up(1.35f),
        (look == Look.Plain ? Seating.Bench(Wood, DarkWood, 2.2f) : Sofa(look.Pick(Red, Red, Navy), 2.4f))
            .Turn(90).At(-1.75f, 0, 0).MirrorX(),
        BoatShell().If(look == Look.Grand)),
        [.. Spot.Seats(new(-2.5f, 0), new Pose(-1.75f, 0, 90)), .. Spot.Seats(new(2.5f, 0), new Pose(1.75f, 0, 270))]);

    /// <summary>
    /// The lid of the grand look is hinged on the straight side of the case: shifting by 1.5 puts
    /// that side on the axis, the roll opens the lid by 32 degrees, and the last move puts it back
    /// on top, at 1.65. Without the first shift it would turn about its middle.
    /// </summary>
    public static readonly Piece Piano = new(look => RoundRug(Gold, Red.Darker(.2f), 2.9f) + Stool(Red, Ink).At(0, 0, 1.9f) + look switch
    {
        Look.Plain => Stool(PaleWood, Wood) + Group(
            Many(5, i => Box(i % 2 == 0 ? Cream : Ink, .2f, .9f, .7f).At(i * .2f - .4f, 0, 0)),
            Box(Red, .35f, 1.05f, .85f).Row(2, 1.3f)).Up(.8f),
        Look.Fine => Box(DarkWood, 3.2f, 2.6f, 1.1f, .08f).At(0, 0, -.4f) + Keys(DarkWood) + Candles().At(1, 2.6f, -.4f),
        _ => Group(
            GrandCase(White, .7f).Up(.9f),
            GrandCase(Gold, .04f).Scale(.85f).At(0, 1.6f, -.1f),
            GrandCase(White, .1f).At(1.5f, 0, 0).Roll(32).At(-1.5f, 1.65f, 0),
            Post(Gold, .25f, .9f).At(0, 0, -1.3f).Ring(3).At(0, 0, -.5f),
            Keys(White)),
    });

    /// <summary>
    /// The plain look keeps the even dishes only, six of twelve; their numbers modulo 3 run 0, 2,
    /// 1, so all three kinds of food still appear.
    /// </summary>
    static Shape Buffet(Look look) => Group(
        look == Look.Plain
            ? Table(PaleWood, Wood, BuffetLength / 4 - .1f, 1.5f).Row(4, BuffetLength / 4)
            : Counter(look.Pick(Wood, Brick, Red), look.Pick(Wood, PaleWood, Marble), BuffetLength, 1.5f),
        Many(12, i => Serving(i).At((i - 5.5f) * 1.65f, 1.35f, 0).If(look > Look.Plain || i % 2 == 0)));

    static Shape Serving(int number) => (number % 3) switch
    {
        0 => Tile(White, 1.4f, .9f).Up(.03f) + Fish(Coral).Pitch(-90).Scale(.9f).At(.1f, .15f, 0),
        1 => Dish(Green).Scale(1.4f),
        _ => Dish(Gold).Scale(1.4f),
    };

    static Shape Embers() => Tile(Orange, 2.4f, 1).Up(.02f) + Box(Ink, .08f, .06f, 1.1f).Row(6, .42f).Up(.04f)
        + Fish(Sky).Pitch(-90).Up(.2f) + Puff(.35f).Up(1) + Puff(.5f).At(.3f, 1.7f, 0);

    static Shape BarrelBarbecue() =>
        Legs(Slate, 2.2f, .8f, .9f) + Taper(Red, 2.6f, .65f, .8f, 2.8f, 1.4f).Up(.7f)
            + Box(Red, 2.8f, 1, .2f).At(0, 1.35f, -.7f) + Embers().Up(1.35f);

    /// <summary>
    /// The heights build on each other: pillars from 1.3 to 2.9, the hood from there to 4.1, then
    /// the chimney. A change to one moves those above it.
    /// </summary>
    static Shape BrickGrill() => Group(
        Counter(Brick, Stone, 4.4f, 1.6f),
        Embers().Up(1.35f),
        Box(Brick, .5f, 1.6f, 1.4f).Row(2, 3.6f).Up(1.3f),
        Taper(Brick, 4.4f, 1.2f, 1.6f, 1.3f, 1.1f).Up(2.9f),
        Post(Brick, 1.1f, 1.6f).Up(4.1f));

    static Shape Range() => Group(
        Counter(Steel, Slate, 5.2f),
        Panel(Slate, Orange, 1.8f, .8f, .1f).Row(2, 2.2f).At(0, .2f, .6f),
        Embers().Up(1.35f),
        Box(White, 4, 2.2f, .15f).At(0, 1.3f, -.65f),
        (Taper(Brass, 4, 1.1f, 1.6f, 1.2f, 1) + Post(Brass, 1, 1.8f)).At(0, 3.4f, -.1f));

    static Shape Oven() => Cylinder(Brick, 1.2f, 1.2f, 8) + Dome(Brick, 1.2f, 8).Up(1.2f) + Decal.Oval(Orange, 1, .8f).At(0, 1.4f, 1.2f);

    static Shape Candles() => Box(Gold, .8f, .12f, .15f) + (Post(Cream, .12f, .5f) + Cone(Orange, .1f, .25f, 0, 4).Up(.5f)).Row(3, .32f);

    /// <summary>
    /// The back of the hull rises to 2.1 but the front only to .6, which leaves the view of the
    /// table open.
    /// </summary>
    static Shape BoatShell() => Group(
        Plate(White, .2f, (-2.6f, 0), (2.6f, 0), (3, 2.1f), (1.8f, 1.6f), (-1.8f, 1.6f), (-3, 2.1f)).At(0, 0, -1.3f),
        Plate(Red, .2f, (-2.6f, 0), (2.6f, 0), (2.9f, .6f), (-2.9f, .6f)).At(0, 0, 1.35f),
        Post(Wood, .16f, 5).At(0, 0, -1.2f),
        Sheet(Cream, new(.1f, 2.2f, -1.2f), new(2.1f, 2.3f, -1), new(.1f, 4.9f, -1.2f)),
        Sheet(Coral, new(-.1f, 2.2f, -1.2f), new(-1.4f, 2.3f, -1), new(-.1f, 4.3f, -1.2f)));

    /// <summary>
    /// Frame, white keys and black keys lie at .25, .27 and .29, so that no two faces share a
    /// plane.
    /// </summary>
    static Shape Keys(Color frame) =>
        (Box(frame, 3.1f, .25f, .7f) + Tile(Cream, 2.8f, .55f).Up(.27f) + Tile(Ink, .13f, .32f).Row(9, .3f).At(0, .29f, -.1f))
            .At(0, 1.05f, .5f);

    /// <summary>
    /// The case, its gold inlay and the lid use this one outline, which is why they fit. The
    /// keyboard side is at z = .2, and the long straight side at x = -1.5 carries the hinge of the
    /// lid.
    /// </summary>
    static Shape GrandCase(Color color, float height) =>
        Extrude(color, height, (-1.5f, .2f), (1.5f, .2f), (1.5f, -.7f), (.5f, -1.3f), (.1f, -2.3f), (-.7f, -2.6f), (-1.5f, -2.1f));
}
