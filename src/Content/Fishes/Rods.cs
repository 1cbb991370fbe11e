/*
 * Lists the rods that FishAssets draws, where the position, counted from 1, becomes the number in
 * the picture's address, so reordering the list swaps pictures.
 */
namespace Tollbrink.Content.Fishes;

/// <summary>The ten rods, from the willow switch to the golden legend.</summary>
public static class Rods
{
    /// <summary>
    /// Colours run blank, grip, fittings. A rod that sets no Bend or Thickness gets .7 and 1, and
    /// only the last two have a Jewel and so glitter.
    /// </summary>
    public static IReadOnlyList<Rod> All { get; } =
    [
        new(Wood, DarkWood, Rope, Reel.None, Rings: 0) { IsLeafy = true, Bend = 1.1f, Thickness = .85f },
        new(Rgb(0xC4CC5C), Straw, Rgb(0x7C8C34), Reel.None, Rings: 5) { Bend = .4f },
        new(Rgb(0xA0482C), PaleWood, Steel, Reel.Spool, Rings: 3),
        new(Rgb(0x2C7C50), PaleWood, Brass, Reel.Spinner, Rings: 3),
        new(Shallows, White, Sky, Reel.Spinner, Rings: 4) { Bend = 1.4f, Thickness = .9f },
        new(Orange, Navy, White, Reel.Spinner, Rings: 5) { Thickness = 1.1f },
        new(Ink, Slate, Red, Reel.Spool, Rings: 5) { Bend = .3f },
        new(Blue, Ink, Yellow, Reel.Drum, Rings: 4) { Thickness = 1.25f },
        new(Rgb(0xF8ECF8), Violet, Pink, Reel.Drum, Rings: 5) { Thickness = 1.15f, Jewel = Rgb(0xD8C4FF) },
        new(Gold, Red, Rgb(0xFFE690), Reel.Drum, Rings: 5) { Thickness = 1.3f, Jewel = Shallows },
    ];
}
