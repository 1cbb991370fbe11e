/*
 * Assembles a chest's scene and the clips that move it. Build lays out the chest with its landing
 * cloud, burst and glow hidden, then hands the animator, glow and dust to GachaChestCtrl. The
 * shared graph plays Drop, goes on to the looping Stir, and plays Burst on ShakeTrigger. Clips
 * find their targets by path, so the names given in Build must match those in the clips. The
 * landing and burst groups hold emitters that play when enabled, so a clip sets them off by
 * showing the group.
 */
using Tollbrink.Content.Effects;
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.Chests;

namespace Tollbrink.Content.Chests;

/// <summary>A chest that drops in, rattles with light at its seams, and bursts open.</summary>
static class ChestTemplate
{
    const float Lands = 0.42f;
    /// <summary>
    /// The fixed keys at 0.7 and 0.9 in Burst follow those counted from here only while this is
    /// under 0.62, since one of them is at Opens + 0.08.
    /// </summary>
    const float Opens = GachaChestCtrl.ShakeSeconds;
    const string Body = "Body";
    const string Lid = "Body/Lid";

    /// <summary>
    /// The inner box is 0.06 thick and starts 0.01 below the white one's 0.04, so it shows on both
    /// faces as the card tumbles.
    /// </summary>
    static readonly Mesh Card = (Box(White, 0.7f, 0.04f, 1) + Box(Sea, 0.56f, 0.06f, 0.86f).Up(-0.01f)).ToMesh();
    static readonly Mesh Coin = Cylinder(Gold, 0.5f, 0.14f, 8).ToMesh();

    static readonly ParticleStyle SandCloud = Bursts.Dust with
    {
        Burst = 34,
        Life = (0.5f, 0.9f),
        Spread = 88,
        Radius = 2.6f,
        Speed = (3, 8),
        Size = (0.6f, 1.3f),
        Colors = [Sand, Cream],
        Material = Gradients.Light,
    };

    static readonly ParticleStyle Spill = new()
    {
        Life = (1, 1.4f),
        Speed = (9, 17),
        Spread = 32,
        Radius = 1,
        Gravity = 20,
        Spin = 520,
        Facing = ParticleFacing.Tumbling,
        Material = new Material { IsLit = false },
    };

    static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Drop", Drop(), then: "Stir")
        .State("Stir", Rattle(new Clip(1.3f, loops: true), from: 0.05f, to: 0.7f, degrees: 4))
        .State("Burst", Burst())
        .OnTrigger(GachaChestCtrl.ShakeTrigger, "Burst");

    public static void Build(SceneObject root, Chest chest)
    {
        root.Add(new BlobShadow { Size = new(7.4f, 5.6f) });
        var body = root.AddModel(Body, chest.Body.ToMesh());
        body.AddModel("Lid", chest.Lid.ToMesh()).LocalPosition = Chest.Hinge;
        body.AddModel("Hoard", Hoard(chest).ToMesh(), new Material { IsLit = false });
        Emit(root.AddChild("Landing", active: false), SandCloud);

        var burst = root.AddChild("Burst", active: false);
        burst.LocalPosition = new(0, Chest.Height, 0);
        burst.AddModel("Beam", Beam(chest.Light), Gradients.Light);
        var sparkles = Bursts.Sparkles with
        {
            Radius = 1.6f,
            Size = (0.3f, 0.7f),
            Colors = [chest.Light, White],
            Material = Gradients.Light
        };
        Emit(burst, sparkles with { Burst = 16 + 8 * chest.Finery, Rate = 9, Spread = 50 });
        Emit(burst, Spill with { Burst = 10, Size = (0.8f, 1.1f), Mesh = Card });
        // The count is 0, 8, 16 or 24 by finery, so the plainest chest throws cards but no coins.
        Emit(burst, Spill with { Burst = 8 * chest.Finery, Size = (0.35f, 0.5f), Mesh = Coin, Colors = [White, Yellow] });

        var glow = root.AddModel("Glow", ParticleShapes.Glow, Gradients.Light with { Tint = chest.Light.WithAlpha(0.55f) });
        glow.LocalPosition = new(0, 2.6f, -3.4f);
        glow.LocalEuler = new(90, 0, 0);
        glow.LocalScale = new(11);
        glow.SetActive(false);

        var animator = root.Add(new Animator { Graph = Moves });
        root.Add(new ClipSounds(animator));
        // Unlike the emitters from Emit, this one isn't set to play when enabled; its start is
        // left to GachaChestCtrl, as is showing the glow, which no clip here touches.
        root.Add(new GachaChestCtrl(animator, glow, [root.AddChild("Dust").Add(new ParticleEmitter { Style = SandCloud })]));
    }

