/*
 * Gathers the twelve room plans, the landmarks and the street furniture, and derives from them
 * where one can walk and what stands in the way. Rooms are laid out in their own frame and the
 * streets in the world's, so Obstacles carries room outlines through each room's Origin before
 * joining the two. The plans and fixtures are built once, by static initialisers, while Walkable
 * and Obstacles are worked out again on each read.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using Tollbrink.Content.Map.Rooms;

namespace Tollbrink.Content.Map;

/// <summary>The one layout from which the furniture, the layout table, the anchors and the walkable ground are all derived.</summary>
static class ResortPlan
{
    public static readonly RoomPlan[] Rooms =
    [
        PowerYard.Plan, ArrivalPier.Plan, Reception.Plan, PalmBeach.Plan, GardenTerrace.Plan, LagoonSpa.Plan,
        PracticePond.Plan, HarbourGrill.Plan, TackleShop.Plan, Aquarium.Plan, WaitingHall.Plan, DeparturePier.Plan,
    ];

    /// <summary>The main menu's button flies the camera to this place.</summary>
    public static readonly Placed SatisfactionBoard = new(Landmarks.SatisfactionBoard, new(-161.5f, -31.5f));

    /// <summary>
    /// Like the board, this is not in Fixtures, so Obstacles has to append both by name.
    /// </summary>
    public static readonly Placed VipPavilion = new(Landmarks.VipPavilion, new(-144.6f, -29));

    /// <summary>What stands in the streets, in the world's frame.</summary>
    public static readonly Placed[] Fixtures =
    [
        new(WaterFeatures.TownFountain, Sites.Fountain),
        new(Landmarks.FishStall, new(-166.6f, -16, 90)),
        new(Landmarks.Signpost, new(-147, -6.5f)),
        .. Everywhere(StreetFurniture.ShadeTree, new(-166.5f, -8), new(-142.4f, -17)),
        .. Everywhere(StreetFurniture.Lamp, Harbour.Berths.Select(berth => new Pose(berth.Pier.West - 1.5f, 3.2f))),
        .. Everywhere(StreetFurniture.Lamp, new Pose(-72.6f, -79).Repeat(5, dz: 20.4f)),
        .. Everywhere(StreetFurniture.Cargo, Harbour.Berths.Select(berth => new Pose(berth.Pier.West + 2, 32.6f))),
        .. Everywhere(StreetFurniture.Bench, Harbour.Berths.Select(berth => new Pose(berth.Pier.West - 9, 2.9f))),
        .. Everywhere(StreetFurniture.Bench, new Pose(-102, 2.9f).Repeat(2, dx: 16)),
    ];

    /// <summary>
    /// Sites are joined without going through Origin, so they must be in the same frame as the
    /// streets. Obstacles are not cut out here.
    /// </summary>
    public static IEnumerable<Area> Walkable => [.. Sites.Streets, .. Harbour.Decks, .. Rooms.Select(room => room.Site)];

    /// <summary>
    /// ConvertAll returns a new array, so the room's own outline stays in the room's frame.
    /// </summary>
    public static IEnumerable<Vector2[]> Obstacles =>
    [
        .. Fixtures.Append(SatisfactionBoard).Append(VipPavilion).SelectMany(placed => placed.Blocks),
        .. Rooms.SelectMany(room => room.Furniture.SelectMany(placed => placed.Blocks).Concat(room.Sides.Select(side => side.Outline))
            .Select(outline => Array.ConvertAll(outline, room.Origin.Place))),
    ];

    /// <summary>
    /// With params, the poses can be listed one by one or come from a query; the copies share one
    /// Piece.
    /// </summary>
    static IEnumerable<Placed> Everywhere(Piece piece, params IEnumerable<Pose> poses) => poses.Select(pose => new Placed(piece, pose));
}
