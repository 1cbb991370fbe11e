using Tollbrink.Content.Map.Props;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Splines;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Content.Resort;

/// <summary>A patch of sea, dotted with islets, on which a boat's window shows it going round.</summary>
static class BoatPreviewStage
{
    const float LoopRadius = 120;
    const int LoopPoints = 12;
    const float SeaWidth = 520;
    const int IsletPairs = 8;
    const float ShoalRise = 0.04f;

    static readonly Mesh Sea = Tile(Palette.Sea.Mix(Shallows, 0.3f), SeaWidth, SeaWidth).ToMesh();

    /// <summary>One to each side of a boat at the loop's start, where a wide window would show only water.</summary>
    static readonly (Vector3 Place, float Radius, int Palms)[] Pair =
        [(new(-19, 0, 21 - LoopRadius), 5.5f, 3), (new(12, 0, -27 - LoopRadius), 4, 1)];

    static readonly Mesh Islets = Group(Pair.Select(islet => Islet(islet.Radius, islet.Palms).At(islet.Place))).ToMesh();

    static readonly Mesh Shoals =
        Group(Pair.Select(islet => Cone(Shallows, islet.Radius * 2.6f, ShoalRise, islet.Radius, 16).At(islet.Place)))
        .Up(0.02f)
        .Shaded(point => Shallows.Lighter(0.2f).WithAlpha(Gradients.Step(0.02f, ShoalRise, point.Y)));

    public static void Build(SceneObject root)
    {
        root.AddModel("Sea", Sea, new Material { Name = "Mat_Water", Ripples = true });
        for (var i = 0; i < IsletPairs; i++)
        {
            var islets = root.AddModel("Islets", Islets);
            islets.LocalRotation = Angles.FromHeading(360f * i / IsletPairs);
            islets.AddModel("Shoals", Shoals, Gradients.Light);
        }

        var camera = root.AddChild("Camera").Add(new Camera { Background = Palette.Sea });

        // The camera rides on the boat. Moored at the loop's start, it looks the same way as the map's, and so has the same light.
        var loop = Enumerable.Range(0, LoopPoints)
            .Select(i => Vector3.Transform(new Vector3(0, 0, -LoopRadius), Angles.FromHeading(360f * i / LoopPoints)));
        root.Add(new BoatPreviewEntityCtrl(camera, root.AddChild("Loop").Add(new SplinePath { Spline = new(loop, closed: true) })));
    }

    static Shape Islet(float radius, int palms) => Group(
        Disc(Foam, radius * 1.08f, 11).Up(0.08f),
        Cone(Sand, radius, 0.9f, top: radius * 0.7f, sides: 11),
        Many(palms, i => Plants.Palm(5.5f + i, palms + i).At(0, 0.9f, 1.8f).Turn(i * 120)),
        Plants.FloweringBush(1.2f, palms).At(0.6f, 0.9f, -0.6f),
        Many(2, i => Plants.Rock(1.8f - i * 0.7f, palms + i).At(radius * 0.95f, 0, i * 2.2f)));
}
