using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>One bay of the low edging on the two sides that a room opens to the camera.</summary>
static class Borders
{
    const float Bay = Walls.Bay;

    public static Shape Ropes(Color post) => Post(post, .36f, 1.3f).At(-Bay / 2, 0, 0) + Swag(Rope, Bay).Up(1.1f) + Kerb(Wood);

    public static Shape Pickets(Color color) => Box(color.Darker(.08f), Bay, .16f, .1f).Up(.55f)
        + Plate(color, .14f, (-.2f, 0), (.2f, 0), (.2f, .95f), (0, 1.2f), (-.2f, .95f)).Row(4, Bay / 4);

    public static Shape Rails(Color color) =>
        Post(color, .22f, 1.2f).At(-Bay / 2, 0, 0) + Box(color, Bay, .16f, .16f).Up(.55f).Repeat(2, 0, .5f, 0) + Kerb(Stone);

    /// <summary>A low wall; every other bay of it is a flower box.</summary>
    public static Shape Planters(int bay, Color body, Color top) => Box(body, Bay, .65f, .7f) + (bay % 2 == 0
        ? Box(top, Bay, .15f, .9f).Up(.65f)
        : Many(3, i => Plants.FloweringBush(.62f, bay + i).At(i * 1.25f - 1.25f, .65f, 0)));

    public static Shape LowHedge(int bay) => Taper(Leaf, Bay, .9f, 1, Bay, .65f).Speckle(.08f)
        + Many(4, i => Plants.Bloom(Plants.BloomColor(bay)).At(i - 1.5f, .9f, .4f * Noise.At(bay, i) - .2f));

    static Shape Kerb(Color color) => Box(color, Bay, .2f, .6f);
}
