/*
 * Scatters islets, buoys, reefs and yachts over the sea at fixed positions, and models the gulls.
 * Draw places everything but the gulls, which Flock returns separately, set out from the y axis so
 * that turning the shape carries them in circles. List indexes serve as seeds and colour numbers,
 * so reordering a list changes how its items look.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Island;

/// <summary>What breaks up the open sea: islets, reefs, buoys, yachts at anchor and gulls. All of it keeps off the boats' routes.</summary>
static class Seascape
{
    public static readonly Vector3[] GullHaunts = [new(-160, 15, 58), new(-36, 15, -30), new(-80, 16, -132)];

    static readonly Pose[] Buoys = [new(-108, 40), new(-244, 46), new(-52, 34), new(-44, -98), new(-128, -140)];

    static readonly Pose[] Reefs = [new(-74, 36), new(-38, -110), new(-310, -24), new(-262, 50)];

    static readonly Pose[] Yachts = [new(-62, 62, 120), new(-28, -96, -20), new(-322, 20, 150)];

    /// <summary>
    /// Buoys, reefs and yachts are modelled with the water at y = 0 and lowered together. Islets
    /// stay out of that group because their plants stand at ground height; Islet lowers its own
    /// rocks.
    /// </summary>
    public static Shape Draw() => Group(Geography.Islets.Select(Islet)) + Group(
        Group(Buoys.Select(pose => pose.Place(Buoy()))),
        Group(Reefs.Select((pose, i) => pose.Place(Reef(i)))),
        Group(Yachts.Select((pose, i) => pose.Place(Yacht(Fittings.FestiveColor(i)))))).Up(Harbour.SeaLevel);

    /// <summary>Gulls that wheel about the y axis.</summary>
    public static Shape Flock() => Many(3, i => Gull().Pitch(-12).At(0, i % 2 * 1.5f, 11 + i * 1.7f).Turn(i * 24));

    /// <summary>
    /// The wings spread along z, the way Flock moves each gull out, so the body lies along the
    /// circle. The white and grey sheets share two corners, the bend of the wing.
    /// </summary>
    static Shape Gull() => Group(
        Fittings.Fish(White, White).Scale(1.5f, .8f, 1.6f),
        Sheet(White, new(.35f, 0, 0), new(.3f, .45f, .9f), new(-.2f, .45f, .9f), new(-.3f, 0, 0)).MirrorZ(),
        Sheet(Steel, new(.3f, .45f, .9f), new(-.35f, .2f, 1.9f), new(-.2f, .45f, .9f)).MirrorZ());

    static Shape Buoy() => Group(
        Disc(Foam, 1.4f, 8).Up(.12f),
        Lathe(Red, 8, (1, 0), (1, .5f), (.5f, .8f)),
        Cone(White, .5f, 1.1f, .32f, 6).Up(.8f),
        Fittings.Lantern(Red).Up(1.9f));

    /// <summary>
    /// Each foam disc lies .02 above the last, since neighbouring discs overlap and would otherwise
    /// share a plane.
    /// </summary>
    static Shape Reef(int seed) => Many(3, i => Group(
        Disc(Foam, 3.1f - i * .8f, 9).Up(.12f + i * .02f),
        Plants.Rock(2.5f - i * .75f, seed * 3 + i)).At(i * 2.6f, 0, i % 2 * 2.4f)).Turn(seed * 80);

    static Shape Yacht(Color color) => Group(
        BeachThings.Dinghy(White).Scale(1.4f, 1.1f, 1.6f).Up(-.1f),
        Fittings.Post(Wood, .2f, 8).At(0, 0, .8f),
        Sheet(Cream, new(0, 1.9f, .6f), new(0, 7.8f, .6f), new(.6f, 1.9f, -3.2f)),
        Sheet(color, new(0, 1.5f, 4.2f), new(0, 7, 1), new(.4f, 1.7f, 1.1f)));

    /// <summary>
    /// The rocks take shore steps seed * 9 to seed * 9 + 2, at most 20 for three islets. Shore.At
    /// does not wrap, and a round shore has 28 steps, so seed 3 would run past the end.
    /// </summary>
    static Shape Islet(Shore islet, int seed) => Group(
        Many(3, i => Plants.Palm(5.5f + i, seed * 3 + i).At(0, 0, 2.6f).Turn(i * 120)).At(islet.Middle),
        Plants.FloweringBush(1.4f, seed).At(islet.Middle),
        Many(3, i => Plants.Rock(2.4f - i * .6f, seed + i).At(islet.At(seed * 9 + i, 1)).Up(Harbour.SeaLevel)));
}
