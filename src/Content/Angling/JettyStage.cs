/*
 * Build fills the root of the jetty scene: the cove, a camera, the angler with all the rods, the
 * hook, the line and the splashes, then the animator and the HookFakePreview that is given them.
 * The angler and hook come before the line, which needs the rod tips and the hook, and the
 * animator comes before the sounds and relay that take it. Object names double as animation paths
 * in CastMoves, so a rename has to be made in both. Meshes are static and shared between scenes.
 */
using Tollbrink.Content.Effects;
using Tollbrink.Content.Fishes;
using Tollbrink.Content.People;
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Content.Angling;

/// <summary>The cove with all that <see cref="CastMoves"/> moves: the angler, the line, the fish and the splashes.</summary>
static class JettyStage
{
    // The sea's ripples have one size in the world, which is too coarse for so close a view of a life-size cove.
    const float Scale = 3;

    static readonly Lazy<Rig> Angler = new(() => new(Customers.Kinds[2].Typical));
    /// <summary>
    /// Kept in the order of Rods.All, since AddAngler pairs meshes and rods by position. The
    /// thickening is done on a copy, so the tips still come from the rods as listed.
    /// </summary>
    static readonly Lazy<Mesh[]> RodMeshes = new(() =>
        [.. Rods.All.Select(rod => (rod with { Thickness = 1.3f * rod.Thickness }).Model.ToMesh())]);
    static readonly Mesh Bobber =
        (Sphere(White, 0.3f, 10).Paint(facet => facet.Centre.Y > 0.1f ? Red : White) + Cylinder(Yellow, 0.06f, 0.7f, 5)).ToMesh();
    /// <summary>
    /// Lengthened from 1.2 to about 3.1. The shape swims to +x, and the cast's Turn keys wag it
    /// from that heading.
    /// </summary>
    static readonly Mesh Silhouette = Cove.FishShadow(0.45f).Scale(2.6f).ToMesh();
    static readonly Mesh Alarm = (Cone(Coral, 0.12f, 0.9f, top: 0.26f).Up(0.45f) + Sphere(Coral, 0.19f).Up(0.15f)).ToMesh();

    /// <summary>
    /// The base for the rings; plop, thrash and splash each vary its rate, burst or size.
    /// </summary>
    static readonly ParticleStyle Ripple = Bursts.Shockwave with
    {
        Life = (0.8f, 0.8f),
        Size = (0.7f, 0.7f),
        Colors = [Foam],
        Material = Gradients.Light,
    };

    static readonly ParticleStyle Drops = new()
    {
        Life = (0.4f, 0.7f),
        Speed = (3, 7),
        Spread = 40,
        Radius = 0.3f,
        Gravity = 20,
        Size = (0.14f, 0.32f),
        Colors = [White, Foam, Shallows.Lighter(0.5f)],
    };

