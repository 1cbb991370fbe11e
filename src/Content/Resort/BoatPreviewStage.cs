using Tollbrink.Content.Modelling;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Splines;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Content.Resort;

/// <summary>A patch of open sea on which a boat's window shows it going round.</summary>
static class BoatPreviewStage
{
    const float LoopRadius = 120;
    const int LoopPoints = 12;
    const float SeaWidth = 520;

    static readonly Mesh Sea = Shapes.Tile(Palette.Sea.Mix(Palette.Shallows, 0.3f), SeaWidth, SeaWidth).ToMesh();

    public static void Build(SceneObject root)
    {
        root.AddModel("Sea", Sea, new Material { Name = "Mat_Water", Ripples = true });
        var camera = root.AddChild("Camera").Add(new Camera { Background = Palette.Sea });

        // The camera rides on the boat. Moored at the loop's start, it looks the same way as the map's, and so has the same light.
        var loop = Enumerable.Range(0, LoopPoints)
            .Select(i => Vector3.Transform(new Vector3(0, 0, -LoopRadius), Angles.FromHeading(360f * i / LoopPoints)));
        root.Add(new BoatPreviewEntityCtrl(camera, root.AddChild("Loop").Add(new SplinePath { Spline = new(loop, closed: true) })));
    }
}
