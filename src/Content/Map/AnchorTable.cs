/*
 * Builds the table of named poses from the rooms of ResortPlan and the berths of Harbour. The two
 * AnchorsOf methods choose the places and their name prefixes, and the Numbered methods turn poses
 * into rows whose names end in a count from 1. The rows are keyed by name, and a duplicate name
 * makes Build throw, so ids must differ.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Rooms;
using Tollbrink.Game.Model.MapLayout;

namespace Tollbrink.Content.Map;

/// <summary>Names every place that guests walk to or sit on.</summary>
static class AnchorTable
{
    public static SpikeAssetDataTable Build() => new()
    {
        SpikeInfos = ResortPlan.Rooms.SelectMany(AnchorsOf).Concat(Harbour.Berths.SelectMany(AnchorsOf))
            .ToDictionary(anchor => anchor.Name),
    };

    // Whichever room a guest leaves from, the way out is the departure pier.
    static IEnumerable<SpikeAssetData> AnchorsOf(RoomPlan room) =>
    [
        .. Numbered($"{room.Id}_Entry", room == ArrivalPier.Plan ? Harbour.Arrivals.Doorway : Threshold(room), inPassing: true),
        .. Numbered($"{room.Id}_Exit", Harbour.Departures.Doorway, inPassing: true),
        .. Numbered($"{room.Id}", room, room.Furniture.SelectMany(placed => placed.Spots).Where(spot => spot.BelongsToRoom)),
        .. room.Units.SelectMany(unit =>
            Numbered($"{room.Id}_{unit.Id}", room, unit.Pieces.SelectMany(placed => placed.Spots).Where(spot => !spot.BelongsToRoom))),
    ];

    static IEnumerable<SpikeAssetData> AnchorsOf(Berth berth) =>
    [
        .. Numbered($"{berth.BoatId}_BoatLine", berth.Queue),
        .. Numbered($"{berth.BoatId}_BoatEntry", [berth.Boarding]),
        .. Numbered($"{berth.BoatId}_BoatExit", [berth.Landing]),
        .. Numbered($"{berth.BoatId}_BoatRelay", [berth.Ashore], inPassing: true),
    ];

    /// <summary>Five places abreast, a step inside the main gate.</summary>
    static IEnumerable<Pose> Threshold(RoomPlan room)
    {
        // The first gate counts as the main one, so a room that gets here needs at least one.
        var gate = room.Along(room.Gates[0]);
        // Five places leave four gaps: a gate 6.5 long gives steps of (6.5 - 2.5) / 4 = 1. The
        // poses go from the gate's space to the room's, and then to the map's.
        return new Pose(0, gate.IsAtBack ? 1.5f : -1.5f).Row(5, (gate.Length - 2.5f) / 4)
            .Select(gate.Middle.Place).Select(room.Origin.Place);
    }

    /// <summary>
    /// Each kind of spot counts from 1 on its own, in the order of the furniture, so a piece
    /// inserted earlier shifts the numbers after it.
    /// </summary>
    static IEnumerable<SpikeAssetData> Numbered(string owner, RoomPlan room, IEnumerable<Spot> spots) => spots
        .GroupBy(spot => spot.Kind, spot => room.Origin.Place(spot.Pose))
        .SelectMany(kind => Numbered($"{owner}_{kind.Key}", kind));

    static IEnumerable<SpikeAssetData> Numbered(string prefix, IEnumerable<Pose> poses, bool inPassing = false) => poses.Select((pose, i) =>
        new SpikeAssetData { Name = $"{prefix}_{i + 1}", Position = pose.Position, Rotation = pose.Rotation, IgnoreRotation = inPassing });
}
