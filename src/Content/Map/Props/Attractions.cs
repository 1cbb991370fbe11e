/*
 * Models the large showpieces as functions from a look to a shape, with the private helpers
 * supplying parts that several looks share. A switch's last arm takes whatever look is not named
 * above it. Y is up, fronts face +z, and moves apply in the order written: a part is shaped about
 * its own origin, then moved, then ringed or mirrored about the piece's axis. Many heights are
 * sums of the parts below, so a change low down must be carried upwards.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>What greets guests as they come off the ferry.</summary>
static class Attractions
{
    /// <summary>
    /// From the arch's middle to each post. The three looks and the blocks below share it, so the
    /// obstacles stay under the posts when it changes.
    /// </summary>
    const float HalfSpan = 3.8f;

    /// <summary>
    /// Pick chooses one of the three methods and only that one is called. Row(2, 7.6) puts the
    /// blocks at x -3.8 and 3.8, which leaves the way between the posts open.
    /// </summary>
    public static readonly Piece WelcomeArch = new(look => look.Pick(DriftwoodSign, FlowerArch, FishGate)())
    {
        Blocks = [.. new Pose(0, 0).Row(2, 2 * HalfSpan).Select(post => Area.Around(post, 1.6f, 1.6f).Outline)],
    };

    /// <summary>
    /// The grand tower is stacked by sums: walls to 3.8, a skirt of 1 to 4.8, a shaft of 2 to 6.8,
    /// a spire of 1.7 to 8.5, and the ball at 8.6. The shaft is 2 wide, so a clock at z 1 lies on
    /// its face, and the ring gives one to each of the four sides.
    /// </summary>
    public static readonly Piece TicketBooth = new(look => look switch
    {
        Look.Plain => Group(
            Table(Coral, Wood, 3.2f, 1.6f).At(0, 0, .8f),
            Wheel(Yellow, Cream, .35f).At(.8f, 1.7f, .8f),
            Box(Teal, .9f, .4f, .7f).At(-.6f, 1.35f, .8f),
            Stool(Cream, Wood).At(0, 0, -.9f),
            Parasol(Coral, 2.2f).At(-1.3f, 0, -.6f)),
        Look.Fine => Hut(Coral) + Roof(Coral, 4.6f, 1.5f, 4, 1).Up(3.8f) + Flag(Gold).Up(5.2f),
        _ => Group(
            Hut(Teal),
            Taper(Teal, 4.8f, 1, 4.2f, 2.2f, 2.2f).Up(3.8f),
            Post(Cream, 2, 2).Up(4.8f),
            Clock(Gold, .8f).At(0, 5.8f, 1).Ring(4),
            Taper(Coral, 2.7f, 1.7f, 2.7f, 0, 0).Up(6.8f),
            Sphere(Gold, .3f, 6).Up(8.6f)),
    });

    public static readonly Piece Billboard = new(look => look switch
    {
        Look.Plain => (Panel(Wood, Ink, 2.6f, 3.2f) + Fish(White, White).Scale(1.3f, 1.3f, .3f).At(.15f, 2.1f, .14f)
            + Decal.Rectangle(Yellow, 1.6f, .14f).At(0, .8f, .15f).Repeat(2, 0, .4f, 0)).Pitch(-12).At(0, 0, .7f).MirrorZ(),
        Look.Fine => Post(Wood, .3f, 2.4f).Row(2, 4.4f) + Poster(Wood).Up(2.2f),
        _ => Post(Slate, .45f, 3.4f).Row(2, 5.4f) + Group(
            Poster(Coral),
            Lantern(Slate).Scale(.7f).Row(4, 1.5f).At(0, 3.4f, .25f),
            Star(Gold, .8f).At(-2.8f, 3.2f, .3f)).Scale(1.3f).Up(3.2f),
    });

    /// <summary>
    /// The stage is .7 high, so what stands on it is raised by .7, and the grand carpet by .72 to
    /// clear the surface. The columns end at 5.2 and the band of .3 at 5.5, where the roof begins.
    /// </summary>
    public static readonly Piece Bandstand = new(look => look switch
    {
        Look.Plain => RoundRug(Coral, Gold, 2.6f) + Drums() + Bucket(Ink, .8f).At(1.6f, 0, 1.2f),
        Look.Fine => Group(
            Cylinder(Wood, 3.4f, .7f, 8),
            Drums().Up(.7f),
            Post(Cream, .2f, 4.6f).At(2.7f, 0, -1.2f).MirrorX(),
            Bunting(5.4f).At(0, 4.5f, -1.2f),
            Panel(Ink, Slate, 1, 1.6f, .9f).At(2.3f, .7f, .6f).MirrorX()),
        _ => Group(
            Cylinder(Marble, 3.6f, .7f, 8),
            Disc(Coral, 3, 8).Up(.72f),
            Drums().At(.5f, .7f, .5f),
            Cylinder(White, .18f, 5.2f, 5).At(0, 0, 3.1f).Ring(8),
            Cylinder(Gold, 3.6f, .3f, 8).Up(5.2f),
            Lathe(Teal, 8, (3.4f, 0), (2.7f, 1.2f), (1.2f, 2), (0, 2.3f)).Gores(Shallows, 8).Up(5.5f),
            Flag(Coral).Up(7.7f)),
    });

    /// <summary>
    /// The stone base is added to every look, because the switch binds tighter than the plus.
    /// </summary>
    public static readonly Piece Lighthouse = new(look => Cylinder(Stone, 3, .5f) + look switch
    {
        Look.Plain => Cone(White, .6f, 5, .35f, 6) + LifeRing().At(0, 2, .6f) + Lantern(Red).Scale(2.4f).Up(5),
        Look.Fine => Cone(Stone, 2.3f, 8, 1.6f).Speckle(.14f) + Door() + LampRoom(Teal).Up(8),
        _ => StripedTower(14) + Door(),
    });

    /// <summary>
    /// Seven balloons turned by 51 degrees each make 357, almost a full circle, at heights of 4.6,
    /// 5.4 and 6.2 in turn. In the last look only the second group is raised by 4, so its basket's
    /// floor meets the ropes that end at that height.
    /// </summary>
    public static readonly Piece Balloon = new(look => look switch
    {
        Look.Plain => Crate()
            + Many(7, i => Tethered(Sphere(FestiveColor(i), .75f).Scale(1, 1.2f, 1), new(0, 4.6f + i % 3 * .8f, 1.1f)).Turn(i * 51)),
        Look.Fine => Barrel() + Tethered(Fish(Orange, Red).Scale(4.5f).Roll(18).Turn(45), new(0, 8, -.5f)),
        _ => Post(DarkWood, .3f, .6f).At(0, 0, 1.8f).Ring(3) + Beam(Rope, new(0, .4f, 1.8f), new(0, 4, .6f), .07f).Ring(3) + Group(
            Taper(Wood, 1.4f, 1.1f, 1.4f, 1.7f, 1.7f),
            Beam(Rope, new(.75f, 1, .75f), new(.6f, 2.6f, .6f), .08f).Ring(4),
            Lathe(Coral, 12, (.8f, 2.5f), (2.6f, 4.8f), (3.2f, 6.5f), (2.8f, 8.1f), (1.6f, 9.2f), (0, 9.6f)).Gores(Gold, 12)).Up(4),
    });

    /// <summary>
    /// Each band's top radius equals the next one's foot: band 0 goes from 2.5 to 2.3 and band 1
    /// starts at 2.3. Change both numbers together or steps appear at the joints.
    /// </summary>
    public static Shape StripedTower(float height) => LampRoom(Red).Up(height)
        + Many(5, i => Cone(i % 2 == 0 ? White : Red, 2.5f - i * .2f, height / 5, 2.3f - i * .2f, 12).Up(i * height / 5));

    static Shape DriftwoodSign() => Group(
        Tube(Wood, .26f, new(HalfSpan, 0, 0), new(HalfSpan + .15f, 2.6f, 0), new(HalfSpan - .1f, 5.8f, 0)).MirrorX(),
        Plants.Rock(.7f).At(HalfSpan, 0, 0).MirrorX(),
        Box(Cream, 2 * HalfSpan + 1.2f, 1.3f, .3f).Roll(2).At(0, 4.4f, .25f),
        Fish(Teal).Scale(1.7f, 1.7f, .5f).At(.2f, 5.05f, .45f),
        Star(Coral, .5f).Row(2, 5).At(0, 5.05f, .45f));

    static Shape FlowerArch() => Group(
        (Post(White, 1.3f, 1) + Post(White, .6f, 3)).At(HalfSpan, 0, 0).MirrorX(),
        Tube(Leaf, .5f, Arc(HalfSpan)).Up(3),
        Group(Arc(HalfSpan, 12).Select((point, i) => Plants.Clump(Plants.BloomColor(i % 3), .5f, i).At(point))).At(0, 3, .3f));

    /// <summary>
    /// The arch is squashed to half its height before it is lifted; the other way round, the lift
    /// of 4.4 would be halved too.
    /// </summary>
    static Shape FishGate() => Group(
        (Post(Teal, 1.5f, .9f) + Post(Cream, 1.1f, 4.2f) + Post(Gold, 1.4f, .3f).Up(4.2f)).At(HalfSpan, 0, 0).MirrorX(),
        Tube(Teal, .45f, Arc(HalfSpan)).Scale(1, .5f, 1).Up(4.4f),
        Fish(Coral, Gold).Scale(3.4f).Roll(40).Scale(-1, 1, 1).At(2.5f, 7, 0).MirrorX(),
        Star(Gold, 1).At(0, 6.5f, .5f),
        Bunting(2 * HalfSpan - 1).Up(4.6f));

    /// <summary>
    /// The walls end at z 1.6 and x 1.9, so the decals lie .02 further out to stay visible.
    /// </summary>
    static Shape Hut(Color color) => Group(
        Box(Cream, 3.8f, 3.8f, 3.2f),
        Decal.Rectangle(color, .45f, 1.3f).Row(4, .95f).At(0, .65f, 1.62f),
        Decal.Rectangle(color, .45f, 3.8f).Row(3, 1).Turn(90).At(1.92f, 1.9f, 0).MirrorX(),
        Decal.Rectangle(Ink, 2.6f, 1.4f).At(0, 2.2f, 1.62f),
        Box(Wood, 3.2f, .15f, .7f).At(0, 1.35f, 1.8f),
        Awning(color, 3.8f, 1).At(0, 3.6f, 1.6f));

    /// <summary>
    /// The sea's strip spans .18 to 1.28 in height, inside the frame and below the yellow disc, so
    /// both can share one depth.
    /// </summary>
    static Shape Poster(Color frame) => Group(
        Panel(frame, Sky, 6, 3.4f, .3f),
        Decal.Rectangle(Sea, 5.64f, 1.1f).At(0, .73f, .2f),
        Decal.Oval(Yellow, 1.1f, 1.1f, 10).At(1.9f, 2.4f, .2f),
        Fish(Coral, Gold).Scale(2.2f, 2.2f, .5f).Roll(25).At(-.5f, 1.8f, .3f));

    static Shape Drums() => Group(
        Wheel(Red, Cream, .85f, .9f).At(0, .85f, .4f),
        (Cylinder(Red, .55f, .6f, 8) + Disc(Cream, .5f, 8).Up(.62f) + Post(Steel, .1f, .8f).Up(-.8f)).At(1.3f, .8f, -.3f),
        (Post(Steel, .08f, 2.1f) + Cone(Gold, .65f, .15f, 0, 8).Up(2.1f)).At(-1.3f, 0, -.2f),
        Stool(Ink, Steel).At(0, 0, -1.2f));

    /// <summary>
    /// Deep because the tower leans inwards: the stone one narrows from 2.3 at its foot to about
    /// 2.06 at the door's top.
    /// </summary>
    static Shape Door() => Panel(DarkWood, Teal, 1.3f, 2.4f, .8f).At(0, .3f, 2.1f);

    static Shape LampRoom(Color color) => Group(
        Cone(Slate, 1.6f, .5f, 2.3f),
        Post(White, .12f, .9f).At(0, .5f, 2.1f).Ring(10),
        Torus(White, 2.1f, .08f, 10).Up(1.4f),
        Cylinder(Lamplight, 1.15f, 1.9f, 8).Up(.5f),
        Post(Slate, .14f, 1.9f).At(0, .5f, 1.15f).Ring(8),
        Cone(color, 1.7f, 1.5f).Up(2.4f));

    /// <summary>
    /// The rope starts on the axis, 1 above the ground, so turning the result swings the flier
    /// round while the knot stays put.
    /// </summary>
    static Shape Tethered(Shape flier, Vector3 at) => Beam(Cream, Vector3.UnitY, at, .05f) + flier.At(at);
}
