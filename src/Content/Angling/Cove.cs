/*
 * AddTo puts the sea, surf, beach, props, dinghy, circling shoals and the jetty's shadow under a
 * given root. The meshes are made on first use and shared by later scenes. The waterline is the
 * curve ShoreAt: AlongShore bends the surf and sand to it, Ashore places things by their distance
 * inland from it, and Offshore turns a point back into a distance for colouring. The jetty and
 * rocks have fixed places, so a change to the curve moves the beach but not them.
 */
using Tollbrink.Content.Map.Props;
using Tollbrink.Engine.Rendering;
using static Tollbrink.Content.Modelling.Gradients;

namespace Tollbrink.Content.Angling;

/// <summary>A beach, and a jetty that reaches towards the viewer, who looks along +z. The sea is at y = 0.</summary>
static class Cove
{
    /// <summary>
    /// The angler is stood at this height too, so feet and planks move together.
    /// </summary>
    public const float Deck = 1;

    /// <summary>
    /// Turns both the jetty and its shadow, which have to agree.
    /// </summary>
    const float JettyHeading = 160;
    const int Planks = 15;
    /// <summary>
    /// This palm would stand at x = 4.4 * (10 - 8) + 1.2 = 10, right by the bathing hut at 10.2, so
    /// it is left out.
    /// </summary>
    const int PalmAtTheHut = 10;

    static readonly Material Water = new() { Ripples = true, Swell = 0.1f };

    static readonly Lazy<Mesh> SeaMesh = new(() => Cells(30, 26, 2.4f).At(0, 0, -16)
        .Shaded(point => Shallows.Mix(Sea, Step(1, 17, Offshore(point))).Mix(DeepSea, 0.7f * Step(14, 36, Offshore(point)))));

    /// <summary>
    /// Lies 0.04 above the sea. The limits run from high to low, so the foam is clear 1.6 out from
    /// the waterline and full 0.2 inland of it.
    /// </summary>
    static readonly Lazy<Mesh> Surf = new(() => AlongShore(Cells(60, 2, 1.2f).At(0, 0.04f, -0.9f))
        .Shaded(point => Foam.WithAlpha(Step(1.6f, -0.2f, Offshore(point)))));

    /// <summary>
    /// The height is set while Z still means the distance inland; bending to the shore first would
    /// spoil that. Rise is negative on the seaward side, so the sand runs on under the water. Sand
    /// turns to grass between 6 and 8 inland.
    /// </summary>
    static readonly Lazy<Mesh> Beach = new(() =>
        AlongShore(Cells(45, 22, 1.6f).At(0, 0, 16.2f).Warp(point => point with { Y = Rise(point.Z) }))
        .Shaded(point => Sand.Darker(0.14f * Step(-1.6f, 0, Offshore(point))).Mix(Grass, Step(-6, -8, Offshore(point)))));

    static readonly Lazy<Mesh> Things = new(() => Group(
        Jetty().Turn(JettyHeading).At(JettyEnd),
        Many(17, i => Ashore(Plants.Palm(5.5f + Noise.At(i), i).Scale(0.6f), 4.4f * (i - 8) + 1.2f, 2.6f + 3 * Noise.At(i, 1))
            .If(i != PalmAtTheHut)),
        Many(44, i => Ashore(i % 3 == 0 ? Plants.FloweringBush(1, i) : Plants.Bush(1.2f, i), 1.5f * (i - 22), 7.5f + 9 * Noise.At(i, 2))),
        Ashore(BeachThings.StrawHut().Scale(0.65f).Turn(200), -14, 5),
        Ashore(BeachThings.BathingHut(Coral).Scale(0.75f).Turn(170), 10.2f, 4),
        Ashore(BeachThings.Sunspot(Orange).Scale(0.75f).Turn(180), 3.8f, 1.8f),
        Ashore(BeachThings.LobsterPots().Scale(0.8f), -8.4f, 1.8f),
        Ashore(BeachThings.Starfish(Coral), 0, 1.4f),
        Ashore(BeachThings.BeachBall().Scale(0.8f), 7.4f, 1.8f),
        Rocks(1).At(11.5f, 0, -5),
        Rocks(5).Scale(0.8f).At(-12.5f, 0, -11),
        Rocks(9).Scale(0.55f).At(7.5f, 0, 4.5f)).ToMesh());

    static readonly Lazy<Mesh> Dinghy = new(() => BeachThings.Dinghy(Coral).Turn(50).ToMesh());

    /// <summary>
    /// Moved out first and turned afterwards, which spreads the fish round the origin at distances
    /// of 2.2, 2.9 and 3.6. As they face +x and lie off along -z, they swim along their circle when
    /// AddTo spins the mesh.
    /// </summary>
    static readonly Lazy<Mesh> Shoal = new(() => Many(5, i => FishShadow(0.2f).At(0, 0, -2.2f - 0.7f * (i % 3)).Turn(19 * i)).ToMesh());

    public static Vector3 JettyEnd => new(-2.7f, 0, 1.2f);

