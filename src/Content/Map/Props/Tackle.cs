/*
 * Defines the shop's displays as Pieces. RodRack, LureTable and HatStand also pass Spots for
 * standing customers, turned 180 to face the display and shared by all looks; Trophy, Stock and
 * BoatForSale pass none. Rods and Lures lay out one item many times, coloured by index and centred
 * on x 0, so the furniture has to be wide enough for the count asked for. Marlin points along +x,
 * so a positive Roll in Trophy lifts its bill.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>The displays of the tackle shop.</summary>
static class Tackle
{
    /// <summary>
    /// Twelve rods .82 apart span 9.02 and fit the Grand case of 10.4. Its four uprights are 3.4
    /// apart, so the outer ones are centred at 5.1 and, with half their width of .2, end flush with
    /// the sides.
    /// </summary>
    public static readonly Piece RodRack = new(look => look switch
    {
        Look.Plain => (Barrel() + Many(4, i => Rod(FestiveColor(i)).Pitch(10).At(0, .6f, .2f).Turn(i * 90))).Row(3, 3.2f),
        Look.Fine => Box(Wood, 10, .5f, 1.2f) + Railing(DarkWood, 9.6f, 3, 2.4f).At(0, 0, -.3f) + Rods(11).Up(.5f),
        _ => Group(
            Box(Navy, 10.4f, .7f, 1.4f),
            Panel(Navy, Lamplight, 10.4f, 4.4f).At(0, 0, -.6f),
            Box(Gold, 10.6f, .3f, .6f).At(0, 4.4f, -.4f),
            Box(Navy, .2f, 4.4f, .5f).Row(4, 3.4f).At(0, 0, -.4f),
            Rods(12).At(0, .7f, .35f)),
    }, Spot.Standing(new Pose(0, 1.9f, 180).Row(4, 2.4f)));

    /// <summary>
    /// The Grand base is 1.1 + .15 = 1.25 high, where pillar and glass start; the glass ends at
    /// 3.55, under the cone. The lures hang 1.1 out, between the pillar's radius of .6 and the
    /// glass at 1.7.
    /// </summary>
    public static readonly Piece LureTable = new(look => look switch
    {
        Look.Plain => Table(PaleWood, Wood, 3.4f, 2.6f) + Box(Teal, 2.8f, .12f, 2).Up(1.35f) + Lures(3, 3).Pitch(-90).Up(1.55f),
        Look.Fine => Counter(Wood, PaleWood, 3.6f, 2.6f) + Panel(Navy, Cream, 3.4f, 2.3f).Up(1.33f)
            + Lures(3, 3).At(0, 2.5f, .18f).MirrorZ(),
        _ => Group(
            Cylinder(Navy, 1.9f, 1.1f) + Cylinder(Gold, 1.95f, .15f).Up(1.1f),
            Cylinder(Cream, .6f, 2.3f, 6).Up(1.25f),
            Lures(1, 3).At(0, 2.4f, 1.1f).Ring(6),
            Cylinder(Clear(Glass, .25f), 1.7f, 2.3f).Up(1.25f),
            Cone(Gold, 1.1f, .6f).Up(3.55f)),
    }, Spot.Standing(new Pose(0, 3, 180).Ring(4)));

    /// <summary>
    /// The Grand mannequins are at x -3, -1, 1 and 3, the same as the four customers, so they face
    /// each other in pairs. Moving one row means moving the other.
    /// </summary>
    public static readonly Piece HatStand = new(look => look switch
    {
        Look.Plain => HatPole().Row(2, 3.4f),
        Look.Fine => Railing(Steel, 7, 2, 2.8f) + Many(7, i => Coat(FestiveColor(i)).Turn(60).At(i * .9f - 2.7f, 1.1f, 0))
            + Hat(Straw).Row(3, 2.4f).Up(2.95f),
        _ => Box(White, 8, .4f, 1.8f, .1f) + Many(4, i => Mannequin(FestiveColor(i)).At(i * 2 - 3, .4f, 0)),
    }, Spot.Standing(new Pose(0, 2.1f, 180).Row(4, 2)));

    public static readonly Piece Trophy = new(look => look switch
    {
        Look.Plain => Post(Wood, .3f, 1.6f) + Panel(DarkWood, Cream, 3, 1.8f).Up(1.5f)
            + Marlin(Blue, Navy).Scale(1.4f).At(-.1f, 2.3f, .25f),
        Look.Fine => Counter(DarkWood, Wood, 4) + Post(Steel, .14f, 1.5f).Row(2, 1.4f).Up(1.3f)
            + Marlin(Blue, Navy).Scale(3.2f).Roll(8).Up(3),
        _ => Counter(Navy, Marble, 4.4f, 1.8f) + Cone(Shallows, .9f, 1.6f, .1f, 6).At(-.7f, 1.33f, 0)
            + Marlin(Gold, Orange).Scale(4).Roll(28).Up(4) + Star(Gold, .45f).Row(3, 1.2f).At(0, .6f, .8f),
    });

    public static readonly Piece Stock = new(() =>
        Crate(1.6f) + Crate().Turn(20).Up(1.6f) + Barrel().At(1.7f, 0, .2f) + Bucket(Red).At(.2f, 0, 1.5f));

    public static readonly Piece BoatForSale = new(() => Group(
        BeachThings.Dinghy(Coral),
        LifeRing(.55f).Pitch(-70).At(0, 1.15f, 0),
        (Post(White, .12f, 2) + Star(Gold, .7f, 9, .75f).Up(2.2f)).Turn(45).At(0, .9f, -1.7f)));

    /// <summary>
    /// Taking off half of count - 1 centres the row for odd and even counts alike: 12 rods run from
    /// -4.51 to 4.51.
    /// </summary>
    static Shape Rods(int count) => Many(count, i => Rod(FestiveColor(i).Darker(.1f)).Pitch(-5).At((i - (count - 1) / 2f) * .82f, 0, .1f));

    /// <summary>
    /// Fills column by column from the bottom up: with 3 by 3, index 5 is column 1, row 2, at x 0
    /// and y .6. The i / 3 in the colour steps once per column because the callers ask for 3 down.
    /// </summary>
    static Shape Lures(int across, int down) => Many(across * down, i =>
        Plate(FestiveColor(i * 4 + i / 3).Darker(.05f), .1f, (.35f, 0), (.05f, .18f), (-.38f, -.14f), (-.38f, .14f), (.05f, -.18f))
            .At((i / down - (across - 1) / 2f) * .9f, (i % down - (down - 1) / 2f) * .6f, 0));

    static Shape Hat(Color color) => Lathe(color, 8, (.7f, 0), (.38f, .12f), (.32f, .48f));

    /// <summary>
    /// Hats are moved out before they are turned, so at 1.7, 2.3 and 2.9 they climb round the pole,
    /// a third of a circle apart.
    /// </summary>
    static Shape HatPole() => Lathe(DarkWood, 5, (.6f, 0), (.1f, .25f), (.1f, 3.2f))
        + Many(3, i => Hat(FestiveColor(i)).Pitch(25).At(0, 1.7f + i * .6f, .5f).Turn(i * 120));

    static Shape Coat(Color color) => Taper(color, 1.2f, 1.5f, .3f, .9f, .25f);

    static Shape Mannequin(Color color) => Group(
        Post(Navy, .26f, .9f).Row(2, .4f),
        Taper(color, 1.1f, 1.1f, .65f, .9f, .5f).Up(.9f),
        Sphere(Cream, .42f, 6).Up(2.4f),
        Hat(color.Darker(.15f)).Up(2.6f));

    /// <summary>
    /// Roll(-90) lays the upright bill cone along +x, from .46 to .82. The fish's depth and height
    /// are reduced but not its length, which makes it slender.
    /// </summary>
    static Shape Marlin(Color color, Color fins) => Group(
        Fish(color, fins).Scale(1, .65f, .8f),
        Cone(fins, .03f, .36f, 0, 4).Roll(-90).At(.46f, 0, 0),
        Sheet(fins, new(.3f, .1f, 0), new(.18f, .4f, 0), new(-.3f, .1f, 0)));
}