    static void Emit(SceneObject parent, ParticleStyle style) =>
        parent.AddChild("Particles").Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = true });

    static Shape Hoard(Chest chest) => Group(
        Box(chest.Light.Mix(Gold, 0.5f), Chest.Width - 0.3f, 0.3f, Chest.Depth - 0.3f).Up(-0.2f),
        Many(60, i =>
        {
            var x = 2 * Noise.At(i, 2) - 1;
            var z = 2 * Noise.At(i, 3) - 1;
            var coin = Cylinder(Orange, 0.27f, 0.08f, 8) + Disc(i % 3 == 0 ? Cream : Yellow, 0.22f, 8).Up(0.09f);
            // The height makes a heap: 0.65 in the middle, where x and z are 0, down to 0.15 at
            // the rim, where either is 1 or -1.
            return coin.Pitch(10 + 30 * Noise.At(i)).Roll(-25 * x).At(1.6f * x, 0.15f + 0.5f * (1 - x * x) * (1 - z * z), 0.9f * z);
        })).Up(Chest.Height);

    /// <summary>
    /// Seven blades fan from 27 to -27 degrees, the odd ones a quarter shorter, each 0.05 further
    /// along z so that they don't share a plane. Corners lie either near y = 0 or well above 1, so
    /// the test tells the bright foot from the clear tip.
    /// </summary>
    static Mesh Beam(Color light) => Many(7, i => Sheet(light, new(-0.4f, 0, 0), new(-0.9f, 9, 0), new(0.9f, 9, 0), new(0.4f, 0, 0))
            .Scale(1, 1 - 0.25f * (i % 2), 1).Roll(-9 * (i - 3)).At(0.5f * (i - 3), 0, 0.05f * i))
        .Shaded(point => light.Lighter(0.4f).WithAlpha(point.Y < 1 ? 0.75f : 0));

    /// <summary>
    /// The body stretches just before it lands and squashes just after. Two Shown keys 0.01 apart
    /// act as a switch at the moment of landing.
    /// </summary>
    static Clip Drop() => new Clip(0.8f)
        .Key(Body, Channel.Offset, new(0, new Vector3(0, 15, 0)), new(Lands, Vector3.Zero, Ease.InQuad), new(Lands + 0.06f, Vector3.Zero),
            new(0.62f, new Vector3(0, 0.5f, 0), Ease.OutQuad), new(0.76f, Vector3.Zero, Ease.InQuad))
        .Key(Body, Channel.Scale, new(Lands - 0.02f, new Vector3(0.92f, 1.14f, 0.92f)),
            new(Lands + 0.05f, new Vector3(1.18f, 0.74f, 1.18f)),
            new(0.62f, new Vector3(0.97f, 1.05f, 0.97f)), new(0.8f, 1))
        .Key("Landing", Channel.Shown, new(Lands - 0.01f, 0), new(Lands, 1))
        .Event(Lands, ClipSounds.Cue("chest_land"));

    static Clip Burst()
    {
        // In Wobble, i % swings is 0 at the first and last step, so the roll begins and ends
        // level. Here step 4 gives -5.3 degrees, step 5 gives 6.7, and step 6, at Opens, gives 0.
        var clip = new Clip(1)
            .Key(Body, Channel.Turn, Wobble(0, Opens, 8, 6))
            .Key(Body, Channel.Scale, new(0, 1), new(Opens - 0.03f, new Vector3(1.14f, 0.8f, 1.14f)),
                new(Opens + 0.08f, new Vector3(0.94f, 1.2f, 0.94f)), new(0.7f, 1, Ease.OutBack))
            .Key(Lid, Channel.Turn, new(Opens - 0.02f, 0), new(Opens + 0.1f, new Vector3(-128, 0, 0), Ease.OutQuad),
                new(0.9f, new Vector3(-106, 0, 0), Ease.OutBounce));
        return clip
            .Key("Burst", Channel.Shown, new(Opens - 0.01f, 0), new(Opens, 1))
            .Key("Burst/Beam", Channel.Scale, new(Opens, new Vector3(1, 0.1f, 1)), new(Opens + 0.2f, 1, Ease.OutBack));
    }

    /// <summary>
    /// The lid takes the wobble's roll as its pitch, capped at 0, so it lifts but never sinks into
    /// the body. At 4 degrees its swing is 9.6: step 10 of 12 gives -8, which opens it, and step 11
    /// gives 8.8, which becomes 0.
    /// </summary>
    static Clip Rattle(Clip clip, float from, float to, float degrees) => clip
        .Key(Body, Channel.Turn, Wobble(from, to, degrees, 8))
        .Key(Lid, Channel.Turn, [.. Wobble(from, to, degrees * 2.4f, 12)
            .Select(key => key with { Value = new(Math.Min(0, key.Value.Z), 0, 0) })])
        .Event(from, ClipSounds.Cue("chest_shake"));

    /// <summary>Rolls from side to side, more and more, and ends level.</summary>
    static Keyframe[] Wobble(float from, float to, float degrees, int swings) => [.. Enumerable.Range(0, swings + 1).Select(i =>
        new Keyframe(float.Lerp(from, to, (float)i / swings), new Vector3(0, 0, degrees * (i % swings) / swings * (i % 2 * 2 - 1))))];
}
