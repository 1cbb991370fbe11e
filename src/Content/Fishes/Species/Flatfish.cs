/*
 * Describes seabed fish as two separate kinds of value. The flatfish are Finfish that start from
 * Flounder and override what differs, so IsFlat is set once there and reaches the other four
 * through the with-expressions. The rays are Skate values built from constructor arguments alone,
 * and nothing done to Flounder touches them.
 */
using Tollbrink.Content.Fishes.Anatomy;
using static Tollbrink.Content.Fishes.Anatomy.FinShape;
using static Tollbrink.Content.Fishes.Anatomy.Markings;

namespace Tollbrink.Content.Fishes.Species;

/// <summary>Fish that lie on the seabed, and the rays.</summary>
public static class Flatfish
{
    /// <summary>
    /// The first and third Colors are the same number here and in the four fish derived from this
    /// one. Nothing enforces that, so a recolor has to write the number twice.
    /// </summary>
    public static Finfish Flounder => new(new(.52f, Peak: .44f, Snout: .72f, Wrist: .18f, Girth: .14f))
    {
        Colors = (0x7C7444, 0x948A54, 0x7C7444, 0xAA9C68),
        Tail = new(.16f, .24f, 1.25f),
        Dorsals = [new(Soft, .1f, .92f, .1f)],
        Ventrals = [new(Soft, .26f, .92f, .1f)],
        Pectoral = new(.11f, Droop: -20),
        Eye = (.11f, .05f, .032f),
        IsFlat = true,
        Marks = [Spots(Rgb(0x5A5430), 13, .034f, low: -.75f), Spots(Sand, 18, .011f, low: -.8f)],
    };

    public static Finfish Plaice => Flounder with
    {
        Colors = (0x6A5038, 0x806244, 0x6A5038, 0x94744E),
        Marks = [Spots(Orange, 17, .024f, low: -.8f)],
    };

    /// <summary>
    /// Pectoral is a new value, so Droop: -20 is repeated; left out, it would fall to the
    /// constructor's default and not to Flounder's -20.
    /// </summary>
    public static Finfish Sole => Flounder with
    {
        Body = new(.38f, Peak: .36f, Snout: .42f, Wrist: .3f, Girth: .16f),
        Colors = (0xA88858, 0xBE9E6C, 0xA88858, 0xCDB284),
        FinEdge = Cream,
        Tail = new(.08f, .17f, 1.7f),
        Dorsals = [new(Fringe, .05f, .98f, .055f)],
        Ventrals = [new(Fringe, .18f, .98f, .055f)],
        Pectoral = new(.09f, Droop: -20, Color: DarkWood),
        Eye = (.09f, .05f, .025f),
        Marks = [Spots(Rgb(0x8A6A42), 12, .028f, low: -.7f), Stripe(DarkWood, 0, .006f)],
    };

    /// <summary>
    /// Two fins overlap on each edge: the low Fringe runs on to .54 while the Peaked one starts at
    /// .44, so no gap opens between them. Move one end and the other may have to follow.
    /// </summary>
    public static Finfish Halibut => Flounder with
    {
        Body = new(.46f, Peak: .46f, Snout: .92f, Wrist: .17f, Girth: .2f),
        Colors = (0x3E5248, 0x566C5C, 0x3E5248, 0x6C8270),
        Tail = new(.2f, .38f, .7f),
        Dorsals = [new(Peaked, .44f, .92f, .12f), new(Fringe, .14f, .54f, .05f)],
        Ventrals = [new(Peaked, .44f, .92f, .12f), new(Fringe, .3f, .54f, .05f)],
        Jaws = new(.12f, Gape: .25f),
        Marks = [Spots(Rgb(0x8CA08A), 22, .018f, low: -.8f), Stripe(Cream, 0, .008f, arch: .3f)],
    };

    /// <summary>
    /// The fins, pectoral and eye are Flounder's, though the first Body number rises from .52 to
    /// .78.
    /// </summary>
    public static Finfish Turbot => Flounder with
    {
        Body = new(.78f, Peak: .48f, Snout: .62f, Wrist: .14f, Girth: .1f),
        Colors = (0xB09A6C, 0xC8B484, 0xB09A6C, 0x9C8458),
        Tail = Tail.Round,
        Marks = [Spots(DarkWood, 34, .014f, low: -.88f), Spots(Cream, 25, .015f, low: -.85f)],
    };

    public static Skate ThornbackRay => new(1.05f, .02f, Rgb(0xA8875C), Sand);

    /// <summary>
    /// Horned is named only here; ThornbackRay takes the constructor's default.
    /// </summary>
    public static Skate MantaRay => new(1.4f, .2f, Rgb(0x2C4470), Rgb(0xE6F0F8), Horned: true);
}
