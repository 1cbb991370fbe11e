/*
 * Builds the gear that stands on deck or hangs on a rail. Each method models its unit about a
 * local origin and wraps it in a Fitting with a name and the position the caller gives, so the
 * offsets inside a model don't depend on the boat. Parts are shaped and turned first and moved
 * last, since a turn pivots on the origin. Lantern also hands over a second shape.
 */
namespace Tollbrink.Content.Boats;

/// <summary>Boat units that stand on deck or hang on the rail.</summary>
static class DeckGear
{
    /// <summary>
    /// Runs in order round the fish, tail at negative X and nose at .7. The notch at -.6 makes the
    /// fork of the tail, so the points can't be reordered. The cooler's lid and the fish finder's
    /// blips share it.
    /// </summary>
    static readonly (float X, float Y)[] FishOutline =
        [(-.75f, .3f), (-.6f, 0), (-.75f, -.3f), (-.3f, -.06f), (.2f, -.3f), (.7f, 0), (.2f, .3f), (-.3f, .06f)];

    /// <summary>
    /// The lid overlaps the body by .05 and ends at 1.05 + .32 = 1.37. The fish is .2 thick, so its
    /// middle lies at 1.47 to rest on top.
    /// </summary>
    public static Fitting Cooler(Vector3 at, Color color) => new("Cooler", Group(
        Box(color, 1.7f, 1.1f, 1.2f, bevel: .12f),
        Box(White, 1.8f, .32f, 1.3f, bevel: .1f).Up(1.05f),
        Box(Steel, .3f, .4f, .1f).At(0, .8f, .64f),
        Box(White, .14f, .14f, .6f).At(.9f, .7f, 0).MirrorX(),
        Plate(Sky, .2f, FishOutline).Pitch(90).Up(1.47f)), at);

    /// <summary>
    /// Each rod is rolled before it is moved, so it pivots on its butt. The rolls of 9, 0 and -9
    /// degrees fan the three out, and the count must match the colours.
    /// </summary>
    public static Fitting RodRack(Vector3 at)
    {
        Color[] colors = [Red, Yellow, Blue];
        var rods = Many(3, i => Group(
            Cone(colors[i], .09f, 3.8f, .04f, sides: 4),
            Cylinder(Straw, .13f, .9f, sides: 5),
            Sphere(Steel, .22f, sides: 5).At(0, 1.35f, .16f)).Roll(9 - 9 * i).At(.5f * (i - 1), .2f, 0));
        return new("RodRack", Group(
            Box(DarkWood, 1.9f, .3f, .7f),
            Box(DarkWood, .16f, 1, .5f).At(.87f, 0, 0).MirrorX(),
            Box(Wood, 1.9f, .16f, .6f).Up(1),
            rods), at);
    }

    /// <summary>Hangs outboard, facing starboard.</summary>
    public static Fitting Lifebuoy(Vector3 at) =>
        new("Lifebuoy", Torus(White, .66f, .24f, 16).Gores(Red, 8).Pitch(90).Turn(90).At(.35f, -.3f, 0), at);

    public static Fitting Lantern(Vector3 at)
    {
        // The six bars follow the glass at .01 outside it: .35 against .34 at the foot, .47
        // against .46 at the top.
        var lamp = Group(
            Cone(Ink, .3f, .14f, .4f, 6), Cone(Yellow, .34f, .7f, .46f, 6).Up(.14f), Cone(Ink, .6f, .4f, sides: 6).Up(.84f),
            Beam(Ink, new(0, .14f, .35f), new(0, .84f, .47f), .06f).Ring(6));
        // The second shape leaves out the post and adds a ring through the cap, so its origin is
        // the lamp's base and not the foot of a post.
        return new(
            "Lantern", Cone(DarkWood, .16f, 1.5f, .1f, 6) + lamp.Up(1.5f), at, lamp + Torus(Brass, .16f, .05f, 6).Pitch(90).Up(1.35f));
    }

    public static Fitting Barrels(Vector3 at)
    {
        // The hoops are painted by height: the facets between .28 and .4 and between 1 and 1.12
        // have their centres .36 from the middle at .7. Change the profile and these numbers must
        // follow. Painting comes before scaling and placing because it tests the barrel's own
        // heights.
        var barrel = Lathe(Wood, 8, (.5f, 0), (.6f, .28f), (.62f, .4f), (.62f, 1), (.6f, 1.12f), (.5f, 1.4f))
            .Paint(facet => MathF.Abs(MathF.Abs(facet.Centre.Y - .7f) - .36f) < .06f ? Slate : facet.Normal.Y > .9f ? PaleWood : Wood);
        return new("Barrels", Group(barrel.At(.66f, 0, 0), barrel.At(-.62f, 0, -.1f), barrel.Scale(.8f).At(0, 0, 1)), at);
    }

    public static Fitting FishFinder(Vector3 at)
    {
        var blip = Decal.Polygon(Yellow, FishOutline).Scale(.42f);
        var screen = Decal.Rectangle(Teal, 1.15f, .75f) + (blip.At(.18f, .12f, .01f) + blip.Scale(.7f).At(-.28f, -.18f, .01f));
        // The case is .4 deep, so .21 puts the screen just proud of its face. The mirror gives the
        // back a screen too.
        var set = Box(Slate, 1.45f, 1.05f, .4f, bevel: .1f) + screen.At(0, .52f, .21f).MirrorZ();
        return new("FishFinder", Group(
            Taper(Steel, .9f, .7f, .7f, .3f, .3f), set.Pitch(-12).Up(.65f), Cylinder(Ink, .04f, 1, 3).At(-.55f, 1.6f, -.2f),
            Sphere(Red, .12f, 5).At(-.55f, 2.6f, -.2f)), at);
    }

