/*
 * Builds the odd-looking fish, most of them from scratch because they share so little. Three pairs
 * do share: Porcupinefish starts from Pufferfish, Oarfish from CongerEel and Anglerfish from
 * Monkfish, each taking over what it does not name. Monkfish and Anglerfish also call Lure, which
 * makes a marking that adds a solid rod and bait once it is given a body. CommonSeahorse is a
 * Seahorse, made from two colors alone.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>Fish that look like nothing else.</summary>
public static class Oddities
{
    /// <summary>
    /// Three rows of studs at .62, .1 and -.62, with 8, 7 and 5 studs. Each lower row starts
    /// further along, at .2, .32 and .46.
    /// </summary>
    public static Finfish Lumpfish => new(new(.62f, Peak: .42f, Snout: .48f, Wrist: .17f, Girth: .65f))
    {
        Colors = (0x3C7C88, 0x68A8A4, 0xF4A060, 0x54949C),
        Tail = Tail.Round,
        Dorsals = [new(Spiny, .24f, .58f, .09f), new(Soft, .72f, .88f, .11f)],
        Ventrals = [new(Soft, .26f, .42f, .04f, Coral), new(Soft, .72f, .88f, .1f)],
        Pectoral = new(.17f, Spread: 80, Taper: .9f, Color: Orange),
        Eye = (.12f, .28f, .042f),
        Marks = [Studs(Mint, .62f, 8, .028f, from: .2f), Studs(Mint, .1f, 7, .028f, from: .32f), Studs(Sand, -.62f, 5, .026f, from: .46f)],
    };

    public static Finfish Pufferfish => new(new(.72f, Peak: .44f, Snout: .5f, Wrist: .14f, Girth: .85f, Hump: -.12f))
    {
        Colors = (0x6C9440, 0xD8D060, 0xFFFFF4, 0xF0B038),
        Tail = Tail.Round,
        Dorsals = [new(Soft, .74f, .84f, .11f)],
        Ventrals = [new(Soft, .76f, .86f, .1f)],
        Pectoral = new(.13f, Droop: -30, Spread: 64, Taper: .9f),
        Jaws = new(.05f, Gape: .12f),
        Gill = .33f,
        Eye = (.16f, .32f, .06f),
        Marks = [Spots(Rgb(0x3C5428), 15, .027f, low: .15f), Spot(Pink, .17f, -.12f, .03f)],
    };

    /// <summary>
    /// Fins, tail, jaws, gill and eye are Pufferfish's. Body is new and leaves Hump out, so it gets
    /// the default and not -.12. The pink spot goes with the old Marks.
    /// </summary>
    public static Finfish Porcupinefish => Pufferfish with
    {
        Body = new(.8f, Peak: .45f, Snout: .5f, Wrist: .12f, Girth: .9f),
        Colors = (0xB88848, 0xE8C884, 0xFFF8E4, 0xE0BC68),
        Marks = [Spots(DarkWood, 22, .016f), Spines(Cream, 46, .11f)],
    };

    /// <summary>
    /// The yellow and ink spots share one center, and ink comes second and smaller: .09 - .065
    /// leaves a yellow ring .025 wide. Move both together. Below, the Spiny fin ends at .64, just
    /// where the Soft one starts.
    /// </summary>
    public static Finfish JohnDory => new(new(.64f, Peak: .45f, Snout: .8f, Wrist: .13f, Girth: .18f))
    {
        Colors = (0xA08C3C, 0xD8C470, 0xF0E8C0, 0xB8A050),
        Tail = Tail.Round,
        Dorsals = [new(Quills, .28f, .6f, .36f), new(Soft, .62f, .9f, .09f)],
        Ventrals = [new(Sickle, .28f, .4f, .26f), new(Spiny, .5f, .64f, .13f), new(Soft, .64f, .9f, .09f)],
        Pectoral = new(.09f),
        Jaws = new(.14f, Gape: .18f),
        Gill = .29f,
        Eye = (.19f, .45f, .04f),
        Marks = [Stripe(Brass, .5f, .014f, arch: .15f), Stripe(Brass, -.5f, .014f), Spot(Yellow, .52f, 0, .09f), Spot(Ink, .52f, 0, .065f)],
    };

    /// <summary>
    /// The upper and lower fins both run to 1, the end of the body, where they meet the pointed
    /// tail. The white spots are held between 0 and .05, so they form a thin line and do not
    /// scatter over the flank.
    /// </summary>
    public static Finfish CongerEel => new(new(.125f, Peak: .16f, Snout: .7f, Wrist: .25f, Girth: .8f))
    {
        Colors = (0x44506C, 0x7C8AA4, 0xE4E8EE, 0x94A0B8),
        FinEdge = Ink,
        Tail = Tail.Point,
        Dorsals = [new(Fringe, .24f, 1, .035f)],
        Ventrals = [new(Fringe, .44f, 1, .03f)],
        Pectoral = new(.07f, Taper: .9f),
        Jaws = new(.09f, Gape: .24f),
        Gill = .16f,
        Eye = (.06f, .38f, .02f),
        Wriggle = .11f,
        Marks = [Spots(White, 14, .005f, low: 0, high: .05f)],
    };

    /// <summary>
    /// Null and the empty list are there to undo CongerEel: without them its Ink fin edge and its
    /// long lower Fringe would carry over. The pointed tail, the small pectoral and the Wriggle of
    /// .11 are kept on purpose by not being named.
    /// </summary>
    public static Finfish Oarfish => CongerEel with
    {
        Body = new(.13f, Peak: .1f, Snout: .45f, Wrist: .2f, Girth: .3f),
        Colors = (0xB4CCE4, 0xE8F0F8, 0xFFFFFF, 0xF03C48),
        FinEdge = null,
        Dorsals = [new(Quills, .02f, .14f, .26f), new(Fringe, .12f, 1, .045f)],
        Ventrals = [],
        Jaws = new(.035f),
        Gill = .13f,
        Eye = (.055f, .2f, .023f),
        Marks = [Spots(Blue, 20, .007f, low: -.6f, high: .6f, from: .16f, stretch: 1.8f), Barbel(Red, -.9f, .22f, .1f, along: .11f)],
    };

    /// <summary>
    /// Both sets of spots start behind .3, at .32 and .34, which leaves the front of the head plain
    /// around the wide jaws and the lure.
    /// </summary>
    public static Finfish Monkfish => new(new(.42f, Peak: .24f, Snout: .42f, Wrist: .18f, Girth: 1.1f))
    {
        Colors = (0x74583C, 0xA4845C, 0xEEDCBC, 0x8C6C48),
        Tail = Tail.Round,
        Dorsals = [new(Quills, .28f, .5f, .13f), new(Soft, .64f, .84f, .09f)],
        Ventrals = [new(Finlets, .03f, .3f, .04f), new(Soft, .68f, .86f, .07f)],
        Pectoral = new(.22f, Droop: 14, Spread: 64, Taper: .9f),
        Jaws = new(.27f, Gape: .3f, Teeth: 6),
        Gill = .38f,
        Eye = (.18f, .6f, .036f),
        Marks = [Spots(Rgb(0x54402C), 14, .022f, from: .32f), Spots(Sand, 11, .012f, from: .34f), Lure(Sand, .03f)],
    };

    /// <summary>
    /// Of all that Monkfish sets, only the round tail is left. Lure is called again because the new
    /// Marks drop Monkfish's, this time with a bait of twice the radius, .06 against .03.
    /// </summary>
    public static Finfish Anglerfish => Monkfish with
    {
        Body = new(.7f, Peak: .36f, Snout: .45f, Wrist: .16f, Girth: .65f),
        Colors = (0x3C3068, 0x5C4C94, 0x8878B8, 0x7C64C0),
        Dorsals = [new(Spiny, .5f, .84f, .11f)],
        Ventrals = [new(Soft, .68f, .86f, .1f)],
        Pectoral = new(.15f, Spread: 64, Taper: .9f),
        Jaws = new(.33f, Gape: .36f, Teeth: 5),
        Gill = .44f,
        Eye = (.22f, .55f, .05f),
        Iris = Mint,
        Marks = [Spots(Shallows, 9, .011f, from: .45f), Lure(Yellow, .06f)],
    };

    /// <summary>
    /// The tall fins above and below share the span .62 to .9 and nearly the same height, .42 and
    /// .4, so they stand opposite each other. Change their ends in both lists.
    /// </summary>
    public static Finfish OceanSunfish => new(new(.8f, Peak: .55f, Snout: .55f, Wrist: .74f, Girth: .26f))
    {
        Colors = (0x5C7C9C, 0xA4BCD0, 0xF0F4F8, 0x587494),
        Tail = new(.03f, .62f, 5),
        Dorsals = [new(Peaked, .62f, .9f, .42f)],
        Ventrals = [new(Peaked, .62f, .9f, .4f)],
        Pectoral = new(.14f, Droop: -50, Spread: 64, Taper: .9f),
        Jaws = new(.05f, Gape: .2f),
        Gill = .36f,
        Eye = (.18f, .2f, .048f),
        Marks = [Spots(Rgb(0xDCE8F0), 16, .028f, low: -.5f, from: .42f)],
    };

    /// <summary>
    /// The scales come first and the white spots after them, so the spots lie over the scale
    /// pattern.
    /// </summary>
    public static Finfish Coelacanth => new(new(.35f, Peak: .36f, Snout: .56f, Wrist: .55f, Girth: .6f))
    {
        Colors = (0x203C78, 0x34589C, 0x5C7CB8, 0x2C4C8C),
        FinEdge = Rgb(0x7CA0D8),
        Tail = new(.06f, .42f, 4),
        Dorsals = [new(Spiny, .34f, .48f, .16f), new(Soft, .66f, .75f, .17f)],
        Ventrals = [new(Soft, .42f, .51f, .17f), new(Soft, .7f, .79f, .16f)],
        Pectoral = new(.25f, Droop: 24, Spread: 34, Taper: .9f),
        Jaws = new(.14f, Gape: .22f),
        Iris = Mint,
        Marks = [Scales(Rgb(0x1C3468), 8, 5), Spots(White, 15, .019f, low: -.7f)],
    };

    /// <summary>
    /// The red band is centered at half its width, so it covers 0 to .04 and starts right at the
    /// snout. Widen it and the center has to move by half as much.
    /// </summary>
    public static Finfish Opah => new(new(.74f, Peak: .44f, Snout: .62f, Wrist: .13f, Girth: .3f))
    {
        Colors = (0x5C64B0, 0xE8889C, 0xFF8C64, 0xF03428),
        Tail = new(.2f, .46f, .4f),
        Dorsals = [new(Sickle, .34f, .9f, .3f)],
        Ventrals = [new(Sickle, .42f, .54f, .28f), new(Fringe, .6f, .92f, .045f)],
        Pectoral = new(.36f, Droop: -62, Spread: 26, Taper: .4f),
        Jaws = new(.05f),
        Gill = .3f,
        Eye = (.15f, .18f, .05f),
        Iris = Gold,
        Marks = [Spots(White, 36, .015f, low: -.85f), Band(Red, .02f, .04f)],
    };

    public static Seahorse CommonSeahorse => new(Rgb(0xFFB02E), Rgb(0xFFE9A0));

    /// <summary>
    /// Returns a function that needs the body before it can place anything. The bait's center is
    /// half a radius below the rod's tip at y = .1, so the tip stays inside the sphere at any size:
    /// for .06 the center is at .07 and the top at .13. Rod and bait are joined first and then
    /// moved as one to a point taken from the body, so the lure follows a change of Body. Setting X
    /// to 0 keeps it on the midline.
    /// </summary>
    static Marking Lure(Color bait, float radius) => body =>
        (Tube(Slate, .009f, Vector3.Zero, new(0, .14f, .03f), new(0, .2f, .13f), new(0, .16f, .23f), new(0, .1f, .26f))
            + Sphere(bait, radius).At(0, .1f - radius / 2, .26f)).At(body.At(.13f, .95f) with { X = 0 });
}
