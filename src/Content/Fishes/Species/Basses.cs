/*
 * Describes bass-like fish as data: each property builds a new Finfish whenever it is read, and
 * FishAssets reads them into its card list. SeaBass, GiltHeadBream and BallanWrasse also serve as
 * bases for others through with, so a change to one of them reaches every variant that doesn't set
 * that property itself. A list such as Marks or Dorsals is replaced whole, never added to.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>Spiny-backed fish of the coast.</summary>
public static class Basses
{
    /// <summary>
    /// The arch starts the stripe at .4 up, behind the head, and eases it down to .05 at the tail.
    /// </summary>
    public static Finfish SeaBass => new(new(.3f, Snout: .8f, Wrist: .34f, Hump: .08f))
    {
        Colors = (0x4E6A80, 0xCCD8E0, 0xFFFFFF, 0x70889C),
        Tail = Tail.Notched,
        Dorsals = [new(Spiny, .3f, .56f, .13f), new(Peaked, .6f, .82f, .1f)],
        Jaws = new(.11f),
        Marks = [Stripe(Slate, .05f, .008f, arch: .35f), Spot(Slate, .225f, .15f, .02f)],
    };

    /// <summary>
    /// The straw stripe starts at .34 to clear the ink spot, which ends near .306. The gold band
    /// has a low of .1 and so covers only the upper part of the snout.
    /// </summary>
    public static Finfish GiltHeadBream => new(new(.47f, Peak: .36f, Snout: .62f, Wrist: .2f, Girth: .36f, Hump: .2f))
    {
        Colors = (0x74889C, 0xD4DCE2, 0xFFFFFF, 0x8898AC),
        Dorsals = [new(Spiny, .27f, .86f, .11f)],
        Pectoral = new(.24f, Spread: 30, Taper: .4f),
        Jaws = new(.07f, Gape: .1f),
        Eye = (.13f, .22f, .036f),
        Marks =
        [
            Band(Gold, .085f, .04f, low: .1f),
            Spot(Ink, .27f, .35f, .036f),
            Spot(Coral, .24f, -.02f, .02f),
            Stripe(Straw, .1f, .008f, from: .34f),
        ],
    };

    /// <summary>
    /// Setting Marks drops the bream's gold band and spots. The six bars stand .108 apart; Bars
    /// divides by count - 1, so it needs at least two.
    /// </summary>
    public static Finfish BlackBream => GiltHeadBream with
    {
        Body = new(.5f, Peak: .42f, Snout: .78f, Wrist: .2f, Girth: .34f, Hump: .08f),
        Colors = (0x38425A, 0x8894AC, 0xD6DCE6, 0x424C68),
        Marks = [Bars(Rgb(0x4A5470), 6, .32f, .86f, .045f)],
    };

    /// <summary>
    /// The new Jaws take nothing from the bream's, so Gape goes back to its default of .16. Scales
    /// paints 40 rims, with every other column half a scale higher.
    /// </summary>
    public static Finfish RedSnapper => GiltHeadBream with
    {
        Body = new(.42f, Snout: .85f, Wrist: .26f, Girth: .42f, Hump: .22f),
        Colors = (0xD8343C, 0xF4786C, 0xFFDCD0, 0xE84840),
        Tail = new(.24f, .38f, .72f),
        Jaws = new(.12f),
        Iris = Gold,
        Marks = [Scales(Rgb(0xFFA898), 8, 5)],
    };

    /// <summary>
    /// Starting at .03 takes the stripe across the head; it opens at .3 of its width and is full by
    /// about .14 along. The spots keep to the back, between .5 and .85 up.
    /// </summary>
    public static Finfish YellowtailSnapper => SeaBass with
    {
        Colors = (0x6C8CC8, 0xD8DCF0, 0xFFF4F4, 0xD8DC90),
        Tail = new(.33f, .42f, .28f),
        TailColor = Gold,
        Dorsals = [new(Spiny, .3f, .85f, .075f)],
        Marks = [Stripe(Gold, .05f, .045f, from: .03f), Spots(Yellow, 10, .014f, low: .5f)],
    };

    /// <summary>
    /// Four teeth a side on each jaw make eight on the painted flank, the upper ones set between
    /// the lower.
    /// </summary>
    public static Finfish Bluefish => SeaBass with
    {
        Body = new(.31f, Peak: .36f, Snout: .6f),
        Colors = (0x1E7C9C, 0x8CC8D4, 0xF2FAFA, 0x4C94A8),
        Tail = new(.26f, .4f, .4f),
        Dorsals = [new(Spiny, .32f, .48f, .055f), new(Peaked, .51f, .88f, .1f)],
        Ventrals = [new(Peaked, .3f, .37f, .06f), new(Peaked, .56f, .88f, .09f)],
        Jaws = new(.15f, Gape: .3f, Teeth: 4),
        Eye = (.115f, .42f, .03f),
        Iris = Yellow,
        Marks = [Spot(Navy, .26f, -.25f, .024f)],
    };

    /// <summary>
    /// The second barbel is rooted at -1, on the midline, and with no trail it hangs almost
    /// straight down; the first curves back by .08.
    /// </summary>
    public static Finfish RedMullet => SeaBass with
    {
        Body = new(.28f, Peak: .27f, Snout: .58f, Wrist: .32f, Hump: .4f),
        Colors = (0xE05444, 0xF8A08C, 0xFFF0E4, 0xF4B45C),
        Tail = Tail.Forked,
        Dorsals = [new(Peaked, .28f, .44f, .15f), new(Peaked, .6f, .76f, .09f)],
        Jaws = new(.07f),
        Marks =
        [
            Stripe(Red, .25f, .018f), Stripe(Gold, -.08f, .014f), Stripe(Gold, -.38f, .012f), Barbel(Cream, -.9f, .15f, .08f),
            Barbel(Cream, -1, .16f, 0, along: .02f),
        ],
    };

    /// <summary>
    /// A band .032 wide centred on .016 starts exactly at the snout's tip, which makes it a pair of
    /// lips.
    /// </summary>
    public static Finfish BallanWrasse => new(new(.38f, Peak: .4f, Snout: .8f, Wrist: .42f))
    {
        Colors = (0x4C7C3C, 0xC07C3C, 0xF2C47C, 0x3C8C6C),
        Tail = Tail.Round,
        Dorsals = [new(Spiny, .27f, .72f, .07f), new(Soft, .68f, .88f, .11f)],
        Ventrals = [new(Soft, .34f, .42f, .08f), new(Soft, .64f, .84f, .1f)],
        Pectoral = new(.15f, Spread: 64, Taper: .85f),
        Marks = [Spots(Mint, 38, .012f, low: -.75f), Band(Sand, .016f, .032f)],
    };

    /// <summary>
    /// The short stripe crosses the head only, from .03 to .28. The ink band's low of .2 keeps it
    /// to the upper side of the tail's root, as a saddle.
    /// </summary>
    public static Finfish NassauGrouper => BallanWrasse with
    {
        Body = new(.42f, Peak: .4f, Snout: .68f, Wrist: .36f, Girth: .6f),
        Colors = (0xC0A070, 0xE8D4A8, 0xFAF0D8, 0xA8804C),
        Tail = new(.17f, .3f, 1.3f),
        Jaws = new(.17f, Gape: .24f),
        Gill = .3f,
        Eye = (.14f, .48f, .032f),
        Marks =
        [
            Bars(DarkWood, 5, .33f, .85f, .075f, low: -.9f, wave: .01f),
            Stripe(DarkWood, .5f, .035f, from: .03f, to: .28f),
            Band(Ink, .95f, .05f, low: .2f),
        ],
    };

    /// <summary>
    /// A negative trail curves a barbel forwards, so the three feelers fan out: roots .04 apart end
    /// in tips .07 apart. The pectoral's first ray points 4 degrees above straight back and its
    /// last 62 below, in its own blue instead of the fin colour.
    /// </summary>
    public static Finfish RedGurnard => new(new(.27f, Peak: .22f, Snout: .75f, Wrist: .2f, Girth: .8f, Hump: .45f))
    {
        Colors = (0xD43C34, 0xF07C60, 0xFFE8D8, 0xE85C48),
        Tail = new(.19f, .22f, .8f),
        Dorsals = [new(Spiny, .26f, .44f, .18f), new(Fringe, .48f, .92f, .06f)],
        Ventrals = [new(Fringe, .5f, .92f, .045f)],
        Pectoral = new(.3f, Droop: -4, Spread: 66, Taper: .7f, Color: Rgb(0x2CA8C0)),
        Eye = (.13f, .5f, .036f),
        Marks =
        [
            Barbel(Coral, -.9f, .12f, -.06f, along: .16f),
            Barbel(Coral, -.9f, .13f, -.03f, along: .2f),
            Barbel(Coral, -.9f, .13f, 0, along: .24f),
        ],
    };
}
