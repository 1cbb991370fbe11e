/*
 * Builds the gear that goes up masts and on roofs, each unit as a Fitting with a name, a shape
 * about its own origin and a position. Bunting and Jib are given points in the boat's space, so
 * they subtract their first point from the shape and use it as the position. Bunting and CrowsNest
 * also pass a second shape that doesn't depend on the boat's points or mast. FlagLine draws each
 * string of flags.
 */
namespace Tollbrink.Content.Boats;

/// <summary>Boat units that go aloft.</summary>
static class Rigging
{
    static readonly Color[] Flags = [Red, Yellow, Blue, White, Green, Orange];

    /// <summary>Strings of flags from each point to the next.</summary>
    public static Fitting Bunting(params Vector3[] points) => new(
        "Bunting",
        Many(points.Length - 1, i => FlagLine(points[i] - points[0], points[i + 1] - points[0])),
        points[0],
        FlagLine(new(2, 0, -1.7f), new(-2, 0, 1.7f)).Repeat(2, 0, -1.7f, 0));

    /// <summary>
    /// Shifting by -tack undoes the position that the fitting carries; without it the offset would
    /// count twice.
    /// </summary>
    public static Fitting Jib(Vector3 tack, Vector3 clew, Vector3 head) =>
        new("Jib", (Joinery.Sail(tack, clew, head, Yellow, Cream, Yellow, Cream) + Tube(Rope, .06f, tack, head)).At(-tack), tack);

    public static Fitting CrowsNest(Vector3 at)
    {
        // The profile climbs the outside to 1.1, then comes back down inside to .3, which gives
        // the wall its thickness.
        var nest = Group(
            Lathe(Wood, 8, (.3f, -.4f), (.85f, 0), (1.05f, 1.1f), (.88f, 1.1f), (.75f, .3f)).Gores(PaleWood, 8),
            Torus(Gold, 1, .12f, 8).Up(1.1f),
            Cone(Brass, .1f, 1.1f, .19f, 6).Pitch(72).At(.45f, 1.3f, .4f));
        // The first shape counts on the boat's own mast to hold it up. The second brings a mast
        // that starts 1 below the nest.
        return new("CrowsNest", nest, at, nest + Joinery.Mast(DarkWood, Red, 4.2f, .2f).Up(-1));
    }

    public static Fitting Searchlight(Vector3 at)
    {
        var lamp = Lathe(Red, 8, (.25f, -.6f), (.55f, -.3f), (.62f, .45f))
            + Torus(Steel, .6f, .09f, 8).Up(.45f)
            + Dome(Yellow, .55f, 8).Scale(1, .35f, 1).Up(.45f);
        // The lamp's origin is its pivot, raised to 1.2 where the fork's arms end at .4 + .8. A
        // pitch of 80 leaves it ten degrees short of level.
        return new("Searchlight", Group(
            Cone(Slate, .5f, .4f, .15f, 6), Box(Slate, 1.5f, .12f, .2f).Up(.4f), Box(Slate, .12f, .8f, .2f).At(.7f, .4f, 0).MirrorX(),
            lamp.Pitch(80).Up(1.2f)), at);
    }

    public static Fitting Radar(Vector3 at)
    {
        var dish = Lathe(White, 10, (.1f, -.1f), (.7f, .1f), (1.1f, .45f), (.65f, .2f), (0, .08f))
            + Cylinder(Steel, .05f, .9f, 3)
            + Sphere(Red, .15f, 5).Up(.9f);
        return new("Radar", Taper(Slate, .9f, 1.5f, .9f, .25f, .25f) + dish.Pitch(58).Turn(10).At(0, 1.7f, .15f), at);
    }

    public static Fitting Horn(Vector3 at)
    {
        var trumpet = Lathe(Gold, 8, (.16f, -.7f), (.1f, -.4f), (.2f, .6f), (.52f, 1.05f), (.42f, 1.05f), (0, .6f)).Pitch(90);
        return new("Horn", Box(Slate, 1.1f, .6f, .5f) + trumpet.At(.42f, .8f, .1f) + trumpet.Scale(.75f).At(-.45f, .75f, 0), at);
    }

    /// <summary>
    /// A span of 10 gets 8 flags and sags .7 in the middle, while the ends stay on their points.
    /// Each flag covers .85 of its gap and hangs 1.1 below the cord. Short spans still get two
    /// flags, and colours restart with each string.
    /// </summary>
    static Shape FlagLine(Vector3 from, Vector3 to)
    {
        var span = Vector3.Distance(from, to);
        var count = Math.Max(2, (int)(span / 1.15f));
        var knots = Enumerable.Range(0, count + 1)
            .Select(i => Vector3.Lerp(from, to, (float)i / count) - Vector3.UnitY * span * .07f * float.SinPi((float)i / count))
            .ToArray();
        return Tube(Cream, knots, _ => .05f, sides: 3) + Many(count, i =>
            Sheet(
                Flags[i % Flags.Length],
                knots[i],
                Vector3.Lerp(knots[i], knots[i + 1], .85f),
                (knots[i] + knots[i + 1]) / 2 - Vector3.UnitY * 1.1f));
    }
}
