using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using Tollbrink.Content.Modelling;
using static Tollbrink.Content.Modelling.Palette;
using static Tollbrink.Content.Modelling.Shapes;

namespace Tollbrink.Content.Map.Island;

/// <summary>Everything outside the town: woods, flowers, huts, beach life and the islets.</summary>
static class Countryside
{
    const float Spacing = 6.2f;

    /// <summary>How far behind itself a tree hides the ground, along each axis.</summary>
    const float Screen = 6;

    static readonly Area Land = new(-320, -190, -50, 36);

    static readonly (Pose Pose, float Radius, Func<Shape> Draw)[] Sights =
    [
        .. new Pose(-66.5f, -68, 90).Repeat(4, dz: 5).Select((pose, i) => (pose, 4f, (Func<Shape>)(() => BeachThings.BathingHut(Fittings.FestiveColor(i * 2 + i / 2))))),
        (new(-254, -22, 90), 7, BeachThings.StrawHut),
        (new(-262, -40, 60), 7, BeachThings.StrawHut),
        (new(-252, -56, 90), 7, BeachThings.StrawHut),
        (new(-166, -122, 10), 7, BeachThings.StrawHut),
        (new(-150, -119, -10), 7, BeachThings.StrawHut),
        (new(-266, 10), 5, () => Attractions.StripedTower(11).Up(-.8f)),
        (new(-59.5f, -44), 3, () => BeachThings.Sunspot(Coral)),
        (new(-66, -30), 3, () => BeachThings.Sunspot(Teal) + BeachThings.BeachBall().At(0, 0, 4.5f)),
        (new(-94, 10), 3, () => BeachThings.Sunspot(Orange)),
        (new(-83, 9), 3, () => BeachThings.Sunspot(Violet)),
        (new(-107, 11.5f, 20), 3, () => BeachThings.Dinghy(Coral)),
        (new(-246, 13, -30), 3, () => BeachThings.Dinghy(Blue)),
        (new(-66, -96, 110), 3, () => BeachThings.Dinghy(Gold)),
    ];

    public static Shape Draw() => Group(
        Group(Geography.Hills.Select(hill => hill.Draw())),
        Group(Sights.Select(sight => sight.Pose.Place(sight.Draw()).Up(Geography.HeightAt(sight.Pose.Position)))),
        Vegetation(),
        Many(Geography.Coast.Steps, Tideline),
        Group(Geography.Islets.Select(Islet)));

    static Shape Vegetation()
    {
        var built = Resort.Walkable.ToArray();
        return Many((int)(Land.Width / Spacing), i => Many((int)(Land.Depth / Spacing), j =>
        {
            var at = new Vector3(Land.West + (i + .8f * Noise.At(i, j, 1)) * Spacing, 0, Land.North + (j + .8f * Noise.At(i, j, 2)) * Spacing);
            var inland = Geography.Coast.Inland(at);
            if (inland < Shore.Slope || !IsClear(at, built, 1.6f))
                return Shape.Empty;

            var height = Geography.HeightAt(at);
            var hidesNothing = IsClear(at - new Vector3(Screen, 0, Screen), built, 1) && IsClear(at, built, 3);
            var plant = Hill.IsBare(height) ? Shape.Empty : hidesNothing ? Growth(i * 97 + j, inland, height) : Undergrowth(i * 97 + j);
            return plant.At(at with { Y = height > 0 ? height - 1.2f : height });
        }));
    }

    static bool IsClear(Vector3 at, Area[] built, float margin) => !Array.Exists(built, area => area.Grown(margin).Contains(at))
        && !Array.Exists(Sights, sight => Vector3.Distance(sight.Pose.Position, at) < sight.Radius);

    /// <summary>Palms by the sea, broad trees inland, cypresses up the hills.</summary>
    static Shape Growth(int seed, float inland, float height)
    {
        var (luck, size) = (Noise.At(seed, 11), 5.5f + 3 * Noise.At(seed, 12));
        if (height > 1)
            return luck < .2f ? Plants.Cypress(size) : Plants.Tree(size, Leaf.Mix(Grass, luck), seed).If(luck < .55f);
        if (luck > .52f)
            return Undergrowth(seed).If(luck < .85f);
        return inland < 24 || luck < .1f ? Plants.Palm(size, seed) : Plants.Tree(size, luck < .16f ? Pink : Leaf.Mix(Grass, luck), seed);
    }

    static Shape Undergrowth(int seed) => Noise.At(seed, 13) switch
    {
        < .45f => Plants.FloweringBush(1 + .5f * Noise.At(seed), seed),
        < .7f => Plants.Bush(1.4f, seed) + Plants.Bush(.9f, seed + 1).At(1.3f, 0, .7f),
        < .85f => Plants.Fern(1.3f),
        _ => Plants.Rock(1.1f, seed),
    };

    static Shape Tideline(int step)
    {
        var (luck, inland) = (Noise.At(step, 21), 4 * Noise.At(step, 22) - 1);
        var at = Geography.Coast.At(step, inland) with { Y = Shore.HeightAt(inland) };
        if (Harbour.Decks.Any(deck => deck.Grown(2).Contains(at)) || at.Z > 0 && at.X is < -110 and > -236)
            return Shape.Empty;

        return luck switch
        {
            < .12f => (Plants.Rock(1.4f + 9 * luck, step) + Plants.Rock(.9f, step + 1).At(2, 0, 1.2f)).At(at),
            < .24f => BeachThings.Starfish(luck < .18f ? Coral : Orange).At(Geography.Coast.At(step, 3.5f)).Up(Shore.HeightAt(4)),
            _ => Shape.Empty,
        };
    }

    static Shape Islet(Shore islet, int seed) => Group(
        Many(3, i => Plants.Palm(5.5f + i, seed * 3 + i).At(0, 0, 2.6f).Turn(i * 120)).At(islet.Middle),
        Plants.FloweringBush(1.4f, seed).At(islet.Middle),
        Many(3, i => Plants.Rock(2.4f - i * .6f, seed + i).At(islet.At(seed * 9 + i, 1)).Up(Harbour.SeaLevel)));
}
