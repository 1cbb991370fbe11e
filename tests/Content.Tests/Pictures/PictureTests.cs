/*
 * Draws models into small square pictures and reads the pixels back as four bytes each: red,
 * green, blue, alpha. One test checks the framing and depth of a known scene, the other that the
 * game's fish and rods leave a plausible amount of paint.
 */
using Tollbrink.Content.Fishes;
using Tollbrink.Content.Pictures;
using static Tollbrink.Content.Modelling.Shapes;

namespace Tollbrink.Content.Tests.Pictures;

public class PictureTests
{
    const int Side = 40;

    static readonly Color Red = Color.Rgb(0xFF0000);
    static readonly Color Blue = Color.Rgb(0x0000FF);

    [Fact]
    public void A_picture_is_fitted_upright_with_the_nearer_thing_in_front()
    {
        var wall = Box(Blue, 8, 4, 1).At(100, 0, 5);
        var badge = Box(Red, 2, 2, 1).At(103, 2, 0);

        // The badge has the smaller Z and comes first in the sum, so merely painting in order
        // would hide it behind the wall.
        var pixels = new Picture(badge + wall, new(Heading: 0, Pitch: 0)).Draw(Side, Side);

        Assert.True(At(pixels, 33, 14) is { R: > 200, B: 0, A: 255 }, "the badge is at the top right");
        Assert.True(At(pixels, 33, 25) is { R: 0, B: > 200, A: 255 }, "the wall shows below it");
        Assert.True(At(pixels, 4, 14) is { R: 0, B: > 200, A: 255 }, "the wall fills the width");
        // The wall is twice as wide as high, so a square picture stays clear above it.
        Assert.Equal(0, At(pixels, 20, 4).A);
    }

    // One NaN from a profile that is out of range would blank a whole card.
    [Fact]
    public void Every_species_and_rod_makes_a_picture()
    {
        Picture[] pictures =
        [
            .. FishAssets.Cards.Select(species => FishPictures.Card(species, rarity: 0)),
            .. FishAssets.HookFish.Select(species => FishPictures.Growth(species, stage: 1)),
            .. Rods.All.Select(FishPictures.Of),
        ];

        // Of 1600 pixels, 70 to 1400 must be more than half opaque, which rules out a blank
        // picture and a filled one.
        Assert.All(pictures, picture => Assert.InRange(picture.Draw(Side, Side).Chunk(4).Count(pixel => pixel[3] > 127), 70, 1400));
    }

    static Color At(byte[] pixels, int x, int y)
    {
        // Rows run from the top: (33, 14) starts at byte 4 * (14 * 40 + 33) = 2372.
        var i = 4 * (y * Side + x);
        return new(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
