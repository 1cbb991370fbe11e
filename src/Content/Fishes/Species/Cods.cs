/*
 * Builds the cod family as Finfish values, derived from Cod by with-expressions, Pouting by way of
 * Haddock. A property that a fish does not name comes from its base, so a change to Cod can spread
 * to its relatives. A property that it does name is replaced whole: a new Body, Jaws or Marks
 * keeps no part of the old one. Each read builds the fish afresh, and no state is kept between
 * reads.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>The cod family, with its three fins above and two below.</summary>
public static class Cods
{
    public static Finfish Cod => new(new(.31f, Peak: .34f, Snout: .62f, Wrist: .24f, Girth: .62f))
    {
        Colors = (0x8C8440, 0xC9BC78, 0xFBF6E2, 0x9A9050),
        Tail = Tail.Square,
        Dorsals = [new(Soft, .27f, .42f, .1f), new(Soft, .47f, .68f, .075f), new(Soft, .73f, .9f, .07f)],
        Ventrals = [new(Peaked, .24f, .3f, .07f), new(Soft, .5f, .68f, .07f), new(Soft, .73f, .9f, .06f)],
        Jaws = new(.11f),
        Marks = [Spots(Rgb(0x6A5A2C), 30, .011f), Stripe(Cream, 0, .013f, arch: .45f), Barbel(Cream, -1, .08f, .01f)],
    };

    /// <summary>
    /// Keeps Cod's tail, jaws and both fin lists. Its Marks replace Cod's as a whole, which is why
    /// the barbel is gone.
    /// </summary>
    public static Finfish Whiting => Cod with
    {
        Body = new(.23f, Peak: .36f, Snout: .8f),
        Colors = (0xC0A678, 0xEEE6D4, 0xFFFFFF, 0xCDB994),
        Marks = [Stripe(Brass, .05f, .009f, arch: .35f), Spot(Slate, .27f, -.05f, .016f)],
    };

    public static Finfish Pollack => Cod with
    {
        Body = new(.28f, Snout: .85f, Hump: -.08f),
        Colors = (0x4C5C30, 0xC4A850, 0xF2EEDC, 0x5C6438),
        Tail = Tail.Notched,
        Eye = (.12f, .28f, .04f),
        Marks = [Stripe(Rgb(0x34401E), -.05f, .012f, arch: .6f)],
    };

    public static Finfish Haddock => Cod with
    {
        Colors = (0x5A5470, 0xC6C6D4, 0xFFFFFF, 0x6C6884),
        Tail = Tail.Notched,
        Dorsals = [new(Sickle, .27f, .43f, .17f), new(Peaked, .48f, .68f, .08f), new(Peaked, .73f, .9f, .07f)],
        Jaws = new(.06f),
        Marks = [Stripe(Ink, .05f, .011f, arch: .45f), Spot(Ink, .37f, .1f, .036f)],
    };

    /// <summary>
    /// Tail goes back to Square because Haddock's is Notched, and a barbel is listed because
    /// Haddock's Marks have none. The Sickle first dorsal and the .06 jaws still come from Haddock.
    /// </summary>
    public static Finfish Pouting => Haddock with
    {
        Body = new(.4f, Peak: .35f, Snout: .62f, Wrist: .2f),
        Colors = (0xB06A38, 0xE8C49A, 0xFFF4E2, 0x96603A),
        Tail = Tail.Square,
        Eye = (.115f, .28f, .043f),
        Marks = [Bars(Rgb(0xB8703C), 4, .34f, .82f, .075f), Barbel(Cream, -1, .09f, .01f)],
    };

    /// <summary>
    /// Replaces each property that Cod sets, so edits to Cod's present values do not reach it. One
    /// Fringe from .44 to .93 stands where Cod has two Soft dorsals, .47 to .68 and .73 to .9.
    /// </summary>
    public static Finfish Hake => Cod with
    {
        Body = new(.2f, Peak: .3f, Snout: .9f),
        Colors = (0x5E7084, 0xBCC8D2, 0xF6F8FA, 0x74869A),
        Tail = new(.16f, .2f, 1),
        Dorsals = [new(Peaked, .29f, .4f, .1f), new(Fringe, .44f, .93f, .055f)],
        Ventrals = [new(Peaked, .24f, .3f, .07f), new(Fringe, .48f, .93f, .05f)],
        Jaws = new(.17f, Gape: .36f, Teeth: 4),
        Eye = (.13f, .42f, .028f),
        Marks = [Stripe(Slate, .1f, .008f, arch: .25f)],
    };
}
