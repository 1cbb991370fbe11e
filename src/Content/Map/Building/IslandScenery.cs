/*
 * Draws the fixed scenery in three parts: one tiled model of props, circling flocks of gulls, and
 * sheets of sea, shoal, beach, lawn and surf. Props and Sheets are made on first use and kept, so
 * Chores can prepare them ahead on other threads, and Build makes whatever is not ready.
 */
using Tollbrink.Content.Map.Island;
using Tollbrink.Content.Map.Layout;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Map.Building;

/// <summary>The part of the map that never changes: land, sea, streets and piers.</summary>
static class IslandScenery
{
    /// <summary>
    /// Water and foam share the Swell, so that the surf moves with the sea beneath it.
    /// </summary>
    const float Swell = .08f, BeachWidth = 8.5f, IsletBeachWidth = 6.5f;

    static readonly Material Water = new() { Ripples = true, Swell = Swell };
    static readonly Material Foam = new() { IsTransparent = true, IsLit = false, Swell = Swell };

    static readonly Model Props = new(() => Group(
        Paving.Streets(), Paving.Rose(), Paving.Piers(), Countryside.Draw(), Seascape.Draw(),
        Group(ResortPlan.Fixtures.Select(fixture => fixture.Draw()))))
    {
        IsTiled = true,
    };

    /// <summary>
    /// Pitched by 90 to undo the -90 of the haunts in Build, so that the birds fly level.
    /// </summary>
    static readonly Model Gulls = new(() => Seascape.Flock().Pitch(90));

    /// <summary>
    /// Lazy runs this once even if a chore and Build ask at the same moment; the later one waits
    /// for the result.
    /// </summary>
    static readonly Lazy<(string Name, Mesh Mesh, Material Material)[]> Sheets = new(() =>
    [
        ("Sea", Terrain.OpenWater(Geography.Coast), Water),
        .. Geography.Islets.Select(islet => ("Shoal", Terrain.Shoal(islet), Foam)),
        .. Land(Geography.Coast, BeachWidth, rings: 9, Geography.Town),
        .. Geography.Islets.SelectMany(islet => Land(islet, IsletBeachWidth, rings: 1)),
    ]);

    public static Action[] Chores => [Props.Prepare, () => Array.ForEach(Sheets.Value, sheet => sheet.Mesh.Prepare())];

    public static void Build(SceneObject root)
    {
        Props.AddTo(root, "Props");
        foreach (var (index, centre) in Seascape.GullHaunts.Index())
        {
            // A spinner turns about z, so the haunt is tipped to point that axis up.
            var haunt = root.AddChild("Gulls");
            haunt.Position = centre;
            haunt.LocalEuler = new(-90, index * 110, 0);
            // Each flock is a little faster than the last: 16, 19, 22 degrees a second. It moves,
            // so its meshes must not be static.
            Gulls.AddTo(haunt, "Flock", moves: true).Add(new Spinner { DegreesPerSecond = 16 + 3 * index });
        }
        // Only beach and lawn have the default material. Water and foam swell, so they are not
        // marked static.
        foreach (var (name, mesh, material) in Sheets.Value)
            root.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = material == Material.Default });
    }

    static (string, Mesh, Material)[] Land(Shore shore, float beachWidth, int rings, params Area[] covered) =>
    [
        ("Beach", Terrain.Beach(shore, beachWidth), Material.Default),
        ("Lawn", Terrain.Lawn(shore, beachWidth, rings, covered), Material.Default),
        ("Surf", Terrain.Surf(shore), Foam),
    ];
}