    public static void Build(SceneObject root)
    {
        // Turned so that the sun lights the angler's face.
        root.LocalScale = new(Scale);
        root.LocalEuler = new(0, 255, 0);
        Cove.AddTo(root);
        var eye = root.AddChild("Camera");
        eye.LocalPosition = new(0, 2.6f, 0);
        eye.LocalEuler = new(28, 0, 0);

        var rods = AddAngler(root);
        var hook = AddHook(root);
        // Must stay an unmoved child of the root. FishingLine reads the hook's local position as
        // if it were its own space, which holds because Line and Hook share a parent and Line has
        // no offset, turn or scale.
        var line = root.AddChild("Line");
        // Children[0] is the tip that AddAngler gives each rod. The line picks the tip that is
        // active, so the rods may be switched without telling it.
        line.Add(new FishingLine([.. rods.Select(rod => rod.Children[0])], hook, line.AddModel("Bobber", Bobber)));

        // Inactive until the cast shows it at the leap, which sets off both bursts.
        var splash = root.AddChild("Splash", active: false);
        splash.LocalPosition = CastMoves.Spot;
        Emit(splash, Drops with { Burst = 110, Speed = (2, 14), Spread = 26, Radius = 0.8f, Life = (0.6f, 1.1f), Size = (0.14f, 0.5f) });
        Emit(splash, Ripple with { Burst = 2, Size = (0.8f, 1.8f), Life = (0.7f, 1.2f), Colors = [Foam.WithAlpha(0.6f)] });

        var animator = root.Add(new Animator { Graph = CastMoves.Graph });
        root.Add(new ClipSounds(animator));
        var cheer = root.AddChild("RodUpgrade");
        cheer.LocalPosition = Cove.JettyEnd + new Vector3(2, 3.5f, -1.5f);
        // The view size is multiplied by hand to match the enlarged root: 9.6 in the cove's units
        // becomes 28.8.
        root.Add(new HookFakePreview(eye.Add(new Camera { Size = 9.6f * Scale, Background = Sea }))
        {
            RodMods = rods,
            RodAnimator = animator,
            RodAnimationHandler = root.Add(new AnimationDoneRelay(animator)),
            RodUpgradeEffect = cheer.Add(new ParticleEmitter
            {
                Style = Bursts.Sparkles with
                {
                    Burst = 22,
                    Radius = 1.6f,
                    Size = (0.5f, 1)
                }
            }),
            FishRoot = hook.AddChild("Fish", active: false),
        });
    }

    /// <summary>Gives the rods, each with its tip as its only child.</summary>
    static List<SceneObject> AddAngler(SceneObject root)
    {
        var angler = root.AddChild("Angler");
        // JettyEnd lies at sea level, so the height is replaced by that of the deck.
        angler.LocalPosition = Cove.JettyEnd with { Y = Cove.Deck };
        angler.LocalEuler = new(0, 128, 0);
        angler.LocalScale = new(1.2f);
        angler.Add<BlobShadow>();
        Angler.Value.Build(angler, Material.Default);
        var alarm = angler.AddModel("Alarm", Alarm, new Material { IsLit = false });
        alarm.LocalPosition = new(0, 3.6f, -0.6f);

        // The cast stretches the rods through the path of the grip followed by "Rods", so this
        // name and parent matter. If the joint is not found, the rods hang from the angler itself.
        var grip = (angler.Find(Skeleton.PathOf(BodyPart.Grip)) ?? angler).AddChild("Rods");
        grip.LocalPosition = new(0, -0.4f, 0);
        grip.LocalScale = new(0.68f);
        return [.. Rods.All.Zip(RodMeshes.Value, (rod, mesh) =>
        {
            var model = grip.AddModel("Rod", mesh);
            model.AddChild("Tip").LocalPosition = rod.Tip;
            return model;
        })];
    }

    static SceneObject AddHook(SceneObject root)
    {
        var hook = root.AddChild("Hook");
        hook.LocalPosition = CastMoves.Spot;
        // A child of the root and not of the hook, like Plop and Thrash below, so that the nibbles
        // which dip the hook do not drag it along.
        root.AddModel("Silhouette", Silhouette, Gradients.Light).LocalPosition = CastMoves.Spot;

        var plop = root.AddChild("Plop", active: false);
        plop.LocalPosition = CastMoves.Spot;
        Emit(plop, Drops with { Burst = 12 });
        // At 2.6 rings a second, each living 0.8 seconds, about two show at a time; the thrash, at
        // 9, shows about seven.
        Emit(plop, Ripple with { Rate = 2.6f });

        var thrash = root.AddChild("Thrash", active: false);
        thrash.LocalPosition = CastMoves.Spot;
        Emit(thrash, Drops with { Burst = 20, Rate = 70, Speed = (4, 9) });
        Emit(thrash, Ripple with { Rate = 9, EndScale = 3.5f });
        return hook;
    }

    /// <summary>
    /// The emitter plays when its object is enabled, so the timing lies with whoever shows the
    /// parent, here the Shown tracks of the cast.
    /// </summary>
    static void Emit(SceneObject parent, ParticleStyle style) =>
        parent.AddChild("Particles").Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = true });
}
