/*
 * Builds the gem models from one six-sided stone, heaped by Pile, scattered by Spilt and set in
 * the shared vessels. A stone is centred on its girdle, not stood on the ground, so whatever
 * places one must also lift it. Keepsakes borrows Gem for its own emblems. BySize runs in the
 * order in which PackPictures pairs it with the pack definitions.
 */
namespace Tollbrink.Content.Packs;

/// <summary>The six gem packs, from a few stones to a coffer that spills over.</summary>
static class GemPacks
{
    /// <summary>
    /// Degrees from one stone of a pile to the next. The turn does not divide a circle evenly, so
    /// the stones do not line up in spokes.
    /// </summary>
    const float GoldenAngle = 137.5f;

    static readonly Color[] Shades = [Rgb(0xA67BF5), Rgb(0x8352E8), Rgb(0xC487FF), Rgb(0x7A5CF0)];

    public static Func<Shape>[] BySize => [Few, Heap, Pouch, Pailful, Barrelful, Hoard];

    static Shape Few() => Group(
        Gem().Scale(1.6f).Pitch(-8).Up(0.6f),
        Gem(1).Roll(-28).At(1.05f, -0.1f, 0.6f),
        Gem(2).Scale(0.85f).Roll(30).At(-0.55f, -0.1f, 0.9f));

    static Shape Heap() => Pile(1.6f, 1.1f, 20) + Gem().Scale(1.5f).Pitch(-8).Up(2.3f);

    static Shape Pouch() =>
        Vessels.Sack(Coral, Gold) + Pile(0.7f, 0.45f, 7).Up(2.15f) + Spilt(new(1.35f, 0, 1.2f), new(-1.5f, 0, 1));

    static Shape Pailful() =>
        Vessels.Pail() + Pile(1.1f, 0.8f, 14).Up(1.9f) + Spilt(new(1.4f, 0, 1), new(-1.5f, 0, 0.9f), new(-0.6f, 0, 1.7f));

    static Shape Barrelful() => Group(
        Vessels.Barrel(),
        Pile(1.05f, 0.8f, 14).Up(2.7f),
        Pile(0.9f, 0.9f, 9).At(1.6f, 0, 1),
        Pile(0.7f, 0.6f, 6).At(-1.7f, 0, 1),
        Spilt(new Vector3(-0.2f, 0, 2)));

    /// <summary>
    /// The mirrored heaps peak at about 2.9 on either side of the middle, and the big gem's point
    /// reaches down between them to about 2.6.
    /// </summary>
    static Shape Hoard() => Group(
        Vessels.Coffer(Teal.Lighter(0.1f)),
        Pile(1, 0.6f, 11).At(1, 1.95f, 0.1f).MirrorX(),
        Gem().Scale(2).Pitch(-8).At(0, 3.8f, 0.5f),
        Pile(0.9f, 0.7f, 8).At(2, 0, 1.9f),
        Pile(0.7f, 0.5f, 5).At(-2, 0, 2),
        Spilt(new Vector3(-0.4f, 0, 2.4f)));

    /// <summary>One wide, centred on its girdle. Neighbours take different shades, or a heap would read as one lump.</summary>
    public static Shape Gem(int shade = 0)
    {
        // Shades wrap round, so 5 gives the same as 1. A negative shade would index outside the
        // array.
        var stone = Shades[shade % Shades.Length];
        return Group(
            Cone(stone.Darker(0.08f), 0.01f, 0.62f, top: 0.55f, sides: 6).Gores(stone.Lighter(0.08f), 6).Up(-0.62f),
            Cone(stone.Lighter(0.14f), 0.55f, 0.27f, top: 0.32f, sides: 6).Gores(stone.Lighter(0.36f), 6),
            Disc(stone.Lighter(0.62f), 0.32f, 6).Up(0.275f));
    }

    /// <summary>Stones wound in a spiral down a mound, which shows dark between them.</summary>
    static Shape Pile(float radius, float height, int count) => Dome(Violet.Darker(0.35f), 1).Scale(radius * 0.7f, height, radius * 0.7f)
        + Many(count, i =>
        {
            // The square root spreads stones evenly over the area instead of crowding the middle.
            // In a pile of 20 with radius 1.6 and height 1.1, stone 5 has reach 0.5, so it lies
            // 0.8 out and 1.1 * 0.75 + 0.35 = 1.175 up.
            var reach = MathF.Sqrt((float)i / count);
            // The turn back before the move cancels the turn after it. A stone is thus carried
            // round the mound without being spun, and its backward tip of 12 degrees points the
            // same way wherever it lies.
            return Gem(i).Scale(0.9f + 0.25f * Noise.At(i)).Pitch(-12).Roll(90 * Noise.At(i + count) - 45).Turn(-i * GoldenAngle)
                .At(0, height * (1 - reach * reach) + 0.35f, radius * reach).Turn(i * GoldenAngle);
        });

    /// <summary>
    /// Leans alternate by place in the list. The roll comes before the lift, or it would swing the
    /// stone sideways about the origin.
    /// </summary>
    static Shape Spilt(params Vector3[] places) => Many(places.Length, i => Gem().Roll(i % 2 == 0 ? 38 : -38).Up(0.4f).At(places[i]));
}