    /// <summary>
    /// The open lid is first shifted by its radius so that its rear rim lies on the origin. The
    /// pitch then swings it about that rim like a hinge, and the last move sets the hinge on the
    /// bowl's rear edge at -.85.
    /// </summary>
    public static Fitting Grill(Vector3 at) => new("Grill", Group(
        Beam(Steel, new(0, 0, .7f), new(0, 1, .3f), .12f).Ring(3),
        Dome(Red, .85f).Pitch(180).Up(1.5f),
        Disc(Ink, .74f, 10).Up(1.52f),
        Box(Orange, .22f, .16f, .9f, bevel: .06f).Up(1.53f).Row(3, .38f),
        Dome(Red, .85f).At(0, 0, .85f).Pitch(-80).At(0, 1.5f, -.85f)), at);

    /// <summary>
    /// Half a paddle is mirrored into a whole one before it is turned, so both blades stay in line.
    /// </summary>
    public static Fitting Kayak(Vector3 at) => new("Kayak", Group(
        Tube(Yellow, Joinery.Line(new(0, 0, -4), new(0, 0, 4)), t => .06f + .8f * float.SinPi(t), sides: 6).Scale(1, .65f, .62f).Up(.45f),
        (Torus(Red, .4f, .09f, 8) + Disc(Ink, .4f, 8).Up(.03f)).Scale(1, 1, 1.4f).Up(.95f),
        (Beam(Ink, Vector3.Zero, new(0, 0, 1.2f), .09f) + Box(Red, .42f, .06f, .7f).At(0, 0, 1.4f)).MirrorZ().Turn(24).Up(1.12f)), at);

    /// <summary>
    /// The bell's stem ends at .9 + 1.3 = 2.2, where the posts end and the roof begins, so it hangs
    /// from the roof.
    /// </summary>
    public static Fitting Bell(Vector3 at) => new("Bell", Group(
        Box(DarkWood, .2f, 2.2f, .3f).At(.85f, 0, 0).MirrorX(),
        Roof(Red, 2.3f, .45f, .9f).Up(2.2f),
        Lathe(Gold, 8, (.66f, 0), (.44f, .3f), (.36f, .85f), (.1f, 1.05f), (.08f, 1.3f)).Up(.9f),
        Sphere(Brass, .16f, 5).Up(.8f)), at);

    /// <summary>A striped canopy on four poles.</summary>
    public static Fitting Awning(Vector3 at, Color color, float width, float depth, float height = 3.7f)
    {
        // An odd number gives both outer stripes the main colour.
        const int Stripes = 7;
        // Each stripe is a slope from the eave up to the ridge at .7, with a pointed flap below,
        // mirrored for the other side. Heights count from the eave, so raising the canopy by the
        // pole height sets it on the poles.
        var canopy = Many(Stripes, i =>
        {
            var left = Edge(i);
            var right = Edge(i + 1);
            var cloth = i % 2 == 0 ? color : Cream;
            var scallop = Sheet(
                cloth, left, right, right - Vector3.UnitY * .3f, (left + right) / 2 - Vector3.UnitY * .5f, left - Vector3.UnitY * .3f);
            return (Sheet(cloth, left, right, right with { Y = .7f, Z = 0 }, left with { Y = .7f, Z = 0 }) + scallop).MirrorZ();
        });
        var poles = Cylinder(White, .09f, height, 4).At(width / 2 - .15f, 0, depth / 2 - .15f).MirrorX().MirrorZ();
        return new("Awning", poles + canopy.Up(height), at);

        // Neighbouring stripes share an edge, so there are no gaps. At width 5.6, edges 3 and 4
        // lie at -.4 and .4. The cast keeps the division from being a whole-number one.
        Vector3 Edge(int i) => new(width * ((float)i / Stripes - .5f), 0, depth / 2);
    }

    /// <summary>A dolphin leaping from the stem.</summary>
    public static Fitting Figurehead(Vector3 at)
    {
        Vector3[] spine =
        [
            new(0, -.6f, -.9f), new(0, .3f, -.6f), new(0, 1.05f, 0), new(0, 1.35f, .8f), new(0, 1.25f, 1.45f), new(0, 1, 1.7f),
            new(0, .85f, 2.2f),
        ];
        // One radius for each point of the spine. Multiplying by 6 turns 0 to 1 into the indices 0
        // to 6, so a new point needs a new radius and a new factor. Rounding keeps 4.999 from
        // falling to 4.
        float[] girth = [.1f, .3f, .5f, .52f, .38f, .16f, .08f];
        return new("Figurehead", Group(
            Tube(Gold, spine, t => girth[(int)MathF.Round(t * 6)], sides: 6),
            Plate(Brass, .12f, (-.5f, 1.6f), (.5f, 2.2f), (.25f, 1.2f)).Turn(90),
            Sheet(Brass, new(.35f, 1.1f, .9f), new(1.1f, .55f, .3f), new(.35f, 1, .35f)).MirrorX(),
            Sheet(Brass, new(0, -.2f, -.8f), new(.9f, -.9f, -1), new(0, -.7f, -.95f)).MirrorX(),
            Sphere(Ink, .08f, 4).At(.38f, 1.35f, 1.3f).MirrorX()), at);
    }
}
