/*
 * Builds the underwater stage for the chests: floor, reef, weeds, two shoals, light shafts,
 * bubbles, a camera and a root for the chest. Each mesh is made on first use and then shared by
 * later builds. ReefSpot places both outcrops and weeds, and keeps them at least 4.4 to either
 * side of the middle. Haze draws colours towards Depths with distance, and as Depths is also the
 * camera's background, the far reef melts into it. Current moves the weeds and shoals by the names
 * that Build gives them.
 */
using Tollbrink.Content.Map.Props;
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.Chests;
using static Tollbrink.Content.Modelling.Gradients;

namespace Tollbrink.Content.Chests;

/// <summary>The sunlit clearing in a reef where chests are opened. The viewer looks along +z.</summary>
static class SeaBed
{
    const int Weeds = 12;

    static readonly Color Depths = Rgb(0x0C4668);
    static readonly Color[] CoralColors = [Coral, Pink, Orange, Violet, Mint];
    static readonly Material Unlit = new() { IsLit = false };

    /// <summary>
    /// Two blends, one over the other: the sand changes colour between 2 and 9 from the middle,
    /// then all of it goes to Depths between 4 and 15. The second counts x at 0.7, so full depth
    /// comes at z = 15 but only at x = 21.4.
    /// </summary>
    static readonly Lazy<Mesh> Floor = new(() => Cells(28, 26, 2).At(0, 0, -10).Shaded(point =>
        Color.Lerp(Sand.Mix(Rgb(0x2A9DB0), Step(2, 9, point.Length())), Depths, Step(4, 15, (point * new Vector3(0.7f, 0, 1)).Length()))));

    /// <summary>
    /// Hazy goes on after the pieces are placed, since it reads each facet's position in the scene.
    /// The coins' angles, 100 to 265, keep them on the -z side, towards the viewer.
    /// </summary>
    static readonly Lazy<Mesh> Reef = new(() => Group(
            Many(22, i => Outcrop(i).At(ReefSpot(i))),
            BeachThings.Starfish(Coral).At(3, 0, -3.4f),
            BeachThings.Starfish(Orange).Scale(0.7f).Turn(30).At(-3.6f, 0, -2),
            Many(12, i => Cylinder(Gold, 0.22f, 0.08f, 8).At(0, 0, 2.9f + 1.6f * Noise.At(i)).Turn(100 + 15 * i)))
        .Paint(Hazy).ToMesh());

    static readonly Lazy<Mesh> Weed = new(() => Many(3, i => Tube(
        Leaf.Mix(Rgb(0x1E9E8E), 0.6f),
        [.. Enumerable.Range(0, 8).Select(k => new Vector3(0.25f * MathF.Sin(1.3f * k + 2 * i), k * (0.75f - 0.15f * i), 0))],
        t => 0.2f - 0.16f * t).Roll(8 * (i - 1)).At(-0.35f * (i - 1), 0, 0)).ToMesh());

    static readonly Lazy<Mesh> Shoal = new(() => Many(7, i => Fittings.Fish(White).Scale(0.7f + 0.3f * Noise.At(i))
        .At(1.2f * i - 3.6f, 2.2f * Noise.At(i, 5), 0)).Paint(Depths.Mix(Shallows, 0.2f)).ToMesh());

    static readonly Lazy<Mesh> Sunbeams = new(() => Many(9, i =>
            Sheet(White, new(-0.3f - Noise.At(i), 20, 0), new(0.3f, 20, 0), new(1, 0, 0), new(-1 - Noise.At(i), 0, 0))
                .Roll(3 * (i - 4)).At(4.2f * (i - 4), 0, 16))
        .Shaded(point => Shallows.WithAlpha(point.Y > 8 ? 0.34f : 0)));

    static readonly ParticleStyle Bubbles = new()
    {
        Burst = 8,
        Rate = 5,
        Life = (3, 6),
        Speed = (1.5f, 3),
        Spread = 8,
        Radius = 12,
        Size = (0.15f, 0.42f),
        Mesh = ParticleShapes.Ring,
        Colors = [Foam.WithAlpha(0.6f)],
    };

