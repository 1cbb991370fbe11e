/*
 * Register ties three sets of models to the addresses and picture names that the hook windows ask
 * for: the jetty scene, the fish to be caught and the bait packs. Models are handed over as
 * functions, so the modelling waits until a template or picture calls for it. Worms and Worm serve
 * the pack shapes.
 */
using Tollbrink.Content.Fishes;
using Tollbrink.Content.Packs;
using Tollbrink.Content.Pictures;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Hook;

namespace Tollbrink.Content.Angling;

/// <summary>Gives the jetty, the fish that leap there and the pictures of the bait packs their addresses.</summary>
static class AnglingAssets
{
    static readonly Func<Shape>[] BaitPacks =
    [
        () => Cylinder(Steel, 1.2f, 1.3f, 14) + Cylinder(Coral, 1.23f, 0.7f, 14).Up(0.3f) + Worms(3, 1.1f).Up(1.3f),
        () => Vessels.Pail() + Worms(5, 1.35f).Up(2),
        () => Vessels.Barrel() + Worms(8, 1.25f).Up(2.8f) + (Vessels.Pail() + Worms(3, 1.35f).Up(2)).Scale(0.55f).At(1.6f, 0, 1.5f),
    ];

    public static void Register()
    {
        AssetCatalog.RegisterTemplate(HookDefine.HookFakePreviewAssetPath, JettyStage.Build);
        // Index counts from 0 but fish addresses from 1, so the order of HookFish decides which
        // address a species gets. Pack icons below keep the count from 0.
        foreach (var (index, species) in FishAssets.HookFish.Index())
            AssetCatalog.RegisterTemplate(HookFakePreview.FishAddress(index + 1), root => root.AddModel("Model", species.Model().ToMesh()));
        foreach (var (pack, model) in BaitPacks.Index())
            ModelIcons.Register(HookBaitLackView.PackIcon(pack), model, new Viewpoint(200, 22));
    }

    static Shape Worms(int count, float radius) => Dome(DarkWood, radius).Scale(1, 0.25f, 1)
        + Many(count, i => Worm(0.9f + 0.6f * Noise.At(i)).Turn(i % 2 * 180).At(Vector3.Transform(
            new Vector3(0, 0, 0.6f * radius), Angles.FromHeading(360f * i / count + 50))));

    static Shape Worm(float height)
    {
        // Seven points, so i / 6 runs from 0 to 1 and the last point, where the head sits, is at
        // the full height.
        Vector3[] curl = [.. Enumerable.Range(0, 7).Select(i => new Vector3(0.2f * MathF.Sin(1.1f * i), height * i / 6, 0))];
        return Tube(Pink, curl, _ => 0.17f, sides: 6)
            + (Sphere(Pink, 0.23f) + Sphere(Ink, 0.05f, 4).At(0.09f, 0.05f, 0.2f).MirrorX().MirrorZ()).At(curl[^1]);
    }
}
