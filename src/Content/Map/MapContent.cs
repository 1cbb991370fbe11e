/*
 * Collects the rooms, units, berths and two Vip entries into one array of mods and publishes it
 * two ways. Register hands the catalog functions for the scene, the ground and the templates,
 * while Build turns the same mods into table rows. Ground is shared: whichever comes first, a
 * chore or a catalog request, builds it, and the other gets the same mesh.
 */
using Tollbrink.Content.Map.Building;
using Tollbrink.Content.Map.Layout;
using Tollbrink.Engine.Navigation;
using Tollbrink.Game.Model.MapLayout;

namespace Tollbrink.Content.Map;

/// <summary>Hands the map to the game: its scene, templates, pictures and ground by address, and its two tables when packing.</summary>
public sealed class MapContent : ITableSource
{
    const string SceneName = "Map1";
    const float Clearance = .6f;

    static readonly Mod[] Mods =
    [
        .. ResortPlan.Rooms.SelectMany(RoomMods.Of),
        .. ResortPlan.Rooms.SelectMany(room => room.Units.SelectMany(unit => UnitMods.Of(room, unit))),
        .. Harbour.Berths.SelectMany(HarbourMods.Of),
        HarbourMods.Vip("Vip_Off", Look.Plain),
        HarbourMods.Vip("Vip_On", Look.Grand),
    ];

    static readonly Lazy<NavMesh> Ground = new(() =>
        NavMesh.Build(ResortPlan.Walkable.Select(area => area.Outline), ResortPlan.Obstacles, Clearance));

    /// <summary>The slow parts of opening the map, the longest first.</summary>
    internal static Action[] Chores =>
    [
        .. IslandScenery.Chores,
        () => _ = Ground.Value,
        .. Mods.SelectMany(mod => mod.HeavyModels).Select(model => (Action)model.Prepare),
    ];

    public static void Register()
    {
        AssetCatalog.Register(SceneDefinition.AddressOf(SceneName), () => new SceneDefinition(MapScene.Build));
        AssetCatalog.Register($"Assets/Game/NavMesh/Nav_{SceneName}.asset", () => Ground.Value);
        // A mod without a Build function gets no template here, yet it still has its row in the
        // table.
        foreach (var mod in Mods)
        {
            if (mod.Build is { } build)
                AssetCatalog.RegisterTemplate(mod.Address, build);
        }
        MapPictures.Register();
    }

    /// <summary>
    /// Ids must be unique across all the mods, as ToDictionary throws on a duplicate.
    /// </summary>
    public IEnumerable<GroupTable> Build() =>
    [
        new(SceneName, new MapAssetDataTable { Infos = Mods.ToDictionary(mod => mod.Id, mod => mod.Row) }),
        new(SceneName, AnchorTable.Build()),
    ];
}
