/*
 * Builds the cash models from one banded bundle, which Stack piles flat and Fan stands on end,
 * with towers of coins beside them. Parts are shaped about the origin and only then moved, because
 * turns and scales work about that point. BySize hands out the builders uncalled, and PackPictures
 * pairs them with the pack definitions by position, so their order matters.
 */
namespace Tollbrink.Content.Packs;

/// <summary>The three cash packs: a stack of bundles, a sack of them and a coffer.</summary>
static class CashPacks
{
    const float Thickness = 0.42f;

    static readonly Color Note = Rgb(0x74D464);

    public static Func<Shape>[] BySize => [Bundles, Sackful, Hoard];

    static Shape Bundles() => Group(
        Stack(4).At(0.2f, 0, -0.3f),
        Bundle().Pitch(52).Turn(14).At(-0.3f, 0.42f, 0.75f),
        Coins(3).At(1.25f, 0, 0.8f));

    /// <summary>
    /// The fan is scaled before it is lifted, so its middle bundle runs from about 1.86 to 3.56.
    /// The sack's rim is at 2.35, which hides the feet.
    /// </summary>
    static Shape Sackful() => Group(
        Vessels.Sack(Straw, Coral),
        Fan(3, 24).Scale(0.85f).Up(1.6f),
        Stack(2).Scale(0.85f).Turn(-25).At(-1.3f, 0, 1.5f),
        Coins(4).At(1.5f, 0, 1.1f),
        Coins(2).At(0.8f, 0, 1.7f));

    static Shape Hoard() => Group(
        Vessels.Coffer(Wood),
        Stack(2).At(1.05f, 1.9f, 0.65f).MirrorX(),
        Fan(5, 24).At(0, 2.1f, -0.4f),
        Stack(3).Turn(-20).At(-1.8f, 0, 2.4f),
        Coins(6).At(2.1f, 0, 2),
        Coins(3).At(1.2f, 0, 2.3f));

    /// <summary>2 by 1.1, in a paper band.</summary>
    static Shape Bundle() => Group(
        Many(3, i => Box(i == 1 ? Note.Darker(0.2f) : Note, 2, Thickness / 3, 1.1f).Up(i * Thickness / 3)),
        Tile(Note.Lighter(0.5f), 1.76f, 0.86f).Up(Thickness + 0.004f),
        Tile(Note.Darker(0.1f), 1.6f, 0.7f).Up(Thickness + 0.008f),
        Box(Cream, 0.5f, Thickness + 0.04f, 1.14f).Up(-0.02f));

    /// <summary>
    /// Bundles step up by 0.44, which leaves 0.02 between their papers, while the thicker bands run
    /// into each other and close the gap.
    /// </summary>
    static Shape Stack(int count) => Many(count, i => Bundle().Turn(22 * Noise.At(i + count) - 11).Up(i * (Thickness + 0.02f)));

    /// <summary>Bundles on end, spread like a hand of cards.</summary>
    static Shape Fan(int count, float degreesApart) => Many(count, i =>
    {
        // Three bundles give -1, 0 and 1, and four give -1.5 to 1.5, so the fan stays symmetrical
        // for odd and even counts.
        var fromMiddle = i - (count - 1) / 2f;
        // Stood on end and raised, a bundle starts 0.3 above the origin, so the last roll swings
        // it about a point just below its foot. Outer ones stand further back, leaving the middle
        // one in front.
        return Bundle().Pitch(90).Roll(90).At(0, 1.3f, -0.25f * Math.Abs(fromMiddle)).Roll(fromMiddle * degreesApart);
    });

    /// <summary>
    /// The bright disc at 0.165 lies between the coin's top at 0.16 and the next coin at 0.17, so
    /// no two faces share a plane.
    /// </summary>
    static Shape Coins(int count) => Many(count, i =>
        (Cylinder(i % 2 == 0 ? Gold : Gold.Darker(0.12f), 0.42f, 0.16f, 12) + Disc(Gold.Lighter(0.35f), 0.29f, 12).Up(0.165f))
        .At(0.12f * Noise.At(i), i * 0.17f, 0));
}
