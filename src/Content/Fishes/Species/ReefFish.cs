/*
 * Builds the reef fish, whose looks rest mostly on layered Marks. SergeantMajor is the base of
 * QueenAngelfish, BlueTang and MoorishIdol, and Clownfish of Mandarinfish; the others are written
 * out in full. Marks are listed from the bottom layer up, with the wide or dark shape first and
 * the narrower one over it, so their order is part of the design. Marks that share a place carry
 * the same numbers in separate calls and have to be changed together.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>The bright fish of the reef.</summary>
public static class ReefFish
{
    /// <summary>
    /// The Spiny dorsal ends at .66 and the taller Soft one starts at .62, so they overlap by .04
    /// and read as one fin.
    /// </summary>
    public static Finfish SergeantMajor => new(new(.56f, Peak: .42f, Snout: .66f, Wrist: .22f, Girth: .32f))
    {
        Colors = (0xFFD430, 0xE4F0E0, 0xF4FAFF, 0x8CA8BC),
        Tail = new(.26f, .4f, .45f),
        Dorsals = [new(Spiny, .26f, .66f, .08f), new(Soft, .62f, .84f, .14f)],
        Ventrals = [new(Peaked, .34f, .44f, .12f), new(Soft, .6f, .84f, .13f)],
        Jaws = new(.05f),
        Eye = (.12f, .2f, .042f),
        Marks = [Bars(Ink, 5, .29f, .87f, .075f, low: -.85f)],
    };

    /// <summary>
    /// Jaws and Eye are SergeantMajor's. The crown is two spots on one center, the navy one second
    /// and smaller, which leaves a bright ring of .055 - .036 = .019. The blue band, centered at
    /// .015 and .03 wide, starts right at 0.
    /// </summary>
    public static Finfish QueenAngelfish => SergeantMajor with
    {
        Body = new(.68f, Peak: .48f, Snout: .7f, Wrist: .2f, Girth: .24f),
        Colors = (0x1E8CC8, 0x58C4A8, 0xE8DC48, 0xFFC82C),
        FinEdge = Rgb(0x2C6CF0),
        Tail = new(.15f, .28f, 1.3f),
        Dorsals = [new(Trailing, .34f, .9f, .27f)],
        Ventrals = [new(Sickle, .3f, .42f, .18f), new(Trailing, .5f, .9f, .26f)],
        Marks = [Scales(Yellow, 7, 6), Spot(Rgb(0x48D0FF), .21f, .7f, .055f), Spot(Navy, .21f, .7f, .036f), Band(Blue, .015f, .03f)],
    };

    /// <summary>
    /// The scales are laid first so that the face bands cover them. The cream band spans 0 to .04,
    /// and the orange and blue ones follow at .075 and .11, narrow enough to leave gaps between all
    /// three.
    /// </summary>
    public static Finfish QueenParrotfish => new(new(.4f, Peak: .4f, Snout: .52f, Wrist: .4f))
    {
        Colors = (0x14A0A0, 0x38D0B0, 0x9CE8DC, 0xF47CA8),
        FinEdge = Rgb(0x2C8CE8),
        Tail = new(.26f, .36f, .55f),
        Dorsals = [new(Fringe, .24f, .88f, .07f)],
        Ventrals = [new(Peaked, .32f, .4f, .08f), new(Fringe, .58f, .88f, .07f)],
        Pectoral = new(.19f, Color: Yellow),
        Eye = (.14f, .4f, .032f),
        Iris = Yellow,
        Marks =
        [
            Scales(Pink, 7, 5),
            Band(Orange, .075f, .018f, bow: .02f, high: .3f),
            Band(Blue, .11f, .016f, bow: .03f, high: .1f),
            Band(Cream, .02f, .04f),
        ],
    };

    /// <summary>
    /// A low of -1 takes the bars down to the belly line, where SergeantMajor's stop at -.85. The
    /// Quills above and below and the Ragged pectoral are this fish's own, as it has no base.
    /// </summary>
    public static Finfish RedLionfish => new(new(.37f, Peak: .34f, Snout: .68f, Wrist: .3f))
    {
        Colors = (0xFFE8D4, 0xFFF0E0, 0xFFF8F0, 0xD8503C),
        FinEdge = Cream,
        Tail = new(.17f, .3f, 1.5f),
        Dorsals = [new(Quills, .2f, .68f, .42f), new(Soft, .7f, .88f, .15f)],
        Ventrals = [new(Quills, .24f, .4f, .26f), new(Soft, .66f, .84f, .16f)],
        Pectoral = new(.46f, Droop: 8, Spread: 98, Taper: .8f, Ragged: true),
        Jaws = new(.11f),
        Marks = [Bars(Rgb(0xB0302C), 10, .07f, .94f, .06f, low: -1), Barbel(Red, 1, -.1f, .02f, along: .11f)],
    };

    /// <summary>
    /// The first three Colors are equal, so the body is one dark shade and the pattern comes from
    /// Marks alone. The gold saddle has to precede the ink spots, which are held to .42 and above
    /// so that they fall on it; listed later, it would hide them.
    /// </summary>
    public static Finfish ClownTriggerfish => new(new(.54f, Peak: .48f, Snout: .92f, Wrist: .17f, Girth: .34f))
    {
        Colors = (0x262C3C, 0x262C3C, 0x262C3C, 0xC8DCE4),
        TailColor = Yellow,
        FinEdge = Slate,
        Tail = new(.15f, .26f, 1.3f),
        Dorsals = [new(Spiny, .34f, .46f, .13f, Ink), new(Soft, .6f, .88f, .11f)],
        Ventrals = [new(Soft, .62f, .88f, .11f)],
        Pectoral = new(.1f, Droop: -30),
        Gill = .33f,
        Eye = (.25f, .48f, .034f),
        Marks =
        [
            Spots(White, 11, .052f, low: -.82f, high: -.08f, from: .16f), Spot(Gold, .52f, .62f, .085f, stretch: 1.9f),
            Spots(Ink, 12, .013f, low: .42f, high: .85f, from: .36f), Band(Gold, .035f, .07f), Band(White, .1f, .014f),
        ],
    };

    /// <summary>
    /// Each white band repeats the center and bow of an ink band and is narrower, which leaves a
    /// dark rim: at .24 it is (.115 - .08) / 2 = .0175 on each side. All the ink comes first; put
    /// after the white, it would cover it.
    /// </summary>
    public static Finfish Clownfish => new(new(.48f, Peak: .4f, Snout: .52f, Wrist: .36f, Girth: .42f))
    {
        Colors = (0xF4701C, 0xFF8C28, 0xFFA848, 0xFF8C28),
        FinEdge = Ink,
        Tail = new(.16f, .32f, 1.6f),
        Dorsals = [new(Soft, .28f, .54f, .09f), new(Soft, .58f, .84f, .14f)],
        Ventrals = [new(Soft, .36f, .46f, .13f), new(Soft, .64f, .84f, .12f)],
        Pectoral = new(.16f, Spread: 66, Taper: .9f),
        Gill = .32f,
        Eye = (.12f, .25f, .044f),
        Marks =
        [
            Band(Ink, .24f, .115f, bow: .03f), Band(Ink, .58f, .135f, bow: -.05f), Band(Ink, .94f, .085f),
            Band(White, .24f, .08f, bow: .03f), Band(White, .58f, .1f, bow: -.05f), Band(White, .94f, .05f),
        ],
    };

    /// <summary>
    /// The first spot has the same color as the second of the Colors, 0x2C6CF4, so it looks like a
    /// hole in the black stripe. Recolor the body and this spot has to follow. The gold spot at .97
    /// leads into the gold tail.
    /// </summary>
    public static Finfish BlueTang => SergeantMajor with
    {
        Body = new(.54f, Peak: .42f, Snout: .56f, Wrist: .17f, Girth: .28f),
        Colors = (0x2050DC, 0x2C6CF4, 0x4C90FF, 0x2C6CF4),
        TailColor = Gold,
        FinEdge = Ink,
        Tail = new(.22f, .34f, .85f),
        Dorsals = [new(Fringe, .2f, .9f, .08f)],
        Ventrals = [new(Fringe, .42f, .9f, .08f)],
        Pectoral = new(.17f, Color: Gold),
        Marks =
        [
            Stripe(Ink, .25f, .17f, from: .16f, to: .97f, arch: .25f),
            Spot(Rgb(0x2C6CF4), .48f, .38f, .048f, stretch: 2.4f),
            Spot(Gold, .97f, 0, .04f, stretch: 2.6f),
        ],
    };

    /// <summary>
    /// Tail, Ventrals and Gill are Clownfish's. The two Bars calls agree in all but color and
    /// width, so the narrow set runs down the middle of the wide one with (.075 - .034) / 2, about
    /// .02, showing on each side. A different count, slant or wave in one of them would pull them
    /// apart.
    /// </summary>
    public static Finfish Mandarinfish => Clownfish with
    {
        Body = new(.34f, Peak: .3f, Snout: .6f, Wrist: .36f, Girth: .7f),
        Colors = (0xF07820, 0xF88C28, 0xF8B040, 0xF07820),
        FinEdge = Rgb(0x2858E8),
        Dorsals = [new(Sail, .27f, .43f, .22f), new(Soft, .5f, .88f, .15f)],
        Pectoral = new(.24f, Droop: 20, Spread: 80, Taper: .9f, Color: Shallows),
        Eye = (.12f, .5f, .044f),
        Iris = Coral,
        Marks =
        [
            Band(Rgb(0x50C898), .09f, .18f, high: .2f), Bars(Rgb(0x2050D8), 6, .25f, .92f, .075f, low: -1, slant: .04f, wave: .035f),
            Bars(Shallows, 6, .25f, .92f, .034f, low: -1, slant: .04f, wave: .035f),
        ],
    };

    /// <summary>
    /// Only Jaws are left from SergeantMajor. The yellow band at .64 reaches .72 and the ink one at
    /// .78 starts at .715, so they overlap slightly and no white line shows between them; ink is
    /// listed later and takes the seam.
    /// </summary>
    public static Finfish MoorishIdol => SergeantMajor with
    {
        Body = new(.8f, Peak: .55f, Snout: 1.5f, Wrist: .14f, Girth: .2f),
        Colors = (0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0x283040),
        FinEdge = White,
        Tail = new(.18f, .3f, .8f),
        Dorsals = [new(Sickle, .46f, .86f, .46f, White)],
        Ventrals = [new(Sickle, .36f, .48f, .16f), new(Sickle, .6f, .9f, .24f)],
        Pectoral = new(.1f, Color: Steel),
        Gill = .34f,
        Eye = (.29f, .3f, .04f),
        Marks =
        [
            Band(Yellow, .64f, .16f), Band(Ink, .34f, .19f), Band(Ink, .78f, .13f), Band(Yellow, .92f, .08f),
            Band(Orange, .13f, .08f, low: 0),
        ],
    };
}