    /// <summary>
    /// Starts with one 40-second loop for the shoals and adds a swing for each weed. Ten to
    /// thirteen swings, by i % 4, keep neighbours out of step.
    /// </summary>
    static readonly AnimationGraph Current = new AnimationGraph().State("Drift", Enumerable.Range(0, Weeds).Aggregate(
        new Clip(40, loops: true)
            .Key("Shoal0", Channel.Offset, new(0, Vector3.Zero), new(40, new Vector3(44, 0, 0), Ease.Linear))
            .Key("Shoal1", Channel.Offset, new(0, Vector3.Zero), new(40, new Vector3(-44, 0, 0), Ease.Linear)),
        (clip, i) => clip.Swing($"Weed{i}", Channel.Turn, new(0, 0, -5), new(0, 0, 6), times: 10 + i % 4)));

    public static void Build(SceneObject root)
    {
        // Turned so that the sun is behind the viewer.
        root.LocalEuler = new(0, 330, 0);
        root.AddModel("Floor", Floor.Value, Unlit);
        root.AddModel("Reef", Reef.Value);
        root.AddModel("Sunbeams", Sunbeams.Value, Light);
        root.AddChild("Bubbles").Add(new ParticleEmitter { Style = Bubbles, PlaysWhenEnabled = true });
        for (var i = 0; i < Weeds; i++)
        {
            // ReefSpot puts even numbers on the left and odd ones on the right, so 2 * i alone
            // would put every weed on the left. Adding i % 2 gives 0, 3, 4, 7, 8 and so on, which
            // changes sides each time.
            var spot = ReefSpot(2 * i + i % 2) + new Vector3(0.6f, 0, 1.5f);
            // The weeds share one mesh, so haze can't be painted into it as it is for the reef;
            // each weed gets its own material instead.
            root.AddModel($"Weed{i}", Weed.Value, new Material { Wash = Depths.WithAlpha(Haze(spot)) }).LocalPosition = spot;
        }

        root.AddModel("Shoal0", Shoal.Value, Unlit).LocalPosition = new(-9, 3, 17);
        var returning = root.AddModel("Shoal1", Shoal.Value, Unlit);
        returning.LocalPosition = new(9, 1, 18);
        returning.LocalEuler = new(0, 180, 0);
        root.Add(new Animator { Graph = Current });

        var eye = root.AddChild("Camera");
        eye.LocalPosition = new(0, 4.5f, 0);
        eye.LocalEuler = new(18, 0, 0);
        var chestRoot = root.AddChild("ChestRoot");
        // A chest faces +z, so this turns its front to the viewer, 14 degrees off straight.
        chestRoot.LocalEuler = new(0, 194, 0);
        root.Add(new GachaBoxMod(eye.Add(new Camera { Size = 8, Background = Depths }), chestRoot));
    }

    /// <summary>To the left and the right by turns, further and further out.</summary>
    static Vector3 ReefSpot(int i) =>
        new((i % 2 * 2 - 1) * (4.4f + 0.5f * i), 0, (i / 2 % 3) switch { 0 => 6, 1 => -1, _ => -8 } + 3 * Noise.At(i, 2));

    /// <summary>
    /// With five colours, a step of 2 means that the tubes can't match the branches. Even seeds put
    /// the tubes on the right, odd ones on the left.
    /// </summary>
    static Shape Outcrop(int seed) => Group(
        Plants.Rock(0.9f + 0.7f * Noise.At(seed), seed).Paint(Rgb(0x6F93A8)).Speckle(0.12f),
        Branches(CoralColors[seed % CoralColors.Length], seed).At(seed % 3 - 1, 0.3f, -0.5f),
        Many(3, i => Cone(CoralColors[(seed + 2) % CoralColors.Length], 0.16f, 0.6f + 0.3f * i, top: 0.28f, sides: 6).Roll(14 * (i - 1))
            .At(0.9f - seed % 2 * 1.8f - 0.35f * i, 0, -1.5f)));

    static Shape Branches(Color color, int seed) => Many(5, i =>
    {
        var length = 1.5f + Noise.At(seed, i);
        return (Cone(color, 0.2f, length, top: 0.13f, sides: 5) + Sphere(color.Lighter(0.3f), 0.18f, 5).Up(length)
            + Cone(color, 0.12f, 0.7f, top: 0.09f, sides: 4).Roll(i % 2 * 80 - 40).Up(length / 2)).Roll(19 * (i - 2))
                .Pitch(i % 2 * 20 - 10);
    });

    /// <summary>
    /// Runs from 0.1 to 0.7, so even the furthest things keep some of their own colour.
    /// </summary>
    static float Haze(Vector3 point) => 0.1f + 0.6f * Step(4, 15, (point * new Vector3(0.8f, 0, 1)).Length());

    static Color Hazy(Facet facet) => facet.Color.Mix(Depths, Haze(facet.Centre));
}
