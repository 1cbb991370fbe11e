/*
 * Register goes through the fleet and gives each boat a template for level 0, a raft on which the
 * slipway model floats, and for levels 1 to 3 a full boat with its picture and the pictures of its
 * three fittings for sale. The two cruise ships follow under the addresses of RoomDefine. Rafts
 * and ships share Float, which adds the model, its rocking and the water round it, while full
 * boats are left to BoatTemplate.
 */
using Tollbrink.Content.Pictures;
using Tollbrink.Engine.Animation;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Content.Boats;

/// <summary>The addresses of the fishing boats, their pictures and the cruise ships.</summary>
public static class BoatAssets
{
    const string Folder = "Assets/Game/Prefabs/World/Map1/Boat";

    static readonly Viewpoint Broadside = new(240, 26);

    /// <summary>In the order of the boat table.</summary>
    internal static IReadOnlyList<(Func<int, BoatDesign> Design, Color Flag)> Fleet { get; } =
    [
        (Skiff.Design, Coral),
        (Sloop.Design, Blue),
        (Trawler.Design, Green),
        (Catamaran.Design, Orange),
        (PaddleSteamer.Design, Red),
    ];

    public static void Register()
    {
        // A boat's number is its place in Fleet plus 1, so reordering the list changes the
        // addresses.
        foreach (var (i, (design, flag)) in Fleet.Index())
        {
            AssetCatalog.RegisterTemplate($"{Folder}/Boat_{i + 1}_0.prefab", root => Float(root, Slipway.Model(flag), Slipway.Raft));
            for (var level = 1; level <= BoatDesign.Levels; level++)
                RegisterBoat(i + 1, level, design);
        }
        RegisterShip(RoomDefine.EntryCruiseMod, CruiseShips.Ferry, CruiseShips.FerryHull);
        RegisterShip(RoomDefine.ExitCruiseMod, CruiseShips.Liner, CruiseShips.LinerHull);
    }

    static void RegisterBoat(int index, int level, Func<int, BoatDesign> draw)
    {
        // Drawn on first need and then shared by the template, the boat's picture and the unit
        // pictures.
        var design = new Lazy<BoatDesign>(() => draw(level));
        var template = new Lazy<BoatTemplate>(() => new(index, design.Value));
        AssetCatalog.RegisterTemplate($"{Folder}/Boat_{index}_{level}.prefab", root => template.Value.Build(root));
        ModelIcons.Register($"{ModelIcons.Folder}/Boat_{index}_{level}.png", () => design.Value.FullyFitted, Broadside);

        foreach (var slot in Enumerable.Range(0, BoatDesign.FittingsALevel))
        {
            // Boat 2 at level 3 has the units 231, 232 and 233.
            var unitId = 100 * index + 10 * level + slot + 1;
            ModelIcons.Register(
                $"{ModelIcons.Folder}/BoatUnit_{unitId}.png", () => design.Value.ForSale[slot].Likeness, Viewpoint.Showcase);
        }
    }

    static void RegisterShip(string address, Func<Shape> model, Hull hull) => AssetCatalog.RegisterTemplate(address, root =>
    {
        var wash = Float(root, model(), hull);
        root.Add(new ShipWake { Wake = wash.AddWake(root, "Wake") });
    });

    static Wash Float(SceneObject root, Shape model, Hull hull)
    {
        root.AddModel("Boat_Mod", model.ToMesh());
        // Longer hulls rock more slowly and less: a length of 16 gives 9 seconds and 1 degree, 32
        // gives 13 seconds and half a degree. The path must match the model's name above.
        root.Add(new Animator { Graph = BoatMoves.Bob(hull.Length / 4 + 5, 16 / hull.Length, "Boat_Mod") });
        var wash = new Wash(hull);
        wash.AddAtRest(root);
        return wash;
    }
}
