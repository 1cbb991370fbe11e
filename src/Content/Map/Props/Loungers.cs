/*
 * Makes the beds, each a Piece that draws itself for a given Look and has one seat at the origin.
 * The fields pass a drawing function to Bed, which adds the seat, while Lounger, Mattress, Pad and
 * Drapes supply shared parts. The seat doesn't depend on the look, so the lying surface is kept
 * near y = .8 throughout, apart from the hammock's sag.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>Everything that guests lie on. The head is at -z.</summary>
static class Loungers
{
    public static readonly Piece Beach = Bed(look => look switch
    {
        Look.Plain => Box(Sky, 1.8f, .76f, 3.4f, .25f) + Stripes(Coral, Cream, 1.25f, 2.9f, 5).Up(.78f) + Pillow(White).At(0, .78f, -1.1f),
        Look.Fine => Lounger(Wood, Cream, Orange),
        _ => Lounger(White, Orange, White) + Parasol(Coral, 1.6f).At(0, 0, -2) + DrinksTable().At(1.35f, 0, -.9f),
    });

    /// <summary>
    /// The plain float is four tubes .46 wide set .44 apart, overlapping slightly so that no gap
    /// shows.
    /// </summary>
    public static readonly Piece Pool = Bed(look => look switch
    {
        Look.Plain => Box(Shallows, .46f, .78f, 3.4f, .2f).Row(4, .44f) + Pillow(Pink, 1.5f).At(0, .76f, -1.1f),
        Look.Fine => Lounger(White, White, Shallows),
        _ => Group(
            Lounger(Gold, Shallows, White),
            Post(White, .14f, 4.2f).At(.95f, 0, -1.9f).MirrorX(),
            Sheet(Coral.Lighter(.2f), new(-1.1f, 4.2f, -1.9f), new(0, 3.5f, .1f), new(1.1f, 4.2f, -1.9f))),
    });

    /// <summary>
    /// Its frame reaches z = 2.75, so it needs a longer reach than the usual 2.8.
    /// </summary>
    public static readonly Piece Hammock = Bed(3.7f, look =>
    {
        var (cloth, stripe, frame) = look.Pick((Rope, Rope.Darker(.12f), Wood), (Teal, Cream, Wood), (Coral, Gold, DarkWood));
        // The cloth starts as five flat strips along z, one unit deep and touching; Sag then bends
        // them into one sheet.
        return Group(
            Box(frame, .3f, .25f, 3.2f),
            Box(frame, 1.8f, .2f, .3f).Row(2, 0, 2.6f),
            Beam(frame, new(0, .1f, 1.5f), new(0, 2, 2.75f), .26f).MirrorZ(),
            Stripes(cloth, stripe, 1.8f, 1, 5).Row(5, 0, 1).Warp(Sag),
            Pillow(White).At(0, .85f, -1.1f).If(look > Look.Plain),
            (Post(frame, .18f, 3.9f).At(1, 0, 0).MirrorX() + Awning(Coral, 2.6f, 1.8f).Up(4)).At(0, 0, -2.6f).If(look == Look.Grand));

        // Corners beyond |z| = 2, those at 2.5, are gathered to a tenth of their width and lifted
        // to the beams. The rest follow a parabola: .70 at z = .5 and .86 at z = 1.5.
        static Vector3 Sag(Vector3 p) => MathF.Abs(p.Z) > 2 ? new(p.X * .1f, 1.8f, p.Z * 1.06f) : p with { Y = .68f + p.Z * p.Z * .08f };
    });

    /// <summary>
    /// The last number given to Mattress must equal the height of the base beneath it, .55 for the
    /// boards and .45 for the boxes.
    /// </summary>
    public static readonly Piece Daybed = Bed(look => look switch
    {
        Look.Plain => Boards(PaleWood, 2.2f, .55f, 3.6f, 4) + Mattress(Cream, Green, .55f),
        Look.Fine => Box(White, 2.3f, .45f, 3.7f) + Mattress(White, Pink, .45f) + Railing(White, 2.1f, 6, 1.7f).At(0, 0, -1.8f),
        _ => Group(
            Box(PaleWood, 2.3f, .45f, 3.7f),
            Mattress(White, Violet.Lighter(.3f), .45f),
            (Post(White, .18f, 1.5f) + Sphere(Gold, .18f, 4).Up(1.6f)).At(1.1f, 0, 1.8f).MirrorX(),
            Post(White, .18f, 3.8f).At(1.1f, 0, -1.8f).MirrorX(),
            Awning(Pink, 2.6f, 1.2f).At(0, 4, -1.9f),
            Drapes(Cream, 2.2f, 3.7f).At(0, 0, -1.7f)),
    });

    public static readonly Piece Cabana = Bed(3.2f, look =>
    {
        var (cloth, frame) = look.Pick((Sky, PaleWood), (Shallows, White), (Violet, Gold));
        // Each roof has its own height and z, chosen to sit over legs that end at y = 3.6.
        var roof = look switch
        {
            Look.Plain => Awning(cloth, 3.4f, 1.9f).At(0, 3.9f, -2),
            Look.Fine => Roof(cloth, 3.7f, 1, 2.4f, 1).At(0, 3.6f, -1),
            _ => (Lathe(White, 8, (1.9f, 0), (1.5f, .7f), (.4f, 1.3f), (0, 2)).Gores(cloth, 8) + Sphere(Gold, .25f, 6).Up(2))
                .At(0, 3.6f, -1),
        };
        // Pitching the striped tile stands it upright; raised by half its 3.6 depth, it becomes a
        // back wall level with the rear legs.
        return Group(
            Box(frame, 2.4f, .45f, 3.7f),
            Mattress(White, cloth, .45f),
            Legs(frame, 3.1f, 3.6f, 1.9f, .18f).At(0, 0, -1),
            Stripes(cloth, Cream, 3.1f, 3.6f, 5).Pitch(90).At(0, 1.8f, -1.95f),
            Drapes(White, 3.1f, 3.6f).If(look > Look.Plain),
            roof);
    });

    /// <summary>
    /// Boards and table are both .6 high, so the same pad fits either. Rolling the bolster lays it
    /// towards -x, hence its start at x = .55.
    /// </summary>
    public static readonly Piece Massage = Bed(look => Group(
        look == Look.Plain ? Boards(Bamboo, 1.9f, .6f, 3.5f, 6) : Table(DarkWood, DarkWood, 1.9f, 3.5f, .6f),
        Box(look.Pick(Cream, White, Mint), 1.7f, .2f, 3.3f).Up(.6f),
        Cylinder(look.Pick(White, Shallows, White), .22f, 1.1f, 6).Roll(90).At(.55f, .95f, -1.3f),
        (Cylinder(Slate, .4f, .9f, 6) + Plants.Bloom(Pink, .35f).Up(.9f)).At(1.4f, 0, -1.2f).If(look > Look.Plain),
        (Tube(DarkWood, .09f, new(0, 0, -1.9f), new(0, 3.9f, -1.9f), new(0, 4.3f, -.8f)) + PaperLantern(Coral).At(0, 3.4f, -.8f))
            .If(look == Look.Grand)));

    static Piece Bed(Func<Look, Shape> draw) => Bed(2.8f, draw);

    /// <summary>
    /// The reach is a point on z beyond the foot of the bed. It must clear the longest look, as one
    /// value serves them all.
    /// </summary>
    static Piece Bed(float reach, Func<Look, Shape> draw) => new(draw, Spot.Seats(new(0, reach), new Pose(0, 0)));

    /// <summary>
    /// The back pad is shifted so that its lower end is at the origin, tilted there, then moved to
    /// the seat's edge at z = -.6. Tilting it after the move would swing it out of place.
    /// </summary>
    static Shape Lounger(Color frame, Color pad, Color stripe) => Group(
        Table(frame, frame, 1.8f, 3.5f, .6f),
        Pad(pad, stripe, 2.3f).At(0, .6f, .55f),
        Pad(pad, stripe, 1.25f).At(0, 0, -.62f).Pitch(20).At(0, .6f, -.6f));

    static Shape Pad(Color color, Color stripe, float length) => Box(color, 1.6f, .18f, length)
        + Tile(stripe, .3f, length).Row(2, .7f).Up(.2f);

    /// <summary>
    /// The sheet ends at .76 and the blanket at .8 whatever the foot, which must therefore stay
    /// below .76.
    /// </summary>
    static Shape Mattress(Color sheet, Color blanket, float foot) => Group(
        Box(sheet, 2, .76f - foot, 3.4f).Up(foot),
        Box(blanket, 2.1f, .8f - foot, 1.7f).At(0, foot, .7f),
        Pillow(blanket.Lighter(.4f), 1.5f).At(0, .76f, -1.25f));

    /// <summary>
    /// The outline hangs from the top corner, narrows to .2 at 45% of the height and stops .3 above
    /// the ground; the mirror makes the pair.
    /// </summary>
    static Shape Drapes(Color color, float width, float height) =>
        Plate(color, .12f, (0, .3f), (0, height), (-.85f, height), (-.2f, height * .45f), (-.35f, .3f)).At(width / 2, 0, 0).MirrorX();

    static Shape DrinksTable() => Cylinder(White, .35f, .8f, 6) + Cup(Pink).Up(.8f);
}
