/*
 * Describes shoaling fish as Finfish values that differ in body, colours, fins, jaws, eyes and
 * markings. Sardine is the base: Herring, Anchovy, Sprat, Smelt, SandEel and FlyingFish copy it
 * and replace some properties, Garfish copies SandEel in turn, and GreyMullet and Tarpon start
 * afresh. A change to Sardine therefore reaches whatever its copies do not set themselves, such as
 * the Herring's dorsal fin. Each property builds a new value whenever it is read.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>Small silver fish of the open water.</summary>
public static class Shoalers
{
    public static Finfish Sardine => new(new(.26f, Peak: .42f))
    {
        Colors = (0x2E86A8, 0xCFE6EC, 0xFFFFFF, 0x86B4C6),
        Dorsals = [new(Peaked, .38f, .54f, .1f)],
        Marks = [Spots(Navy, 7, .014f, low: .25f, high: .3f)],
    };

    /// <summary>
    /// A property named in `with` is swapped whole. This Body is a new one, so an argument left out
    /// of it takes its default and not the Sardine's value.
    /// </summary>
    public static Finfish Herring => Sardine with
    {
        Body = new(.3f, Peak: .45f, Hump: -.12f),
        Colors = (0x2A56A0, 0xC4D6EE, 0xFFFFFF, 0x7690BC),
        Marks = [Scales(White, 8, 4)],
    };

    public static Finfish Anchovy => Sardine with
    {
        Body = new(.19f, Peak: .34f, Snout: .6f, Wrist: .38f),
        Colors = (0x2F9C8A, 0xB7D9CC, 0xF6FBF4, 0x9CC4B4),
        Jaws = new(.19f),
        Eye = (.09f, .3f, .034f),
        Marks = [Stripe(White, 0, .03f), Stripe(Teal, .26f, .01f)],
    };

    public static Finfish Sprat => Sardine with
    {
        Body = new(.28f, Peak: .4f, Hump: -.3f),
        Colors = (0x5C9FB8, 0xE9EFE6, 0xFFFFFF, 0xC6D6D2),
        Eye = (.12f, .28f, .043f),
        Marks = [Stripe(Straw, .35f, .014f), Studs(Steel, -1, 9, .016f)],
    };

    /// <summary>
    /// No Peak is given, so the body takes that parameter's default and not the Sardine's .42.
    /// </summary>
    public static Finfish Smelt => Sardine with
    {
        Body = new(.2f, Snout: .85f, Wrist: .34f),
        Colors = (0x8AA35E, 0xE4E2D0, 0xFFFFFF, 0xC9CDA0),
        Dorsals = [new(Peaked, .42f, .54f, .12f), new(Soft, .8f, .86f, .04f)],
        Jaws = new(.13f),
        Marks = [Stripe(Rgb(0xC9B4E8), 0, .032f)],
    };

    /// <summary>
    /// The empty Marks drops the Sardine's navy spots, which would otherwise be copied along. A
    /// change here also reaches the Garfish, which keeps this body, tail, pectoral fin, eye and
    /// gill.
    /// </summary>
    public static Finfish SandEel => Sardine with
    {
        Body = new(.115f, Peak: .25f, Snout: 1, Wrist: .45f, Girth: .7f),
        Colors = (0xA3A850, 0xE6E6C4, 0xFFFFFF, 0xD0CC8C),
        Tail = new(.12f, .15f, .5f),
        Dorsals = [new(Fringe, .28f, .94f, .03f)],
        Ventrals = [new(Fringe, .62f, .94f, .028f)],
        Pectoral = new(.08f),
        Eye = (.1f, .2f, .024f),
        Gill = .19f,
        Wriggle = .04f,
        Marks = [],
    };

    /// <summary>
    /// The fins above and below take the same values so that they match; change them together.
    /// </summary>
    public static Finfish Garfish => SandEel with
    {
        Colors = (0x18A08C, 0xBFE8E0, 0xFFFFFF, 0x58B8AC),
        Dorsals = [new(Sickle, .72f, .92f, .07f)],
        Ventrals = [new(Sickle, .72f, .92f, .07f)],
        Jaws = new(.06f, Bill: .22f),
        Wriggle = .012f,
        Marks = [Stripe(Blue, .15f, .012f)],
    };

    /// <summary>
    /// Only the Skew of the forked tail differs; its other values come from Tail.Forked.
    /// </summary>
    public static Finfish FlyingFish => Sardine with
    {
        Body = new(.22f, Peak: .3f, Snout: .55f),
        Colors = (0x2454B8, 0xA8D4F0, 0xFFFFFF, 0x6CB8F0),
        FinEdge = Rgb(0xDDF2FF),
        Tail = Tail.Forked with { Skew = -.25f },
        Dorsals = [new(Peaked, .7f, .84f, .07f)],
        Ventrals = [new(Soft, .5f, .62f, .15f)],
        Pectoral = new(.66f, Droop: -58, Spread: 50, Taper: .7f),
        Eye = (.1f, .25f, .042f),
        Marks = [],
    };

    public static Finfish GreyMullet => new(new(.26f, Peak: .36f, Snout: .52f, Wrist: .4f, Girth: .7f))
    {
        Colors = (0x5C6C7C, 0xBEC8CE, 0xF4F6F6, 0x7E8C98),
        Tail = Tail.Notched,
        Dorsals = [new(Spiny, .4f, .52f, .11f), new(Peaked, .7f, .82f, .09f)],
        Jaws = new(.05f, Gape: .22f),
        Iris = Yellow,
        Marks = [Stripe(Slate, .5f, .009f), Stripe(Slate, .2f, .009f), Stripe(Slate, -.1f, .009f), Stripe(Steel, -.4f, .009f)],
    };

    public static Finfish Tarpon => new(new(.3f, Peak: .4f, Snout: .62f, Hump: -.25f))
    {
        Colors = (0x2C6A80, 0xDCE8EE, 0xFFFFFF, 0x5A8496),
        Tail = new(.28f, .44f, .35f),
        Dorsals = [new(Sickle, .46f, .62f, .17f), new(Quills, .6f, .63f, .14f)],
        Ventrals = [new(Peaked, .42f, .5f, .08f), new(Sickle, .68f, .88f, .13f)],
        Jaws = new(.14f, Gape: .3f),
        Marks = [Scales(Rgb(0x8EA9BA), 7, 4)],
    };
}
