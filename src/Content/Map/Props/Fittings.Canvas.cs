/*
 * Makes cloth, rope and straw parts for the other props, which call them by name through a static
 * using. Repeated parts work out a count from the length first and then fit their size to it, so
 * that they fill the length exactly.
 */
namespace Tollbrink.Content.Map.Props;

// Shades, flags and ropes.
partial class Fittings
{
    static readonly Color[] Festive = [Coral, Gold, Shallows, White, Violet, Green];

    /// <summary>
    /// Numbers past the end start again at the first colour; a negative one would index outside the
    /// array.
    /// </summary>
    public static Color FestiveColor(int number) => Festive[number % Festive.Length];

    /// <summary>
    /// The ten gores match the ten sides of the canopy. The pole ends .17 above its tip.
    /// </summary>
    public static Shape Parasol(Color color, float radius = 1.9f, float height = 3.7f) => Group(
        Cylinder(Cream, .08f, height + .95f, 4),
        Lathe(color, 10, (radius, -.2f), (radius, 0), (radius * .55f, .5f), (0, .78f)).Gores(Cream, 10).Up(height));

    /// <summary>A striped awning that slopes down to +z from the origin, with a scalloped hem.</summary>
    public static Shape Awning(Color color, float width, float depth)
    {
        // The count is odd, so both outer stripes have the main colour, and never less than 1. A
        // width of 5 gives 3 * 2 + 1 = 7.
        var count = (int)(width / 1.4f) * 2 + 1;
        var (half, drop) = (width / count / 2, depth * .3f);
        return Many(count, i => Stripe(i % 2 == 0 ? color : Cream).At((2 * i + 1) * half - width / 2, 0, 0));

        Shape Stripe(Color paint) =>
            Face(paint, new(half, -drop, depth), new(half, 0, 0), new(-half, 0, 0), new(-half, -drop, depth))
            + Decal.Polygon(paint, (-half, 0), (half, 0), (half, -.25f), (0, -.45f), (-half, -.25f)).At(0, -drop, depth);
    }

    /// <summary>
    /// The upper tier starts at .42 of the height, just below the top of the lower one at .45, and
    /// overhangs it, which hides the joint.
    /// </summary>
    public static Shape Thatch(float width, float depth, float height = 1.8f) => Group(
        Taper(Straw.Darker(.08f), width, height * .45f, depth, width - depth * .4f, depth * .6f),
        Roof(Straw, width - depth * .25f, height * .6f, depth * .75f, depth * .36f).Up(height * .42f)).Speckle(.08f);

    public static Shape Flag(Color color, float height = 1.6f) =>
        Post(Cream, .09f, height) + Sheet(color, new(0, height, 0), new(-1.15f, height - .3f, .15f), new(0, height - .65f, 0));

    /// <summary>A string of pennants along x, hung from y = 0.</summary>
    public static Shape Bunting(float length, int first = 0)
    {
        // A length under .75 gives no pennants at all.
        var count = (int)(length / .75f);
        // Each pennant ends at the share where the next begins. The cast matters: i / count in
        // whole numbers would be 0.
        return Many(count, i => Pennant(FestiveColor(first + i), (float)i / count, (i + 1f) / count));

        // A parabola that is 0 at both ends and sags by .4 in the middle, whatever the length.
        Vector3 Hang(float share) => new((share - .5f) * length, -1.6f * share * (1 - share), 0);

        Shape Pennant(Color color, float from, float to) => Sheet(color, Hang(from), Hang(to), Hang((from + to) / 2) - .7f * Vector3.UnitY);
    }

    /// <summary>A rope that sags between two points on the x axis.</summary>
    public static Shape Swag(Color color, float length, float sag = .35f) =>
        Tube(color, [new(-length / 2, 0, 0), new(-length / 5, -sag, 0), new(length / 5, -sag, 0), new(length / 2, 0, 0)], _ => .09f, 3);

    /// <summary>
    /// The middle lies .02 above the border so that both stay visible, and leaves .35 of it on each
    /// side; width and depth must exceed .7.
    /// </summary>
    public static Shape Rug(Color border, Color middle, float width, float depth) =>
        Tile(border, width, depth).Up(.02f) + Tile(middle, width - .7f, depth - .7f).Up(.04f);

    public static Shape RoundRug(Color border, Color middle, float radius) =>
        Disc(border, radius, 20).Up(.02f) + Disc(middle, radius - .4f, 20).Up(.04f);

    public static Shape Pillow(Color color, float width = 1.1f) => Taper(color, width, .28f, .7f, width - .25f, .45f);
}
