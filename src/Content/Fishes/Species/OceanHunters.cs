/*
 * Builds the open-sea hunters as Finfish values, in short chains of with-expressions. Mackerel is
 * the base of HorseMackerel, Bonito and Wahoo; Bonito leads on to YellowfinTuna and then
 * BluefinTuna, and Wahoo to Barracuda. BlueMarlin is the base of Swordfish and Sailfish, while
 * MahiMahi and Hammerhead stand alone. A property left unnamed comes down the chain, so an edit
 * near the top can change a fish several steps below. Hammerhead also adds a solid head of its own
 * through its Marks.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>Mackerels, tunas, billfish and the other fast hunters of the open sea.</summary>
public static class OceanHunters
{
    public static Finfish Mackerel => new(new(.25f, Peak: .42f, Snout: .85f, Wrist: .15f, Girth: .65f))
    {
        Colors = (0x1CA4A0, 0xCCE8E4, 0xFFFFFF, 0x5C8C9C),
        Tail = new(.2f, .34f, .42f),
        Dorsals = [new(Peaked, .3f, .44f, .1f), new(Peaked, .6f, .7f, .06f), new(Finlets, .74f, .96f, .03f)],
        Ventrals = [new(Peaked, .32f, .39f, .06f), new(Peaked, .61f, .7f, .06f), new(Finlets, .74f, .96f, .03f)],
        Jaws = new(.1f),
        Marks = [Bars(Rgb(0x16384C), 13, .25f, .92f, .026f, low: .05f, wave: .012f)],
    };

    /// <summary>
    /// Body, Tail and Jaws are Mackerel's. Both fin lists are written anew without Finlets, since a
    /// list is replaced whole and cannot drop one entry.
    /// </summary>
    public static Finfish HorseMackerel => Mackerel with
    {
        Colors = (0x5C8878, 0xD4DCD0, 0xFFFFFF, 0xA8B080),
        Dorsals = [new(Peaked, .3f, .43f, .11f), new(Peaked, .47f, .92f, .07f)],
        Ventrals = [new(Peaked, .32f, .39f, .06f), new(Peaked, .55f, .92f, .06f)],
        Eye = (.13f, .22f, .046f),
        Marks = [Stripe(Brass, -.05f, .016f, arch: .5f), Studs(Steel, 0, 9, .017f, from: .55f), Spot(Ink, .235f, .25f, .017f)],
    };

    /// <summary>
    /// Keeps Mackerel's Ventrals, whose Finlets run from .74 to .96. The Finlets in Dorsals use the
    /// same two numbers, so the rows above and below line up; change one and the other needs the
    /// same change.
    /// </summary>
    public static Finfish Bonito => Mackerel with
    {
        Body = new(.3f, Peak: .44f, Snout: .85f, Wrist: .12f, Girth: .7f),
        Colors = (0x3C74B4, 0xBCD4E8, 0xFFFFFF, 0x40608C),
        Tail = new(.17f, .38f, .45f),
        Dorsals = [new(Peaked, .27f, .56f, .09f), new(Sickle, .59f, .7f, .08f), new(Finlets, .74f, .96f, .03f)],
        Marks = [Bars(Navy, 7, .46f, .98f, .028f, low: 0, slant: .2f)],
    };

    /// <summary>
    /// Jaws still come from Mackerel, two steps up. Navy is given separately to the tail, the first
    /// dorsal and the pectoral, so a new color has to be set in all three places.
    /// </summary>
    public static Finfish YellowfinTuna => Bonito with
    {
        Body = new(.37f, Peak: .42f, Snout: .8f, Wrist: .1f, Girth: .7f),
        Colors = (0x1C3C80, 0xB4CCE0, 0xFFFFFF, 0xFFCC28),
        Tail = Tail.Crescent,
        TailColor = Navy,
        Dorsals = [new(Spiny, .28f, .48f, .1f, Navy), new(Sickle, .51f, .64f, .27f), new(Finlets, .7f, .96f, .04f)],
        Ventrals = [new(Sickle, .55f, .67f, .25f), new(Finlets, .7f, .96f, .04f)],
        Pectoral = new(.28f, Spread: 22, Taper: .3f, Color: Navy),
        Marks = [Stripe(Gold, .22f, .034f, from: .14f)],
    };

    /// <summary>
    /// TailColor is not named, so the tail stays Navy as in YellowfinTuna. The pectoral does not:
    /// its new value leaves Color out and gets the constructor's default. The inner with copies
    /// Tail.Crescent and changes only Span, so YellowfinTuna's own crescent keeps its span.
    /// </summary>
    public static Finfish BluefinTuna => YellowfinTuna with
    {
        Body = new(.45f, Peak: .4f, Snout: .76f, Wrist: .09f, Girth: .72f),
        Colors = (0x14307C, 0x88B0DC, 0xF4F8FF, 0x28509C),
        Tail = Tail.Crescent with { Span = .6f },
        Dorsals = [new(Spiny, .27f, .48f, .12f), new(Sickle, .52f, .65f, .17f), new(Finlets, .7f, .96f, .045f, Gold)],
        Ventrals = [new(Peaked, .3f, .37f, .08f), new(Sickle, .57f, .68f, .15f), new(Finlets, .7f, .96f, .045f, Gold)],
        Pectoral = new(.2f, Spread: 28, Taper: .35f),
        Marks = [Stripe(Rgb(0x38B8F0), .3f, .022f, from: .17f), Spots(White, 16, .008f, low: -.6f, high: -.15f, from: .45f)],
    };

    /// <summary>
    /// Ventrals are Mackerel's, so the lower Finlets start at .74 while the upper ones start at
    /// .77.
    /// </summary>
    public static Finfish Wahoo => Mackerel with
    {
        Body = new(.19f, Peak: .36f, Snout: 1.05f, Wrist: .2f, Girth: .7f),
        Colors = (0x14509C, 0xA8D4EC, 0xFFFFFF, 0x2C64A8),
        Tail = new(.12f, .32f, .4f),
        Dorsals = [new(Fringe, .25f, .62f, .055f), new(Sickle, .65f, .74f, .08f), new(Finlets, .77f, .96f, .025f)],
        Jaws = new(.13f, Gape: .25f, Teeth: 4),
        Eye = (.145f, .3f, .025f),
        Marks = [Bars(Rgb(0x1C6CD0), 14, .27f, .93f, .026f, low: -.75f, wave: .005f)],
    };

    /// <summary>
    /// Overrides each property that Wahoo or Mackerel sets, so their present values do not show
    /// here. A property newly added to either of them would still come through.
    /// </summary>
    public static Finfish Barracuda => Wahoo with
    {
        Colors = (0x4C7078, 0xD0DCDC, 0xFFFFFF, 0x44585C),
        Body = new(.2f, Peak: .36f, Snout: .9f, Wrist: .4f, Girth: .7f, Hump: -.1f),
        Tail = new(.18f, .3f, .55f),
        Dorsals = [new(Peaked, .4f, .5f, .09f), new(Sickle, .72f, .83f, .1f)],
        Ventrals = [new(Peaked, .38f, .45f, .06f), new(Sickle, .73f, .84f, .09f)],
        Jaws = new(.2f, Gape: .46f, Teeth: 5),
        Gill = .28f,
        Eye = (.18f, .45f, .027f),
        Marks = [Bars(Slate, 11, .32f, .92f, .024f, low: .1f, slant: .02f), Spots(Ink, 5, .013f, low: -.5f, high: -.1f, from: .55f)],
    };

    /// <summary>
    /// One dorsal covers nearly the whole back, from .06 to .95. Gold is named for the tail and for
    /// both lower fins, but the dorsal leaves its color out.
    /// </summary>
    public static Finfish MahiMahi => new(new(.34f, Peak: .17f, Snout: .4f, Wrist: .14f, Girth: .4f, Hump: .25f))
    {
        Colors = (0x14A078, 0xA8D83C, 0xFFE03C, 0x1C84D0),
        Tail = new(.26f, .4f, .36f),
        TailColor = Gold,
        Dorsals = [new(Peaked, .06f, .95f, .13f)],
        Ventrals = [new(Sickle, .22f, .32f, .12f, Gold), new(Peaked, .52f, .95f, .07f, Gold)],
        Eye = (.08f, -.02f, .03f),
        Gill = .2f,
        Marks = [Spots(Blue, 22, .009f, low: -.4f)],
    };

    /// <summary>
    /// The tall Sickle dorsal ends at .46 and the low Fringe starts at .38, so the two overlap by
    /// .08 and the fin line does not break. Swordfish replaces this list and has a wide gap there
    /// instead, from .4 to .88.
    /// </summary>
    public static Finfish BlueMarlin => new(new(.33f, Peak: .32f, Snout: .9f, Wrist: .16f, Girth: .6f, Hump: .15f))
    {
        Colors = (0x123C9C, 0x6CB4EC, 0xFFFFFF, 0x1C50B8),
        Tail = new(.18f, .5f, .5f),
        Dorsals = [new(Sickle, .2f, .46f, .19f), new(Fringe, .38f, .8f, .045f), new(Peaked, .85f, .91f, .04f)],
        Ventrals = [new(Sickle, .58f, .72f, .12f), new(Peaked, .85f, .91f, .04f)],
        Pectoral = new(.25f, Droop: 36, Spread: 22, Taper: .35f),
        Jaws = new(.13f, Gape: .24f, Bill: .21f),
        Eye = (.125f, .3f, .028f),
        Wriggle = -.018f,
        Marks = [Bars(Rgb(0x8CE8FF), 10, .3f, .88f, .017f, low: -.35f)],
    };

    /// <summary>
    /// Only Bill differs from BlueMarlin's Jaws, .34 against .21, but the length and Gape are
    /// repeated because Jaws is replaced whole. Body, Tail, Ventrals, Pectoral and Wriggle carry
    /// over.
    /// </summary>
    public static Finfish Swordfish => BlueMarlin with
    {
        Colors = (0x40345C, 0xA49CBC, 0xF8F2F0, 0x4C406C),
        Dorsals = [new(Sickle, .22f, .4f, .3f), new(Peaked, .88f, .93f, .04f)],
        Jaws = new(.13f, Gape: .24f, Bill: .34f),
        Eye = (.125f, .28f, .036f),
        Iris = Sky,
        Marks = [Stripe(Rgb(0xD8B078), .15f, .014f)],
    };

    /// <summary>
    /// Jaws are not named, so the bill stays at BlueMarlin's .21, and the eye, tail, pectoral and
    /// Wriggle are BlueMarlin's too.
    /// </summary>
    public static Finfish Sailfish => BlueMarlin with
    {
        Body = new(.22f, Peak: .28f, Snout: .9f, Wrist: .18f, Girth: .55f, Hump: .1f),
        Colors = (0x1C3478, 0x8CBCDC, 0xFFFFFF, 0x24408C),
        Dorsals = [new(Sail, .17f, .78f, .36f, Rgb(0x3C6CF0)), new(Peaked, .85f, .91f, .04f)],
        Ventrals = [new(Sickle, .24f, .29f, .24f), new(Sickle, .62f, .74f, .1f)],
        Marks = [Stripe(Brass, -.05f, .022f), Bars(Sky, 11, .3f, .88f, .013f, low: -.4f)],
    };

    /// <summary>
    /// The last Eye number is .001, against .025 or more in the other fish here that set Eye,
    /// because the eyes to be seen are the spheres on Hammer. The last mark is a lambda that
    /// ignores the body it is given and returns Hammer, so the head stays at fixed coordinates:
    /// after a change to Body, its place has to be set again by hand.
    /// </summary>
    public static Finfish Hammerhead => new(new(.25f, Peak: .38f, Snout: .5f, Wrist: .2f, Girth: .8f))
    {
        Colors = (0x5C7890, 0x88A4B8, 0xFFFFFF, 0x5C7890),
        Tail = new(.22f, .38f, .35f, Skew: .5f),
        Dorsals = [new(Sickle, .34f, .56f, .28f), new(Sickle, .78f, .87f, .08f)],
        Ventrals = [new(Sickle, .6f, .7f, .09f), new(Sickle, .8f, .88f, .06f)],
        Pectoral = new(.28f, Droop: 28, Spread: 34, Taper: .7f),
        Jaws = new(.17f, Gape: .2f, Teeth: 5),
        Eye = (.02f, 0, .001f),
        Wriggle = -.02f,
        Marks =
        [
            Band(Slate, .23f, .008f, bow: .012f, low: -.3f, high: .4f),
            Band(Slate, .26f, .008f, bow: .012f, low: -.3f, high: .4f),
            _ => Hammer,
        ],
    };

    // Turned half upright, as toys have it: level, it would vanish from the side.
    static Shape Hammer
    {
        get
        {
            // Half the head, as an outline whose points go round in order. It starts and ends at x
            // = 0, the plane of the mirror, so the two halves meet without a gap; moving either
            // point off 0 would open or overlap the joint.
            var blade = Extrude(Rgb(0x6C88A0), .06f, (0, .07f), (.11f, .06f), (.22f, .02f), (.22f, -.07f), (.08f, -.06f), (0, -.12f));
            // The ink sphere's center lies about .023 from the cream one's, so it reaches .023 +
            // .023 = .046 from there and stands about .01 proud of the cream radius of .036.
            // Placed much nearer, it would be buried.
            var eye = Sphere(Cream, .036f).At(.215f, .05f, -.02f) + Sphere(Ink, .023f).At(.222f, .072f, -.016f);
            // The order matters. Mirroring comes before the roll so that both halves tilt as one
            // straight bar; rolled first, they would slope opposite ways. The move to the head
            // comes last, so that the roll does not swing that offset round.
            return (blade + eye).Up(-.03f).MirrorX().Roll(-62).At(.04f, .01f, .48f);
        }
    }
}
