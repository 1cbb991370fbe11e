/*
 * Models heads about the neck joint, with y 0 at the neck and the face towards positive z. Bare
 * makes the skull by lofting eight-sided rings from Section, and the features are laid on its
 * front at FaceDepth plus a small offset. A larger offset lies on top, so new features need one
 * that fits the order. Head is the usual sum; builders who swap the eyes or mouth start from Bare.
 */
namespace Tollbrink.Content.People;

/// <summary>Heads and what grows on them, standing on the neck.</summary>
static class Heads
{
    /// <summary>
    /// The top of the bare skull. Hats are placed from it, .2 lower.
    /// </summary>
    public const float Crown = 1.16f;
    /// <summary>
    /// Half the depth of the head at its widest, and so the z of the flat face.
    /// </summary>
    public const float FaceDepth = .56f;
    public const float EyeLevel = .56f;

    public static readonly Color Fair = Rgb(0xFFD9B8);
    public static readonly Color Rosy = Rgb(0xF8BE9C);
    public static readonly Color Tan = Rgb(0xE2A06E);
    public static readonly Color Brown = Rgb(0xA96F47);

    public static Shape Eyes =>
        (Decal.Oval(Ink, .17f, .23f) + Decal.Oval(White, .07f, .07f, 4).At(0, .04f, .006f)).At(0, EyeLevel, FaceDepth + .01f).Row(2, .48f);

    public static Shape Smile =>
        Decal.Polygon(Rgb(0x9C3434), (-.15f, .05f), (-.08f, -.05f), (.08f, -.05f), (.15f, .05f)).At(0, .28f, FaceDepth + .01f);

    /// <summary>A smiling head, its scalp and back painted with the hair.</summary>
    public static Shape Head(Color skin, Color hair) => Bare(skin, hair) + Eyes + Smile;

    public static Shape Bare(Color skin, Color hair)
    {
        Vector3[][] rings = [Section(0, .74f), Section(.2f, 1), Section(.86f, 1), Section(Crown, .55f)];
        // A ring number means the band above that ring. Band 2, from .86 to the crown, is scalp,
        // and in band 1 sides 2 to 4 are the three back facets, so the hair stops short of the
        // face and cheeks.
        return Group(
            Loft((ring, side) => ring == 2 || (ring == 1 && side is >= 2 and <= 4) ? hair : skin, rings),
            Cone(skin.Mix(Coral, .25f), .085f, .12f, sides: 3).Pitch(90).At(0, .45f, FaceDepth),
            Decal.Oval(skin.Mix(Coral, .45f), .17f, .11f, 4).At(.33f, .37f, FaceDepth + .008f).MirrorX());
    }

    /// <summary>A thick cap of hair with a fringe, falling at the back to <paramref name="nape"/>.</summary>
    public static Shape Hair(Color color, float nape)
    {
        // The hem's height depends on where each point lies. The two front points, at x of about
        // .47 and -.47, get .88 and .72, a slanting fringe; the temples get .6 and the points
        // behind them the nape.
        var hem = Array.ConvertAll(Section(0, 1.1f), p => p with { Y = p.Z > .5f ? .8f + p.X * .16f : p.Z > 0 ? .6f : nape });
        return Loft(color, hem, Section(1.02f, 1.1f), Section(Crown + .14f, .66f));
    }

    public static Shape Moustache(Color color) =>
        Decal.Polygon(color, (0, .05f), (.16f, .08f), (.3f, 0), (.42f, .1f), (.32f, -.1f), (0, -.04f))
            .At(0, .37f, FaceDepth + .02f).MirrorX();

    /// <summary>
    /// The smile moves out to .65 to lie in front of the beard, so callers must not add another.
    /// </summary>
    public static Shape Beard(Color color) =>
        Plate(color, .4f, (-.62f, .5f), (-.56f, 0), (0, -.42f), (.56f, 0), (.62f, .5f), (.28f, .36f), (-.28f, .36f))
            .At(0, 0, FaceDepth - .12f)
        + Smile.At(0, -.07f, .08f);

    public static Shape Sunglasses(Color lens) =>
        Decal.Polygon(lens, (0, .12f), (.46f, .14f), (.42f, -.08f), (.3f, -.13f), (.12f, -.1f), (0, .04f))
            .At(0, EyeLevel + .03f, FaceDepth + .02f).MirrorX();

    /// <summary>
    /// A rectangle with cut corners, listed from the front right corner round the back to the front
    /// left. Bare counts its sides in this order, so changing it would move the hair.
    /// </summary>
    static Vector3[] Section(float y, float scale)
    {
        var x = .66f * scale;
        var z = FaceDepth * scale;
        var cut = .23f * scale;
        return
        [
            new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
            new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
        ];
    }
}
