/*
 * Builds counters as pieces that share one layout: customers stand on the +z side and the clerk on
 * the -z side. Each desk hands Staffed a function that draws it for a given look, and Staffed adds
 * the places for customers, the clerk and the blocked ground. The small props are modelled from y
 * = 0 and lifted onto the counter top, at about 1.33.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>Counters with a member of staff behind and a queue in front.</summary>
static class Desks
{
    /// <summary>
    /// Also the width of the ground that Staffed blocks, even for a narrower counter such as the
    /// 2.8 of Express.
    /// </summary>
    const float Width = 4.4f;
    /// <summary>
    /// Shared by the places in line and the marks on the floor, so that the marks stay under the
    /// customers' feet.
    /// </summary>
    const float QueueStep = 2;

    /// <summary>
    /// The rug is added to the result of the whole switch. Centred at z = 5 and 8.6 long, it runs
    /// from .7 to 9.3, under the customer being served and the three in line at 4, 6 and 8.
    /// </summary>
    public static readonly Piece Express = Staffed(3, look => look switch
    {
        Look.Plain => RoundTable(Violet, Wood, .9f) + Ledger().Up(1.35f) + Flag(Gold, 1.2f).At(-.7f, 1.35f, -.3f),
        Look.Fine => Counter(Violet, Gold, 2.8f) + Star(Gold, .4f).Row(3, .8f).At(0, .6f, .6f)
            + Bell().Scale(1.6f).At(.7f, 1.33f, 0) + Ledger().At(-.5f, 1.33f, 0),
        _ => MarbleCounter(Violet, Emblems.Crown()),
    } + Rug(Gold, Red, 2.6f, 8.6f).At(0, 0, 5).If(look == Look.Grand));

    public static readonly Piece Till = Staffed(4, look => look switch
    {
        Look.Plain => Table(PaleWood, Wood, 3.4f, 1.4f) + Box(Green, 1, .45f, .7f).At(.7f, 1.35f, 0) + Coins().At(-.7f, 1.35f, 0),
        Look.Fine => Counter(Navy, PaleWood, Width) + Register(Steel).At(1.2f, 1.33f, 0) + Bottles(3).At(-1.2f, 1.33f, 0),
        _ => Group(
            Counter(DarkWood, Marble, Width),
            Panel(Brass, Navy, 1.1f, .8f, .1f).Row(3, 1.3f).At(0, .2f, .6f),
            Register(Gold).Scale(1.25f).At(1.3f, 1.33f, 0),
            Coins().At(-.7f, 1.33f, .2f),
            Lamp(Green).At(-1.7f, 1.33f, 0)),
    });

    /// <summary>
    /// The emblem comes as a function, so it is built when the desk is drawn, and each look scales
    /// it to its own front.
    /// </summary>
    public static Piece Reception(Color trim, Func<Shape> emblem) => Staffed(5, look => QueueMarks(trim) + look switch
    {
        Look.Plain => Group(
            Table(PaleWood, Wood, 3.8f, 1.4f),
            Box(trim, 1.8f, .8f, 1.46f).Up(.58f),
            emblem().Scale(.32f).At(0, .95f, .76f),
            Ledger().Up(1.38f),
            Bell().At(1.4f, 1.35f, .2f)),
        Look.Fine => Group(
            Boards(Wood, Width - .2f, 1.15f, 1.15f, 7),
            Box(trim, Width, .18f, 1.4f).Up(1.15f),
            Emblems.Roundel(trim, emblem()).Scale(.3f).At(0, .58f, .62f),
            Ledger().Up(1.33f),
            Bell().At(1.5f, 1.33f, .2f),
            Plants.Potted(Cream, Plants.Fern()).Scale(.5f).At(-1.6f, 1.33f, 0)),
        _ => MarbleCounter(trim, emblem()),
    });

    static Piece Staffed(int queue, Func<Look, Shape> draw) =>
        new(draw, [.. Spot.Standing(new Pose(0, 1.65f, 180)), .. Spot.Of(SpotKind.Line, new Pose(0, 4, 180).Repeat(queue, dz: QueueStep))])
        {
            // The clerk at z = -1.6 stands inside the blocked ground, which ends at .75 in front;
            // the customer at 1.65 stays clear of it.
            Attendant = new(Job.Clerk, new(0, -1.6f)),
            Blocks = [new Area(-Width / 2, -2.6f, Width / 2, .75f).Outline],
        };

    /// <summary>
    /// Five marks match the queue of five that Reception asks for; change both together.
    /// </summary>
    static Shape QueueMarks(Color color) => Disc(color.Lighter(.35f), .55f, 10).At(0, .03f, 4).Repeat(5, 0, 0, QueueStep);

    /// <summary>
    /// The screen is turned by 200 degrees to face the clerk, not the customers.
    /// </summary>
    static Shape MarbleCounter(Color trim, Shape emblem) => Group(
        Box(Gold, Width - .1f, .18f, 1.3f),
        Counter(trim, Marble, Width),
        Cylinder(Marble, .22f, 1.15f, 6).At(Width / 2 - .25f, 0, .5f).MirrorX(),
        emblem.Scale(.42f).At(0, .65f, .6f),
        (Post(Slate, .15f, .3f) + Panel(Slate, Sky, 1.1f, .8f, .1f).Up(.25f)).Turn(200).At(1.3f, 1.33f, 0),
        Bell().At(.2f, 1.33f, .3f),
        Lamp(trim).At(-1.6f, 1.33f, 0));

    static Shape Ledger() => Box(DarkWood, 1.1f, .06f, .75f) + Tile(White, .46f, .62f).Row(2, .5f).Up(.08f);

    static Shape Bell() => Cylinder(Ink, .28f, .06f, 6) + Dome(Gold, .24f, 6).Up(.06f);

    static Shape Lamp(Color shade) => Cone(Gold, .22f, .8f, .04f, 5) + Cone(shade.Lighter(.4f), .48f, .5f, .25f, 8).Up(.75f);

    /// <summary>
    /// Each pile is moved out first and turned afterwards, which spreads the three round the
    /// centre.
    /// </summary>
    static Shape Coins() => Many(3, i => Cylinder(Gold, .17f, .15f + i * .12f, 6).At(0, 0, .22f).Turn(i * 120));

    static Shape Register(Color color) =>
        Box(color, 1.1f, .3f, .9f) + Ramp(color.Darker(.15f), 1, .5f, .8f).Turn(180).Up(.3f) + Panel(color, Mint, .9f, .6f).At(0, .7f, .3f);
}
