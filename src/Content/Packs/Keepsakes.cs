/*
 * Builds the single emblems out of the mesh kit, with Crown reused in Regalia and Gem in Regalia
 * and PiggyBank. Paired details are modelled once on the +x side and mirrored, or modelled at +z
 * and repeated by Ring, so moving one moves its twins. Flat details are layered by small steps in
 * z towards the front, and those steps must survive any change of size.
 */
namespace Tollbrink.Content.Packs;

/// <summary>The emblems of the passes, the starter packs and the gem bank.</summary>
static class Keepsakes
{
    /// <summary>
    /// Spikes and jewels are placed at +z and then ringed, 60 degrees apart. A spike is 1.5 wide,
    /// just over the 1.48 side of a hexagon drawn about radius 1.28, so the feet meet. It is
    /// pitched before it is moved out, so it leans outwards from its own foot. The jewels' centres
    /// lie about on the band's surface, leaving half of each showing.
    /// </summary>
    public static Shape Crown() => Group(
        Cone(Gold, 1.3f, 0.8f, top: 1.45f, sides: 12),
        Dome(Red, 1.3f, 12).Scale(1, 0.75f, 1).Up(0.75f),
        Torus(Cream, 1.36f, 0.2f, sides: 12).Up(0.05f),
        (Plate(Gold.Lighter(0.1f), 0.14f, (-0.75f, 0), (0.75f, 0), (0, 1.25f)) + Sphere(Cream, 0.2f).Up(1.3f))
            .Pitch(14).At(0, 0.75f, 1.28f).Ring(6),
        Sphere(Violet, 0.25f, 6).At(0, 0.58f, 1.4f).Ring(6));

    /// <summary>The crown on a cushion, among gems.</summary>
    public static Shape Regalia() => Group(
        Box(Red.Darker(0.1f), 3.9f, 0.9f, 3.6f, bevel: 0.4f),
        (Sphere(Gold, 0.22f).Up(0.45f) + Cone(Gold, 0.26f, 0.6f).Up(-0.25f)).At(1.95f, 0, 1.75f).MirrorX().MirrorZ(),
        Crown().Scale(1.1f).Roll(-6).Up(1.15f),
        GemPacks.Gem().Roll(25).At(1, 0.2f, 2.5f),
        GemPacks.Gem(2).Scale(1.2f).Roll(-20).At(-0.3f, 0.3f, 2.7f));

    /// <summary>A television behind a "no" sign.</summary>
    public static Shape BarredScreen()
    {
        // A torus lies flat, so it is pitched upright to face +z. The box stands on y = 0 and is
        // lowered by half its height first, so that it rolls about its own middle. Its length
        // equals the ring's diameter, which buries the ends in the tube.
        var bar = Torus(Red, 1.05f, 0.19f, sides: 20).Pitch(90) + Box(Red, 2.1f, 0.32f, 0.3f).Up(-0.16f).Roll(45);
        // Front faces step forward: case 0.9, frame 0.95, screen 1.0, white triangle 1.07. The
        // sign's disc ends at 1.45, its dark triangle at 1.5, and the red bar lies in front.
        return Group(
            Box(Orange, 3.8f, 2.9f, 1.8f, bevel: 0.25f),
            Box(Cream, 3.3f, 2.4f, 0.2f, bevel: 0.08f).At(0, 0.25f, 0.85f),
            Box(Navy, 3, 2.1f, 0.2f, bevel: 0.08f).At(0, 0.4f, 0.9f),
            Plate(White, 0.1f, (0.75f, -0.6f), (0.75f, 0.6f), (-0.35f, 0)).At(0, 1.5f, 1.02f),
            Dome(Slate, 0.45f).Up(2.9f),
            (Beam(Steel, new(0, 3.1f, 0), new(0.9f, 4, 0), 0.1f) + Sphere(Gold, 0.18f).At(0.9f, 4, 0)).MirrorX(),
            Cone(DarkWood, 0.14f, 0.45f, top: 0.24f).At(1.35f, -0.45f, 0.4f).MirrorX(),
            Cylinder(White, 1.05f, 0.05f, 20).Pitch(90).At(-1.3f, 0.6f, 1.4f),
            Plate(Ink, 0.1f, (0.35f, -0.5f), (0.35f, 0.5f), (-0.55f, 0)).At(-1.3f, 0.6f, 1.45f),
            bar.At(-1.3f, 0.6f, 1.55f));
    }

    /// <summary>
    /// Each gift is scaled and turned before it is moved, so the offsets are in the scene's own
    /// units.
    /// </summary>
    public static Shape Gifts() => Group(
        Gift(Coral, Gold).Scale(1.35f).Turn(-12),
        Gift(Violet, Cream).Scale(0.8f).Turn(20).At(1.9f, 0, 1.3f),
        Gift(Shallows, Pink).Scale(0.85f, 0.6f, 0.85f).Turn(-35).At(-1.6f, 0, 1.8f));

    /// <summary>
    /// The body is centred on the origin, so the feet go down to -1.65. The slot spans 1.3 to 1.4
    /// and just breaks the top of the back at 1.38, and the gem hangs a little above it.
    /// </summary>
    public static Shape PiggyBank() => Group(
        Sphere(Pink, 1.5f, 14).Scale(1, 0.92f, 1.15f),
        Cylinder(Pink.Darker(0.1f), 0.55f, 0.5f, 12).Pitch(90).At(0, -0.2f, 1.5f),
        Sphere(Pink.Darker(0.5f), 0.11f).At(0.2f, -0.2f, 1.98f).MirrorX(),
        Sphere(Ink, 0.16f).At(0.6f, 0.45f, 1.42f).MirrorX(),
        Cone(Pink.Darker(0.12f), 0.42f, 0.7f, sides: 5).Pitch(25).Roll(-28).At(0.75f, 0.95f, 0.75f).MirrorX(),
        Cylinder(Pink.Darker(0.12f), 0.36f, 0.8f).At(0.7f, -1.65f, 0.75f).MirrorX().MirrorZ(),
        Box(Pink.Darker(0.55f), 0.22f, 0.1f, 0.9f).At(0, 1.3f, -0.2f),
        GemPacks.Gem().Scale(1.25f).Roll(12).At(0, 2.25f, -0.3f));

    /// <summary>
    /// The ribbons are 0.04 and 0.06 deeper than the box and lid, so they stand proud of the paper,
    /// and turning them makes the cross. A bow loop is stretched while flat, then stood up, leaned
    /// and mirrored.
    /// </summary>
    static Shape Gift(Color paper, Color ribbon) => Group(
        Box(paper, 2, 1.6f, 2),
        Box(paper.Lighter(0.15f), 2.2f, 0.45f, 2.2f, bevel: 0.05f).Up(1.5f),
        (Box(ribbon, 0.45f, 1.5f, 2.04f) + Box(ribbon, 0.45f, 0.5f, 2.26f).Up(1.48f)).Ring(4),
        Torus(ribbon, 0.38f, 0.14f).Scale(1.3f, 1.8f, 0.85f).Pitch(90).Roll(28).At(0.52f, 2.38f, 0).MirrorX(),
        Sphere(ribbon.Darker(0.1f), 0.26f).Up(2.1f));
}
