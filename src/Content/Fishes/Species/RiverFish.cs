/*
 * Builds freshwater fish and sea-run fish as Finfish values. RainbowTrout and Pike start from
 * Salmon, while Perch and LargemouthBass start from Basses.SeaBass and so change with that class
 * as well as with this one. The rest name their own parts in full. In the derived fish, a property
 * left out comes from the base, but a constructor argument left out of a new Body or Jaws falls to
 * its default.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>Fish of ponds and rivers, and those that run up them from the sea.</summary>
public static class RiverFish
{
    /// <summary>
    /// The small second dorsal at .8 to .86 is passed on to RainbowTrout, which names no fins. Pike
    /// replaces both fin lists and so has none.
    /// </summary>
    public static Finfish Salmon => new(new(.29f, Peak: .42f, Snout: .8f, Wrist: .32f))
    {
        Colors = (0x3C6C8C, 0xDCD4DC, 0xFFFFFF, 0x5C7C94),
        Tail = new(.2f, .32f, .75f),
        Dorsals = [new(Peaked, .4f, .56f, .12f), new(Soft, .8f, .86f, .045f)],
        Ventrals = [new(Peaked, .5f, .58f, .08f), new(Peaked, .74f, .85f, .09f)],
        Jaws = new(.14f, Gape: .22f),
        Eye = (.125f, .35f, .029f),
        Marks = [Stripe(Rgb(0xF8B0A0), -.15f, .05f), Spots(Ink, 22, .009f, low: .1f)],
    };

    /// <summary>
    /// Tail and fins are Salmon's. The new Jaws leave Gape out, so it is the default and not
    /// Salmon's .22. The spots reach down to -.4, where Salmon's stop at .1, so they cross the pink
    /// stripe and are listed after it.
    /// </summary>
    public static Finfish RainbowTrout => Salmon with
    {
        Body = new(.31f, Peak: .42f, Snout: .62f, Wrist: .36f),
        Colors = (0x5C8C48, 0xC8D49C, 0xFFFCF0, 0x8CA060),
        Jaws = new(.11f),
        Eye = (.115f, .3f, .034f),
        Marks = [Stripe(Rgb(0xF46C8C), -.05f, .07f, from: .15f), Spots(Ink, 36, .008f, low: -.4f)],
    };

    /// <summary>
    /// Replaces each property that Salmon sets, so edits to Salmon's present values do not show
    /// here. The dorsal sits far back, .72 to .88, almost opposite the rear lower fin at .74 to
    /// .88. The spots start at .32, behind the gill at .29, which keeps the head plain.
    /// </summary>
    public static Finfish Pike => Salmon with
    {
        Body = new(.22f, Peak: .5f, Snout: .85f, Wrist: .4f),
        Colors = (0x34602C, 0x6C9840, 0xF0F0C4, 0xB8783C),
        Tail = new(.2f, .28f, .6f),
        Dorsals = [new(Soft, .72f, .88f, .11f)],
        Ventrals = [new(Soft, .48f, .55f, .08f), new(Soft, .74f, .88f, .1f)],
        Jaws = new(.2f, Gape: .34f, Teeth: 5),
        Gill = .29f,
        Eye = (.175f, .5f, .028f),
        Iris = Yellow,
        Marks = [Spots(Rgb(0xE4EC9C), 26, .009f, low: -.5f, from: .32f, stretch: 1.9f)],
    };

    /// <summary>
    /// The navy spot at .28 sits just behind the gill at .27, so move it along with Gill. The two
    /// dorsals overlap from .6 to .64 and join into one outline.
    /// </summary>
    public static Finfish Bluegill => new(new(.6f, Peak: .42f, Snout: .7f, Wrist: .23f, Girth: .3f))
    {
        Colors = (0x44744C, 0x84B06C, 0xFFA030, 0x4C7C64),
        Tail = new(.21f, .32f, .85f),
        Dorsals = [new(Spiny, .28f, .64f, .11f), new(Soft, .6f, .86f, .15f)],
        Ventrals = [new(Peaked, .34f, .44f, .12f), new(Soft, .6f, .86f, .14f)],
        Pectoral = new(.2f, Spread: 34),
        Jaws = new(.05f),
        Gill = .27f,
        Eye = (.125f, .25f, .042f),
        Marks =
        [
            Bars(Rgb(0x3C6450), 6, .36f, .88f, .045f, low: -.4f),
            Spot(Rgb(0x4CA8E8), .15f, -.42f, .05f, stretch: 1.8f),
            Spot(Navy, .28f, .15f, .04f, stretch: 1.3f),
        ],
    };

    /// <summary>
    /// Tail, Jaws and Eye are not named and follow SeaBass. Both dorsals carry a color of their
    /// own, so the last of the Colors, a red, does not have to serve for them.
    /// </summary>
    public static Finfish Perch => Basses.SeaBass with
    {
        Body = new(.38f, Peak: .34f, Snout: .78f, Wrist: .26f, Hump: .22f),
        Colors = (0x54802C, 0xC4CC54, 0xFCF4CC, 0xF05030),
        Dorsals = [new(Spiny, .25f, .58f, .17f, Rgb(0x6C8858)), new(Soft, .63f, .82f, .1f, Rgb(0x8CA058))],
        Ventrals = [new(Soft, .33f, .41f, .12f), new(Soft, .68f, .8f, .11f)],
        Iris = Gold,
        Marks = [Bars(Rgb(0x2C4C24), 6, .3f, .88f, .06f, low: -.45f)],
    };

    /// <summary>
    /// Keeps SeaBass's Ventrals and Tail. The spots are held between -.08 and .14, a strip narrow
    /// enough to read as a broken stripe, and start at .33, just behind the gill at .31.
    /// </summary>
    public static Finfish LargemouthBass => Basses.SeaBass with
    {
        Body = new(.38f, Peak: .4f, Snout: .62f, Wrist: .34f, Hump: -.06f),
        Colors = (0x386C34, 0x94BC64, 0xF8F8E0, 0x64904C),
        Dorsals = [new(Spiny, .34f, .58f, .09f), new(Soft, .6f, .82f, .12f)],
        Jaws = new(.2f, Gape: .42f),
        Gill = .31f,
        Eye = (.15f, .52f, .034f),
        Marks = [Spots(Rgb(0x284828), 13, .026f, low: -.08f, high: .14f, from: .33f)],
    };

    /// <summary>
    /// The three red and orange patches are placed one by one, so their layout is fixed. The ink
    /// spots come after them and can lie across a patch; listed first, they could be hidden by one.
    /// </summary>
    public static Finfish Koi => new(new(.34f, Peak: .36f, Snout: .6f, Wrist: .32f, Girth: .65f, Hump: .12f))
    {
        Colors = (0xFFFFFF, 0xFFFAF2, 0xFFF4E4, 0xFFD8B8),
        FinEdge = White,
        Tail = new(.33f, .44f, .55f),
        Dorsals = [new(Peaked, .36f, .78f, .12f)],
        Ventrals = [new(Soft, .46f, .54f, .12f), new(Soft, .74f, .84f, .12f)],
        Pectoral = new(.22f, Droop: 22, Taper: .8f),
        Jaws = new(.05f, Gape: .25f),
        Marks =
        [
            Spot(Rgb(0xF04820), .17f, .8f, .07f, stretch: 1.3f), Spot(Rgb(0xF04820), .46f, .5f, .11f, stretch: 1.2f),
            Spot(Rgb(0xF87828), .78f, .25f, .065f, stretch: 1.4f),
            Spots(Ink, 4, .028f, low: -.1f, from: .3f),
            Barbel(Sand, -.5f, .08f, .03f),
        ],
    };

    /// <summary>
    /// Four barbels of differing place and length make up the whiskers. The two Sand ones are near
    /// copies, set .02 apart along the head and with last numbers of opposite sign, so that they do
    /// not fall together.
    /// </summary>
    public static Finfish Catfish => new(new(.28f, Peak: .26f, Snout: .45f, Wrist: .32f, Girth: .9f))
    {
        Colors = (0x485C70, 0x8498A8, 0xF8F4E8, 0x54687C),
        Tail = new(.23f, .3f, .55f),
        Dorsals = [new(Peaked, .3f, .42f, .16f), new(Soft, .76f, .86f, .05f)],
        Ventrals = [new(Soft, .46f, .53f, .07f), new(Soft, .62f, .88f, .08f)],
        Jaws = new(.1f),
        Eye = (.11f, .42f, .028f),
        Marks =
        [
            Spots(Slate, 12, .01f, low: -.2f), Barbel(Ink, -.1f, .24f, .16f, along: .07f), Barbel(Ink, .5f, -.17f, .14f, along: .02f),
            Barbel(Sand, -.9f, .12f, .02f), Barbel(Sand, -.9f, .11f, -.05f, along: .02f),
        ],
    };

    /// <summary>
    /// The Finlets along the back, from .22 to .7, form a row of plates in the same Cream as the
    /// two rows of studs on the flank, so recolor all three together. The barbels differ in along,
    /// .06 and .09, which sets one behind the other.
    /// </summary>
    public static Finfish Sturgeon => new(new(.2f, Peak: .34f, Snout: 1.15f, Wrist: .24f, Girth: .8f, Hump: .2f))
    {
        Colors = (0x5C6068, 0x94989C, 0xF0ECE0, 0x6C7078),
        Tail = new(.18f, .26f, .45f, Skew: .5f),
        Dorsals = [new(Finlets, .22f, .7f, .04f, Cream), new(Sickle, .74f, .88f, .1f)],
        Ventrals = [new(Peaked, .6f, .68f, .06f), new(Peaked, .78f, .86f, .07f)],
        Pectoral = new(.17f, Droop: 25, Spread: 34),
        Jaws = new(.02f, Bill: .07f),
        Eye = (.15f, .3f, .024f),
        Marks =
        [
            Studs(Cream, .05f, 12, .018f),
            Studs(Cream, -.7f, 9, .013f),
            Barbel(Sand, -1, .07f, 0, along: .06f),
            Barbel(Sand, -1, .07f, .01f, along: .09f),
        ],
    };
}
