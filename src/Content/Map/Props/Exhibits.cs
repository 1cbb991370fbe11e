/*
 * Builds aquarium displays as pieces, most of them with a shape for each look and fixed places for
 * viewers in front. The private methods make the vessels and animals. A vessel draws its base
 * first and lifts its contents and glass onto it as one group, so contents are placed from the
 * tank floor. Bowls and columns go through Backlit, which flips their facets to show what is
 * inside.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>The tanks and wonders of the aquarium.</summary>
static class Exhibits
{
    static readonly Color Bone = Rgb(0xF6EEDB);

    /// <summary>
    /// The viewers stand at x = -3.6, -1.2, 1.2 and 3.6 whatever the look, so each form of the
    /// display has to suit this row.
    /// </summary>
    public static readonly Piece ReefTank = new(look => look switch
    {
        Look.Plain => Many(3, i => (Pedestal(1.1f) + Bowl(Plants.BloomColor(i * 5)).Up(1.3f)).At(i * 3.6f - 3.6f, 0, 0)),
        Look.Fine => Tank(8, 2.4f, 5),
        _ => Tank(12, 3.8f, 11) + Star(Gold, .6f).Row(3, 4).At(0, .55f, 1.3f),
    }, Spot.Standing(new Pose(0, 2.7f, 180).Row(4, 2.4f)));

    public static readonly Piece Jellyfish = new(look => look switch
    {
        Look.Plain => Pedestal(1.25f) + Column(Pink, 1.05f, 2.3f).Up(1.3f),
        Look.Fine => Column(Pink, 1.2f, 4.4f),
        _ => Column(Pink, 1.2f, 5.6f) + Column(Yellow, 1.1f, 4.2f).At(2.9f, 0, 0) + Column(Orange, 1.1f, 4.2f).At(-2.9f, 0, 0),
    }, Spot.Standing(new Pose(0, 2.6f, 180).Row(4, 2.2f)));

    /// <summary>
    /// In the grand look the tail carries on from the ribcage, whose spine ends at x = -2.4: five
    /// bones shrink from .55 to .31 and climb by i * i * .05, from 3.3 to 4.1, up to the fluke that
    /// starts at (-5.2, 4.4).
    /// </summary>
    public static readonly Piece Whale = new(look => Plinth(look.Pick(5, 8, 12)) + look switch
    {
        Look.Plain => Tube(Bone, [new(1.7f, .5f, 0), new(1.5f, 2.4f, 0), new(.1f, 4.2f, 0)], t => .38f - .2f * t).MirrorX(),
        Look.Fine => Ribcage().At(-.6f, 0, 0),
        _ => Group(
            Ribcage(),
            Tube(Bone, [new(2.4f, 3.7f, 0), new(3.6f, 3.7f, 0), new(6, 3.2f, 0)], t => 1.1f - .85f * t * t, 6).Scale(1, .85f, 1).Up(.4f),
            Tube(Bone, .16f, new(2.8f, 2.7f, .7f), new(4.6f, 2.1f, .7f), new(6, 2.4f, 0)).MirrorZ(),
            Decal.Oval(Ink, .5f, .4f).At(3.4f, 3.7f, 1),
            Many(5, i => Post(Bone, .55f - i * .06f, .6f).At(-2.6f - i * .62f, 3.3f + i * i * .05f, 0)),
            Plate(Bone, .15f, (-5.2f, 4.4f), (-6.5f, 5.7f), (-6.1f, 4.5f), (-6.6f, 3.5f))),
    }, Spot.Standing(new Pose(0, 2.9f, 180).Row(4, 2.6f)));

    /// <summary>
    /// The viewers stand about 5.2 from the centre on the +z and +x sides, clear of the largest
    /// tank with its radius of 3.95, and face inwards.
    /// </summary>
    public static readonly Piece SharkTank = new(look => look switch
    {
        Look.Plain => Tank(5, 2.2f, 0) + Shark().Scale(2).At(.2f, 2.3f, .2f),
        Look.Fine => RoundTank(3, 2.8f) + Shark().Scale(3).Turn(45).Up(2.5f),
        _ => Group(
            RoundTank(3.8f, 3.8f),
            (BeachThings.Dinghy(DarkWood) + Post(DarkWood, .18f, 3)).Scale(.8f).Roll(16).Turn(-30).At(.6f, 1, .2f),
            Box(Gold, .9f, .6f, .6f).At(1.7f, .95f, 1.7f),
            Shark().Scale(3.4f).Turn(45).At(.4f, 4, .4f),
            Shark().Scale(1.8f).Turn(200).At(-1.2f, 2.6f, 2.2f)),
    }, Spot.Standing(new(-1.6f, 4.9f, 165), new(1.6f, 4.9f, 195), new(4.9f, 1.6f, 255), new(4.9f, -1.6f, 285)));

    /// <summary>
    /// Each layer starts where the one below ends: the cone at 1.3, the gold ring at 1.45, then the
    /// clam.
    /// </summary>
    public static readonly Piece Pearl = new(look => look switch
    {
        Look.Plain => Pedestal(1.1f) + Clam(Steel).Scale(.75f).Up(1.3f),
        Look.Fine => Cylinder(Violet, 1.8f, .7f, 8) + Clam(Pink).Scale(1.1f).Up(.7f),
        _ => Group(
            Cylinder(Tanklight, 2.4f, .35f) + Cone(Marble, 2, 1.3f, 1.6f) + Cylinder(Gold, 1.75f, .15f).Up(1.3f),
            Clam(Violet.Lighter(.4f)).Scale(1.35f).Up(1.45f),
            Many(3, i => Star(Lamplight, .35f, 4, .3f).At(i * 1.7f - 1.7f, 4 + i % 2, .8f))),
    });

    /// <summary>
    /// The function takes no look, so the pool is the same in all of them.
    /// </summary>
    public static readonly Piece TouchPool = new(() => Group(
        Basin(Sand, 2.3f, 1, 8),
        Many(3, i => BeachThings.Starfish(Plants.BloomColor(i)).At(0, .88f, 1.2f).Turn(i * 110)),
        Plants.Rock(.6f).Up(.9f),
        CoralFan(Coral).At(0, 1.2f, 0)));

    /// <summary>
    /// The pedestal is flattened to 1.3 * .4 = .52 and the suit starts at .5, so the boots sink in
    /// slightly and leave no gap.
    /// </summary>
    public static readonly Piece DivingSuit = new(() => Pedestal(1.1f).Scale(1, .4f, 1) + Group(
        Post(Rope, .5f, 1.1f).Row(2, .6f),
        Box(Rope, 1.3f, 1.2f, .8f, .2f).Up(1),
        Beam(Rope, new(.7f, 2, 0), new(1.05f, 1.1f, .2f), .38f).MirrorX(),
        Sphere(Brass, .75f).Up(2.8f),
        Wheel(Gold, Tanklight, .45f).At(0, 2.8f, .68f)).Up(.5f));

    /// <summary>
    /// Three strands share one curve, shortened to 1, .8 and .6 of the height and turned 120
    /// degrees apart. Each thins from .2 at the root to .05 at the tip.
    /// </summary>
    public static Shape Kelp(float height)
    {
        Vector3[] sway = [Vector3.Zero, new(.2f, height * .35f, 0), new(-.15f, height * .7f, 0), new(.1f, height, 0)];
        return Many(3, i =>
            Tube(Green.Darker(i * .1f), sway, t => .2f - .15f * t, 3).Scale(1, 1 - i * .2f, 1).At(0, 0, .25f).Turn(i * 120));
    }

    static Shape Plinth(float width) => Box(Violet, width, .5f, 3, .1f) + Tile(Sand, width - .6f, 2.4f).Up(.52f);

    static Shape CoralFan(Color color) => Many(4, i => Cone(color, .12f, .9f + i % 2 * .3f, .2f, 4).Roll(i * 24 - 36));

    static Shape Shark() =>
        Fish(Steel.Lighter(.4f), Slate).Scale(1, .65f, 1) + Sheet(Slate, new(.15f, .1f, 0), new(-.1f, .42f, 0), new(-.15f, .1f, 0));

    /// <summary>
    /// The profile ends at a height of 1.3, the amount by which exhibits are lifted to stand on it.
    /// </summary>
    static Shape Pedestal(float radius) => Lathe(Marble, 8, (radius, 0), (radius * .65f, .3f), (radius * .65f, 1), (radius, 1.3f));

    /// <summary>A vessel turned inside out: only its far side is drawn, and what it holds stands out against that.</summary>
    static Shape Backlit(Shape vessel) => new(vessel.Facets().Select(facet => facet.Flipped));

    static Shape Bowl(Color fish) => Group(
        Backlit(Sphere(Tanklight, 1.3f)),
        Fish(fish).Scale(1.4f).Turn(45),
        Cylinder(White, .65f, .2f, 8).Up(1.1f)).Up(1.1f);

    /// <summary>
    /// A width of 8 gives (int)(8 / 1.3) = 6 plants, each third one kelp. Fish are spread over the
    /// width by their number and turned alternately left and right. With no fish the division by
    /// their count is never reached, which lets the shark tank ask for 0.
    /// </summary>
    static Shape Tank(float width, float height, int fishes) => Box(Violet.Darker(.25f), width + .3f, 1.1f, 2.5f) + Group(
        Tile(Sand, width, 2.2f).Up(.02f),
        Box(Tanklight, width, height, .1f).At(0, 0, -1.1f),
        Legs(Ink, width, height, 2.2f, .16f),
        Many((int)(width / 1.3f), i => (i % 3 == 0 ? Kelp(height * .7f) : CoralFan(Plants.BloomColor(i)))
            .At(i * 1.3f + .8f - width / 2, 0, -.3f)),
        Many(fishes, i => Fish(Plants.BloomColor(i * 5)).Turn(i % 2 * 180).At((i + .6f) * (width - .4f) / fishes - width / 2,
            height * (.35f + .45f * Noise.At(i, 7)), .5f)),
        Box(Clear(Tanklight, .25f), width, height, 2.2f)).Up(1.1f);

    /// <summary>
    /// The plants stand at headings from 130 to 310 degrees, along the glass away from the viewers
    /// of the shark tank, so they form a backdrop and don't hide the sharks.
    /// </summary>
    static Shape RoundTank(float radius, float height) => Cylinder(Violet.Darker(.25f), radius + .15f, .9f, 14) + Group(
        Disc(Tanklight.Mix(Sea, .4f), radius, 14).Up(.02f),
        Many(5, i => (i % 2 == 0 ? Kelp(height * .7f) : CoralFan(Coral)).At(0, 0, radius - .8f).Turn(130 + i * 45)),
        Cylinder(Clear(Tanklight, .3f), radius, height, 14),
        Torus(Steel, radius, .13f, 14).Up(height)).Up(.9f);

    /// <summary>
    /// Height sets the number of jellyfish: 4.4 / 1.4 gives 3, at 1.15 above one another and .2 to
    /// either side in turn.
    /// </summary>
    static Shape Column(Color jelly, float radius, float height) => Group(
        Cylinder(Slate, radius + .1f, height * .14f, 8),
        Many((int)(height / 1.4f), i => Jelly(jelly).Scale(radius * .8f).At(i % 2 * .4f - .2f, height * .14f + .8f + i * 1.15f, 0)),
        Backlit(Cylinder(Tanklight, radius, height, 8)),
        Cone(Violet, radius + .1f, .3f, radius * .6f, 8).Up(height));

    static Shape Jelly(Color color) => Dome(color, .65f, 6) + Cone(color.Lighter(.5f), .1f, .8f, 0, 3).Pitch(180).At(0, 0, .3f).Ring(4);

    /// <summary>
    /// Ribs are scaled before they are moved, so their tops stay on the spine. The sine makes the
    /// middle one largest, about 1, against .84 and .9 at the ends.
    /// </summary>
    static Shape Ribcage() => Group(
        Tube(Bone, .24f, new(-2.4f, 3.6f, 0), new(0, 3.95f, 0), new(2.6f, 3.8f, 0)),
        Many(5, i => Tube(Bone, [new(0, 0, 0), new(0, -.4f, 1), new(0, -1.4f, 1.3f), new(0, -2.3f, .7f)], _ => .14f, 4)
            .Scale(.7f + .3f * float.SinPi((i + 1) / 6.5f)).MirrorZ().At(i * .9f - 1.6f, 3.85f, 0)),
        Post(Steel, .12f, 3.3f).Row(2, 4).Up(.5f));

    static Shape Clam(Color color)
    {
        var half = Cone(color, .5f, .45f, 1.4f, 12).Gores(color.Lighter(.35f), 12) + Disc(Pink, 1.25f).Up(.47f);
        // The lid is a copy of the lower half. The first move brings its front rim close to the
        // origin, which makes that edge the hinge; the pitch of 105 degrees stands it up, leaning
        // 15 degrees forward, and the last move sets the hinge on the back rim.
        return half + half.At(0, -.45f, -1.3f).Pitch(105).At(0, .45f, -1.2f) + Sphere(White, .6f).Up(1);
    }
}
