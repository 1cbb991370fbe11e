/*
 * Holds the parts that several boats and both ships share. The methods are pure: they take sizes,
 * colours or a Hull and return a new Shape or points, with no state but one fixed colour. Line
 * feeds the rectangular Railing, which hands its points to the Railing that sets a post at each.
 * Portholes asks the Hull for its skin, so its fittings follow the planking, and the other shapes
 * are modelled about their own origin for the caller to place.
 */
namespace Tollbrink.Content.Boats;

/// <summary>What boats and ships are built up from.</summary>
static class Joinery
{
    static readonly Color Pane = Rgb(0x4FA9D2);

    /// <summary>Rails are bare wood on a new boat, painted on a better one and gilt on the best.</summary>
    public static Color Trim(int level) => level switch { 1 => Wood, 2 => White, _ => Gold };

    /// <summary>A cabin with windows all round under an overhanging roof, whose top is .25 above <paramref name="height"/>.</summary>
    public static Shape Deckhouse(Color wall, Color roof, float width, float height, float depth)
    {
        // Panes grow with the wall up to 1.1, a limit reached at a height of about 2.6. A wall of
        // 2.1 gets panes of .88.
        var paneHeight = MathF.Min(1.1f, height * .42f);
        // The height of the panes' middle, not of their lower edge. With panes at most .42 of the
        // wall, their tops stay within .87 of it.
        var sill = height * .66f;
        // The windows stand .03 off the walls so that the two surfaces don't coincide. The side
        // windows are set out as a front and back pair at half the width, then turned a quarter to
        // face the sides.
        return Group(
            Box(wall, width, height, depth),
            Windows(width).At(0, sill, depth / 2 + .03f).MirrorZ(),
            Windows(depth).At(0, sill, width / 2 + .03f).MirrorZ().Turn(90),
            Box(roof, width + .7f, .25f, depth + .7f, bevel: .1f).Up(height));

        Shape Windows(float span)
        {
            // A span of 5.6 gives 4 windows, 5.3 / 4 = 1.325 apart and 1.025 wide. The minimum of
            // 1 keeps a short wall from dividing by zero.
            var count = Math.Max(1, (int)(span / 1.3f));
            var pitch = (span - .3f) / count;
            var glint = Decal.Polygon(
                Glass, (-.3f, -paneHeight / 2), (-.1f, -paneHeight / 2), (.3f, paneHeight / 2), (.1f, paneHeight / 2));
            return (Decal.Rectangle(Pane, pitch - .3f, paneHeight) + glint.At(0, 0, .01f)).Row(count, pitch);
        }
    }

    /// <summary>A handrail on a post at each point.</summary>
    public static Shape Railing(Color color, float height, params Vector3[] feet) =>
        Group(feet.Select(foot => Tube(color, [foot, foot + Vector3.UnitY * height], _ => .08f, sides: 3)))
        + Tube(color, feet, _ => .1f, sides: 4).Up(height);

    /// <summary>A handrail round a rectangular deck.</summary>
    public static Shape Railing(Color color, float width, float depth) =>
        Railing(color, .9f, Line(new(width / 2, 0, -depth / 2), new(width / 2, 0, depth / 2))).MirrorX()
        + Railing(color, .9f, Line(new(-width / 2, 0, depth / 2), new(width / 2, 0, depth / 2))).MirrorZ();

    /// <summary>
    /// Height counts from the waterline, and the last porthole lies at from + (count - 1) * pitch.
    /// The heading between two skin points .8 apart turns each one to follow the bow's curve. It is
    /// pushed out by .12 before the turn, so that the gap is square to the planking.
    /// </summary>
    public static Shape Portholes(Hull hull, float y, float from, int count, float pitch) => Many(count, i =>
    {
        var z = from + i * pitch;
        var bend = Angles.HeadingOf(hull.Skin(z + .4f, y) - hull.Skin(z - .4f, y));
        var porthole = Decal.Oval(Brass, .72f, .72f, 8) + Decal.Oval(Glass, .48f, .48f, 8).At(0, 0, .02f);
        return porthole.At(0, 0, .12f).Turn(90 + bend).At(hull.Skin(z, y));
    }).MirrorX();

    /// <summary>
    /// The parts share out the height: .62 for the body, .2 for the band and .18 for the cap. The
    /// band is 3% wider to stand proud, and the cap's profile turns back down inside the rim to
    /// leave a hollow mouth.
    /// </summary>
    public static Shape Funnel(Color color, Color band, float radius, float height) => Group(
        Cylinder(color, radius, height * .62f),
        Cylinder(band, radius * 1.03f, height * .2f).Up(height * .62f),
        Lathe(Ink, 10, (radius, 0), (radius * 1.12f, height * .18f), (radius * .8f, height * .18f), (radius * .7f, .1f)).Up(height * .82f));

    /// <summary>A pole with a pennant streaming astern.</summary>
    public static Shape Mast(Color color, Color pennant, float height, float radius = .13f) => Group(
        Cone(color, radius, height, radius * .6f, sides: 6),
        Sphere(Gold, radius * .6f + .12f, sides: 5).Up(height),
        Sheet(pennant, new(0, height - .2f, 0), new(.3f, height - .65f, -2), new(0, height - 1.2f, 0)));

    /// <summary>
    /// Three bars through the hub make six spokes, which stick out past the rim as handles. The
    /// wheel is built flat, then stood upright.
    /// </summary>
    public static Shape Helm => Group(
        Taper(DarkWood, .5f, 1.5f, .5f, .3f, .3f),
        (Torus(PaleWood, .55f, .08f, 8) + Beam(PaleWood, new(-.8f, 0, 0), new(.8f, 0, 0), .1f).Ring(3)).Pitch(90).At(0, 1.45f, -.25f));

    /// <summary>A sail that bellies to starboard between its three corners, in bands from the foot up.</summary>
    public static Shape Sail(Vector3 tack, Vector3 clew, Vector3 head, params Color[] bands)
    {
        const int Cloths = 3;
        // One patch for each cloth of each band, counted along the foot first: i = 4 is band 1,
        // cloth 1. Patches meet at shared points, so the bands join without gaps.
        return Many(bands.Length * Cloths, i =>
        {
            var (band, cloth) = (i / Cloths, i % Cloths);
            return Sheet(bands[band], Point(band, cloth), Point(band, cloth + 1), Point(band + 1, cloth + 1), Point(band + 1, cloth));
        });

        // The belly is zero along both side edges and at the head, so the sail keeps to its
        // corners. In between it is deepest a little above a third of the way up. At the head the
        // points of a row fall together, which narrows the top band to triangles.
        Vector3 Point(int band, int cloth)
        {
            var up = (float)band / bands.Length;
            var aft = (float)cloth / Cloths;
            var belly = Vector3.Distance(tack, clew) * .16f * (1 - up) * (.5f + 2 * up) * float.SinPi(aft);
            return Vector3.Lerp(Vector3.Lerp(tack, clew, aft), head, up) + Vector3.UnitX * belly;
        }
    }

    /// <summary>
    /// Evenly spaced points with both ends included. A length of 8 gives 4 spans of 2, so five
    /// points; anything under 1.8 is a single span.
    /// </summary>
    public static Vector3[] Line(Vector3 from, Vector3 to)
    {
        var spans = Math.Max(1, (int)(Vector3.Distance(from, to) / 1.8f));
        return [.. Enumerable.Range(0, spans + 1).Select(i => Vector3.Lerp(from, to, (float)i / spans))];
    }
}
