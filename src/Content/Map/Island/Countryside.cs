/*
 * Dresses the ground outside the town with hills, hand-placed sights, wild growth and beach
 * litter, which Draw joins into one Shape. Vegetation walks a jittered grid over Land, drops the
 * cells that the shore, the built areas, the sights or a cliff rule out, and hands the rest to
 * HillGrowth, Growth or Undergrowth. Tideline does the same for the beach, one coast step at a
 * time. Heights come from Geography and Shore, and choices from Noise keyed by cell or step.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Island;

/// <summary>Everything outside the town: woods, flowers, huts and what the tide has left.</summary>
static class Countryside
{
    const float Spacing = 6.7f;

    /// <summary>How far behind itself a tree hides the ground, along each axis.</summary>
    const float Screen = 6;

    static readonly Area Land = new(-320, -190, -50, 36);

    public static Shape Draw() => Group(
        Group(Geography.Hills.Select(hill => hill.Draw())),
        Geography.Mountain.Waterfall(),
        Group(Sights.All.Select(sight => sight.Pose.Place(sight.Draw()).Up(Geography.HeightAt(sight.Pose.Position)))),
        Vegetation(),
        Many(Geography.Coast.Steps, Tideline));

    static Shape Vegetation()
    {
        // Listed once here, since each of the 40 x 33 cells may search it three times.
        var built = ResortPlan.Walkable.ToArray();
        return Many((int)(Land.Width / Spacing), i => Many((int)(Land.Depth / Spacing), j =>
        {
            var cell = new Vector3(i + .8f * Noise.At(i, j, 1), 0, j + .8f * Noise.At(i, j, 2));
            var at = new Vector3(Land.West, 0, Land.North) + cell * Spacing;
            var inland = Geography.Coast.Inland(at);
            if (inland < Shore.Slope || !IsClear(at, built, 1.6f) || Array.Exists(Geography.Hills, hill => hill.IsSteepAt(at)))
                return Shape.Empty;

            var height = Geography.HeightAt(at);
            // With 33 rows, j stays below 97, so no two cells share a seed.
            var seed = i * 97 + j;
            // The camera looks from the south-east, so a tall plant hides ground to its
            // north-west: one at (-100, 10) also needs (-106, 4) clear. Where either test fails,
            // low growth is used. Hill cells skip this choice.
            var hidesNothing = IsClear(at - new Vector3(Screen, 0, Screen), built, 1) && IsClear(at, built, 3);
            return (height > 0 ? HillGrowth(seed) : hidesNothing ? Growth(seed, inland) : Undergrowth(seed)).At(at).Up(height);
        }));
    }

    /// <summary>
    /// The margin widens the built areas alone; a sight keeps its own Radius.
    /// </summary>
    static bool IsClear(Vector3 at, Area[] built, float margin) => !Array.Exists(built, area => area.Grown(margin).Contains(at))
        && !Array.Exists(Sights.All, sight => Vector3.Distance(sight.Pose.Position, at) < sight.Radius);

    /// <summary>Palms by the sea, and broad trees inland.</summary>
    static Shape Growth(int seed, float inland)
    {
        // One draw decides everything: up to .52 a palm or tree, from there to .9 undergrowth, and
        // above that bare ground.
        var luck = Noise.At(seed, 11);
        var size = 5.5f + 3 * Noise.At(seed, 12);
        if (luck > .52f)
            return Undergrowth(seed).If(luck < .9f);
        return inland < 24 || luck < .1f ? Plants.Palm(size, seed) : Plants.Tree(size, luck < .18f ? Pink : Leaf.Mix(Grass, luck), seed);
    }

    /// <summary>The sun's shadows fall on low ground only, so each tree up here brings its own.</summary>
    static Shape HillGrowth(int seed)
    {
        var luck = Noise.At(seed, 11);
        var size = 4.5f + 2.5f * Noise.At(seed, 12);
        var tree = luck < .3f ? Plants.Cypress(size) : Plants.Tree(size, luck < .38f ? Orange : Leaf.Mix(Grass, luck - .3f), seed);
        return luck < .8f ? tree + Disc(Grass.Mix(Teal, .35f), 1.3f, 7).At(-.4f, .05f, .3f) : Undergrowth(seed);
    }

    /// <summary>
    /// Draws on channel 13, not the callers' 11: Growth comes here only with luck above .52, which
    /// would rule out the flowering bushes.
    /// </summary>
    static Shape Undergrowth(int seed) => Noise.At(seed, 13) switch
    {
        < .45f => Plants.FloweringBush(1 + .5f * Noise.At(seed), seed),
        < .7f => Plants.Bush(1.4f, seed) + Plants.Bush(.9f, seed + 1).At(1.3f, 0, .7f),
        < .85f => Plants.Fern(1.3f),
        _ => Plants.Rock(1.1f, seed),
    };

    static Shape Tideline(int step)
    {
        var luck = Noise.At(step, 21);
        var inland = 4 * Noise.At(step, 22) - 1;
        var at = Geography.Coast.At(step, inland) with { Y = Shore.HeightAt(inland) };
        // The x range spans the five piers, at x = -120 to -216, and the boats on their west
        // sides, which reach x = -228.6 at the widest beam.
        if (Harbour.Decks.Any(deck => deck.Grown(2).Contains(at)) || at.Z > 0 && at.X is < -110 and > -236)
            return Shape.Empty;

        return luck switch
        {
            < .12f => (Plants.Rock(1.4f + 9 * luck, step) + Plants.Rock(.9f, step + 1).At(2, 0, 1.2f)).At(at),
            < .24f => BeachThings.Starfish(luck < .18f ? Coral : Orange).At(Geography.Coast.At(step, 3.5f)).Up(Shore.HeightAt(4)),
            _ => Shape.Empty,
        };
    }
}
