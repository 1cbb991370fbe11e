/*
 * Models each prop about the joint that holds it: the grip for most, the rod's tip for the line
 * and the catch.
 */
namespace Tollbrink.Content.People;

/// <summary>The things that people hold, upright about the grip or hanging from the rod's tip.</summary>
static class Props
{
    /// <summary>
    /// Skeleton places the Tip joint here too, so the line starts where the rod ends.
    /// </summary>
    public static Vector3 RodTip => new(0, 3.4f, .22f);

    /// <summary>
    /// The fallback is the book, so a new Prop without a case would look like one.
    /// </summary>
    public static Shape Model(Prop prop) => prop switch
    {
        Prop.Rod => Tube(Navy, [new(0, -.35f, 0), new(0, .55f, 0), RodTip], t => .11f - .06f * t, sides: 3)
            .Paint(facet => facet.Centre.Y < .55f ? Straw : Navy) + Cone(Red, .17f, .16f, sides: 4).Roll(-90).At(.04f, .4f, .1f),
        Prop.Line => Line(4.9f)
            + Lathe(Red, 4, (0, -.18f), (.18f, 0), (0, .2f)).Paint(facet => facet.Centre.Y > 0 ? Red : White).Up(-2.85f),
        Prop.Catch => Line(1) + Fish.Up(-1),
        Prop.Snack => Lathe(Straw, 5, (.26f, 0), (.3f, .09f), (.3f, .2f), (.16f, .36f))
            .Paint(facet => facet.Centre.Y is > .09f and < .2f ? Red : Straw).At(-.05f, 0, .12f),
        Prop.Drink => Cone(Orange, .13f, .45f, .2f, 5).At(0, 0, .12f)
            + Sheet(Pink, new(0, .4f, .1f), new(.2f, .8f, .1f), new(.3f, .55f, .2f)),
        _ => HalfBook.Turn(16).MirrorX().At(-.35f, -.1f, .2f),
    };

    /// <summary>
    /// Shifted sideways so that its inner edge meets the spine at x 0, about which it is turned and
    /// mirrored.
    /// </summary>
    static Shape HalfBook => (Box(Blue, .5f, .66f, .04f) + Box(White, .46f, .6f, .05f).At(0, .03f, -.04f)).At(.24f, 0, 0);

    /// <summary>
    /// The nose is at y 0, so lowering the fish by 1 hangs it from the end of its line.
    /// </summary>
    static Shape Fish =>
        Lathe(Sky, 4, (.05f, -1), (.34f, -.4f), (0, 0)).Scale(1, 1, .6f)
        + Sheet(Blue, new(0, -.85f, 0), new(.34f, -1.35f, 0), new(-.34f, -1.35f, 0));

    /// <summary>
    /// Lowered by its own length to hang from the origin.
    /// </summary>
    static Shape Line(float length) => Cone(White, .035f, length, .035f, sides: 3).Up(-length);
}