    /// <summary>A fish under the surface, swimming to +x.</summary>
    public static Shape FishShadow(float opacity) => Patch(
        Navy.WithAlpha(opacity), (0.5f, 0), (0.38f, 0.13f), (0.1f, 0.19f), (-0.42f, 0.04f), (-0.7f, 0.22f), (-0.6f, 0),
        (-0.7f, -0.22f), (-0.42f, -0.04f), (0.1f, -0.19f), (0.38f, -0.13f));

    public static void AddTo(SceneObject root)
    {
        root.AddModel("Sea", SeaMesh.Value, Water);
        // Takes the water's swell, so that the foam heaves with the sea instead of sinking into
        // it.
        root.AddModel("Surf", Surf.Value, Light with { Swell = Water.Swell });
        root.AddModel("Beach", Beach.Value, new Material { IsLit = false });
        root.AddModel("Things", Things.Value);
        var dinghy = root.AddModel("Dinghy", Dinghy.Value).Add(new UpDownFloatY { speed = 0.7f, offset = 0.14f });
        dinghy.Owner.LocalPosition = new(-9, -0.15f, 1);
        foreach (var (centre, speed) in new (Vector3, float)[] { (new(-5, 0.06f, -7), 16), (new(7, 0.06f, -1), 12) })
            root.AddModel("Shoal", Shoal.Value, Light).Add(new AutoRotationY { speed = speed }).Owner.LocalPosition = centre;

        var shade = root.AddChild("JettyShade");
        // The offset follows the slant of the jetty: its -z, turned by 160 degrees, points to
        // about (-0.34, 0.94), and 2.56 along that gives (-0.9, 2.4).
        shade.LocalPosition = JettyEnd + new Vector3(-0.9f, 0, 2.4f);
        shade.LocalEuler = new(0, JettyHeading, 0);
        shade.Add(new BlobShadow { Size = new(6, 12) });
    }

    /// <summary>
    /// The z of the waterline; land lies beyond it. At x = 0 it is about 10.2. The square term
    /// draws both sides towards the viewer to close the cove, and stops growing at 500, about 22 to
    /// either side, where it takes off 6.
    /// </summary>
    static float ShoreAt(float x) => 9.5f + 0.8f * MathF.Sin(0.4f * x + 1) - 0.012f * Math.Min(x * x, 500);

    static float Offshore(Vector3 point) => ShoreAt(point.X) - point.Z;

    /// <summary>
    /// Reaches its limit of 0.7 about 3.2 inland and is level from there. Beach and Ashore share
    /// it, so props stand on the sand.
    /// </summary>
    static float Rise(float inland) => Math.Min(0.7f, 0.22f * inland);

    static Shape AlongShore(Shape shape) => shape.Warp(point => point with { Z = point.Z + ShoreAt(point.X) });

    static Shape Ashore(Shape thing, float x, float inland) => thing.At(x, Rise(inland), ShoreAt(x) + inland);

    /// <summary>
    /// Uses seed to seed + 2, so callers keep their seeds at least three apart to get different
    /// rocks. The foam is flattened after roughening, which leaves just its outline uneven.
    /// </summary>
    static Shape Rocks(int seed) => Group(
        Disc(Foam, 2.2f).Roughen(0.25f, seed).Warp(point => point with { Y = 0.07f }).At(0.4f, 0, -0.3f),
        Plants.Rock(1.5f, seed),
        Plants.Rock(0.9f, seed + 1).At(1.5f, 0, -0.7f),
        Plants.Rock(0.55f, seed + 2).At(-0.7f, 0, -1.4f));

    /// <summary>Its end is just ahead of the origin, and it runs back along -z.</summary>
    static Shape Jetty() => Group(
        Many(Planks, i => Box(PaleWood.Mix(Wood, 0.3f + 0.5f * Noise.At(i)), 3.5f + 0.2f * Noise.At(i, 1), 0.2f, 0.78f, bevel: 0.04f)
            .At(0, Deck - 0.2f, 1 - 0.84f * i)),
        Box(DarkWood, 0.25f, 0.3f, 0.84f * Planks).At(1.4f, Deck - 0.5f, 1.3f - 0.42f * Planks).MirrorX(),
        Group(
            Cylinder(DarkWood, 0.24f, Deck + 1.1f, 8).Up(-0.4f),
            Torus(Rope, 0.26f, 0.07f, 8).Up(Deck + 0.25f).Repeat(2, 0, 0.14f, 0),
            Disc(Foam, 0.45f, 8).Up(0.07f)).At(1.75f, 0, 1).Repeat(3, 0, 0, -3.8f).MirrorX(),
        Fittings.LifeRing(0.5f).At(1.75f, Deck - 0.1f, 1.38f),
        Fittings.Bucket(Red).At(1.05f, Deck, -1.6f),
        Fittings.Crate(1).Turn(15).At(-0.9f, Deck, -4.2f),
        Fittings.Barrel(0.5f, 1.1f).At(0.95f, Deck, -5.6f));
}
