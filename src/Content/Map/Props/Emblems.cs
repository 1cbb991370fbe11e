/*
 * Builds each picture from flat outlines, boxes and decals, in a size that callers scale to fit.
 * Symmetrical pictures outline only their right half and mirror it. Details lie a little further
 * towards +z than what they cover, and Roundel goes on in the same way: plaque, coloured disc,
 * then the emblem in front.
 */
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>The pictures on signs: cut-outs about two units across, centred on the origin and facing +z.</summary>
static class Emblems
{
    /// <summary>
    /// Shared by outlines and boxes, so that the parts of one picture are equally thick.
    /// </summary>
    const float Thickness = .16f;

    public static Shape Bolt() => Cut(Gold, (.35f, 1.1f), (-.65f, -.15f), (-.08f, -.15f), (-.35f, -1.1f), (.65f, .25f), (.08f, .25f));

    /// <summary>
    /// The outline starts and ends on x = 0, so the mirrored half joins it without a gap.
    /// </summary>
    public static Shape Heart() =>
        Cut(Cream, (0, -.95f), (.9f, 0), (1, .5f), (.7f, .85f), (.3f, .85f), (0, .5f)).MirrorX();

    public static Shape Bell() => Group(
        Cut(Gold, (0, -.4f), (.85f, -.4f), (.75f, .1f), (.42f, .48f), (.1f, .58f), (.22f, .9f), (0, .9f)).MirrorX(),
        Box(Cream, 2, .25f, Thickness).Up(-.75f));

    public static Shape Sun() => Star(White, 1.15f, 10, .68f) + Decal.Oval(Yellow, 1.1f, 1.1f, 10).At(0, 0, .17f);

    /// <summary>
    /// A petal is moved up first and rolled afterwards, which carries it round the centre in steps
    /// of 60 degrees. The yellow middle lies at .12, in front of the petals at .08.
    /// </summary>
    public static Shape Flower() => Many(6, i => Decal.Oval(Pink, .7f, .9f, 8).At(0, .62f, .08f).Roll(i * 60))
        + Decal.Oval(Yellow, .65f, .65f, 8).At(0, 0, .12f);

    public static Shape Drop() => Cut(White, (0, -1), (.45f, -.87f), (.72f, -.45f), (.62f, .08f), (0, 1.1f)).MirrorX();

    public static Shape Trout() => Fish(Cream, Gold).Scale(1.8f, 2, 1).At(.22f, -.05f, .08f);

    /// <summary>
    /// The right handle reaches from -1 to .9 and doubles as the middle prong of the fork; the
    /// outer prongs, at .17 and .73, end at the same height. The blade on the left handle makes the
    /// knife.
    /// </summary>
    public static Shape Cutlery() => Group(
        Box(Cream, .2f, 1.9f, Thickness).Row(2, .9f).Up(-1),
        Box(Cream, .14f, .7f, Thickness).Row(2, .56f).At(.45f, .2f, 0),
        Box(Cream, .7f, .2f, Thickness).At(.45f, .1f, 0),
        Cut(Cream, (-.5f, -.1f), (-.85f, -.1f), (-.8f, .55f), (-.5f, .95f)));

    public static Shape Hook() => Tube(Gold, .13f, new(.4f, .8f, 0), new(.4f, -.45f, 0), new(.15f, -.9f, 0), new(-.3f, -.9f, 0),
        new(-.55f, -.5f, 0), new(-.5f, .05f, 0), new(-.25f, -.25f, 0)) + Torus(Gold, .2f, .08f, 6).Pitch(90).At(.4f, .9f, 0);

    public static Shape Jellyfish() => Cut(Pink, (0, .05f), (.9f, .05f), (.78f, .55f), (.4f, .9f), (0, 1)).MirrorX()
        + Cut(Cream, (-.08f, 0), (.08f, 0), (.18f, -.45f), (0, -.95f), (0, -.45f)).Row(4, .4f);

    public static Shape Dial() => Clock(Gold, 1.1f);

    public static Shape Anchor() => Group(
        Box(Cream, .22f, 1.6f, Thickness).Up(-.9f),
        Box(Cream, 1, .2f, Thickness).Up(.3f),
        Torus(Cream, .2f, .08f, 6).Pitch(90).Up(.85f),
        Cut(Cream, (0, -1.05f), (.6f, -.8f), (.95f, -.15f), (.5f, -.35f), (.6f, -.5f), (0, -.78f)).MirrorX());

    /// <summary>
    /// Five wedges fan out from one point, from -54 to 54 degrees. Each is about 30 degrees wide, a
    /// little more than the step of 27, so no gaps open between them.
    /// </summary>
    public static Shape Shell() => Many(5, i => Cut(i % 2 == 0 ? Cream : Pink, (0, 0), (.36f, 1.35f), (0, 1.6f), (-.36f, 1.35f))
        .Roll((i - 2) * 27)).Up(-.75f);

    /// <summary>
    /// The smaller star is rolled by 45 degrees so that its points show between those of the larger
    /// one.
    /// </summary>
    public static Shape Compass() => Star(Cream, 1.1f, 4, .3f) + Star(Coral, .8f, 4, .35f).Roll(45);

    public static Shape Crown() => Cut(Gold, (0, -.6f), (.8f, -.6f), (1.05f, .6f), (.45f, .05f), (0, .85f)).MirrorX();

    public static Shape Smile() => Group(
        Decal.Oval(Gold, 2.1f, 2.1f, 14).At(0, 0, .05f),
        Decal.Oval(Ink, .24f, .4f).At(.36f, .25f, .09f).MirrorX(),
        Decal.Polygon(Ink, (-.6f, -.2f), (.6f, -.2f), (.32f, -.62f), (-.32f, -.62f)).At(0, 0, .09f));

    /// <summary>A round plaque, 3 across, that carries an emblem.</summary>
    public static Shape Roundel(Color color, Shape emblem) => Group(
        Cylinder(Cream, 1.65f, .36f, 14).Pitch(90).At(0, 0, -.18f),
        Decal.Oval(color, 2.85f, 2.85f, 14).At(0, 0, .2f),
        emblem.At(0, 0, .22f));

    static Shape Cut(Color color, params (float X, float Y)[] outline) => Plate(color, Thickness, outline);
}
