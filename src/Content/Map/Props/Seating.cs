/*
 * Defines resting places as Pieces: a function from a Look to a Shape, paired with the Spots where
 * visitors sit. The Spots are given once for a piece and hold for its looks alike, so the seats
 * drawn in the different arms have to stay near those poses. Bench, EggChair and FoldingChair
 * build parts, and StreetFurniture draws Bench too. In the switches the discard arm takes whatever
 * look is not named above it, Grand included.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>Chairs, benches and swings for resting on.</summary>
static class Seating
{
    /// <summary>
    /// Has to stay above the pieces: static fields are initialised in the order written, and
    /// DeckChair, GardenBench and ReadingNook read this one while they are being built.
    /// </summary>
    static readonly Pose FromFront = new(0, 1.8f);

    /// <summary>
    /// The side of the Grand chair is an outline drawn flat in x and y. Turn(90) makes it run front
    /// to back before it is moved to the edge at .95 and mirrored.
    /// </summary>
    public static readonly Piece DeckChair = new(look => look switch
    {
        Look.Plain => FoldingChair(PaleWood, Sky.Darker(.12f), stripes: 1),
        Look.Fine => FoldingChair(DarkWood, Teal, stripes: 5) + Box(Coral, 1, .45f, .25f).Pitch(-18).At(0, 1.7f, -.8f)
            + Box(Wood, .24f, .1f, 1.4f).At(.86f, 1.2f, .1f).MirrorX(),
        _ => Group(
            Box(White, 1.9f, .62f, 1.5f),
            Box(White, 1.9f, 3.1f, .25f).At(0, 0, -.85f),
            Plate(White, .15f, (-.7f, 0), (.9f, 0), (.9f, 3.1f), (.3f, 3.1f), (.1f, 1.3f), (-.7f, 1.2f)).Turn(90).At(.95f, 0, 0).MirrorX(),
            Box(Teal, 1.7f, .18f, 1.4f).Up(.62f),
            Stripes(Teal, Cream, 1.7f, 2.2f, 5).Pitch(90).At(0, 1.9f, -.7f),
            Awning(Teal, 2.1f, 1.1f).At(0, 3.6f, -1)),
    }, Spot.Seats(FromFront, new Pose(0, 0)));

    /// <summary>
    /// Fine and Grand share the discard arm, where If keeps the awning for Grand alone. A Plain log
    /// is 3.8 long and rolled flat from x 1.9, so it ends at -1.9 and lies centred. The four seats
    /// are at z -1.7 and 1.7, where logs and benches are, and the 180 turns the front pair towards
    /// the table.
    /// </summary>
    public static readonly Piece PicnicTable = new(look => look switch
    {
        Look.Plain => Group(
            Cylinder(Wood, .42f, 3.8f, 7).Roll(90).At(1.9f, .4f, 1.7f).MirrorZ(),
            Cone(Wood, 1, 1.2f, .85f, 8) + Disc(PaleWood, .75f, 8).Up(1.22f),
            Fruit(Red).Row(2, .5f).Up(1.2f)),
        _ => Group(
            Table(Wood, DarkWood, 4, .9f, .8f).At(0, 0, 1.7f).MirrorZ(),
            Table(PaleWood, DarkWood, 4, 1.7f),
            Stripes(Red, White, 2.4f, 1.3f, 5).Up(1.37f),
            Dish(Gold).Row(2, 2).Row(2, 0, .8f).Up(1.38f),
            (Post(Cream, .16f, 4.4f).Row(2, 3.8f) + Awning(Orange, 4.4f, 1.1f).Up(4.5f).MirrorZ()).If(look == Look.Grand)),
    }, Spot.Seats(new(0, -1.4f), [.. new Pose(0, -1.7f).Row(2, 2), .. new Pose(0, 1.7f, 180).Row(2, 2)]));

    /// <summary>
    /// In the Grand look the posts, the leafy tube and the fruit share the radius 2.3, so the arch
    /// springs from the posts, and the bench, 4 wide, fits between them.
    /// </summary>
    public static readonly Piece GardenBench = new(look => look switch
    {
        Look.Plain => Table(Wood, DarkWood, 4, 1.2f, .8f),
        Look.Fine => Bench(PaleWood, Ink, 4),
        _ => Bench(White, Teal, 4) + Group(
            Post(White, .18f, 2.4f).At(2.3f, 0, 0).MirrorX(),
            Tube(Leaf, .3f, Arc(2.3f, 6)).Up(2.3f),
            Group(Arc(2.3f, 8).Select((point, i) => Fruit(i % 2 == 0 ? Red : Pink).Scale(1.3f).At(point))).At(0, 2.2f, .22f))
                .At(0, 0, -.6f),
    }, Spot.Seats(FromFront, new Pose(0, 0).Row(2, 1.9f)));

    /// <summary>
    /// The legs start at z .9 and -1.3 and meet halfway, at -.2, which is why the crossbar and
    /// ropes use -.2 too. The ropes run from .8 to 4.2 and so end inside the bar, which starts at
    /// 4.15.
    /// </summary>
    public static readonly Piece Swings = new(look =>
    {
        var frame = look.Pick(Wood, White, DarkWood);
        var ropes = Post(Rope, .07f, 3.4f).Up(.8f);
        return Group(
            Beam(frame, new(2.6f, 0, .9f), new(2.6f, 4.3f, -.2f), .22f).MirrorX(),
            Beam(frame, new(2.6f, 0, -1.3f), new(2.6f, 4.3f, -.2f), .22f).MirrorX(),
            Box(frame, 5.6f, .26f, .3f).At(0, 4.15f, -.2f),
            look switch
            {
                Look.Plain => (Box(PaleWood, 1.7f, .15f, .9f).Up(.65f) + ropes.Row(2, 1.6f).At(0, 0, -.2f)).Row(2, 2.3f),
                Look.Fine => Box(Mint, 4.2f, .2f, 1.3f).Up(.6f)
                    + Railing(White, 4, 9, 1).At(0, .8f, -.65f) + ropes.Row(2, 4.1f).At(0, 0, -.2f),
                _ => EggChair().Row(2, 2.4f) + Plants.FloweringBush(.6f, 2).Row(4, 1.6f).At(0, 4.4f, -.2f),
            });
    }, Spot.Seats(new(0, 2), new Pose(0, 0).Row(2, 2.3f)));

    /// <summary>
    /// A switch expression binds tighter than +, so the rug is added to the result of whichever arm
    /// runs. The two seats are 3.2 apart, like the cushions and sofas.
    /// </summary>
    public static readonly Piece ReadingNook = new(look => Rug(Violet, Cream, 5.2f, 3.4f) + look switch
    {
        Look.Plain => Box(Coral, 1.5f, .8f, 1.4f, .3f).Row(2, 3.2f) + Box(Wood, 1.4f, .6f, .8f) + Books(3).Up(.4f),
        Look.Fine => Sofa(Teal, 1.9f).Row(2, 3.2f) + Cylinder(Wood, .5f, 1, 6) + Books(2).Up(1),
        _ => Group(
            Sofa(Red, 1.9f).Row(2, 3.2f),
            Cylinder(Wood, .5f, 1, 6) + Lantern(Brass).Up(1),
            Box(DarkWood, 5, 4, .3f).At(0, 0, -1.6f),
            Many(2, shelf => (Box(Wood, 5, .12f, .6f) + Books(10, shelf).Up(.12f)).At(0, 1.9f + shelf, -1.25f)),
            Box(White, .18f, .22f, 1.8f).Row(5, 1.15f).At(0, 4.1f, -.9f)),
    }, Spot.Seats(FromFront, new Pose(0, 0).Row(2, 3.2f)));

    /// <summary>Four seats in a row, for waiting.</summary>
    public static Piece WaitingBench(Color color) =>
        new(() => Bench(color, Slate, 7.4f), Spot.Seats(FromFront, new Pose(0, 0).Row(4, 1.8f)));

    /// <summary>
    /// The seat slats lie at .66, the height of the feet. The second back slat is .46 higher and
    /// .05 further back than the first, and the frames stand .25 in from the ends.
    /// </summary>
    public static Shape Bench(Color slats, Color frame, float width) => Group(
        Box(slats, width, .14f, .55f).Row(2, 0, .62f).Up(.66f),
        Box(slats, width, .36f, .14f).At(0, 1, -.68f).Repeat(2, 0, .46f, -.05f),
        (Box(frame, .18f, .66f, 1.1f) + Box(frame, .18f, 1.8f, .16f).At(0, 0, -.84f)).Row(2, width - .5f));

    /// <summary>
    /// Cuts a shell out of a stretched sphere by keeping the facets whose centre lies behind z 0,
    /// which leaves the front open. Flipped copies give it an inner face as well. ToList stores the
    /// result because it is read twice.
    /// </summary>
    static Shape EggChair()
    {
        var shell = Sphere(Straw, 1, 8).Scale(1.1f, 1.55f, 1.05f).Facets().Where(facet => facet.Centre.Z < 0).ToList();
        return Group(
            new Shape(shell.Concat(shell.Select(facet => facet.Flipped))).At(0, 1.85f, -.2f),
            Cone(Pink, .6f, .4f, .9f, 8).Up(.48f),
            Post(Rope, .08f, 1).At(0, 3.3f, -.2f));
    }

    static Shape FoldingChair(Color frame, Color canvas, int stripes) => Group(
        (Beam(frame, new(0, 0, .7f), new(0, 2.1f, -1), .13f) + Beam(frame, new(0, 0, -1), new(0, .85f, .7f), .13f)).At(.8f, 0, 0).MirrorX(),
        Stripes(canvas, Cream, 1.5f, 1.3f, stripes).Up(.78f),
        Stripes(canvas, Cream, 1.5f, 1.4f, stripes).Pitch(72).At(0, 1.42f, -.8f));
}
