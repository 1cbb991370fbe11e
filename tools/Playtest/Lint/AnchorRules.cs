/*
 * Compares the anchor names that rooms, units and berths call for with the anchor table and the
 * map's navigation mesh. NamesIn, NamesAt and NamesAtBerth build the names from ids and counts;
 * Check looks each one up, tests that guests can walk or step to it, then tests the spacing of
 * waiting guests and the serving time of restaurants. The path searches share one corner list and
 * read the mesh, so it is released only after the last of them.
 */
using Tollbrink.Engine.Navigation;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Navigation;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Every anchor that the rooms and boats look up exists, and guests can walk to it. A missing one would be the origin.</summary>
public sealed class AnchorRules : ILintRules
{
    /// <summary>The walkable ground already keeps a guest's width off the furniture, so an anchor may hardly stray from it.</summary>
    const float Stray = .25f;

    /// <summary>How far a guest may be set from the floor onto a seat before it looks like a jump.</summary>
    const float Hop = 4;

    /// <summary>
    /// Elbow is the least gap between two anchors that hold guests, LongestQueue the farthest that
    /// a boat's line may stretch from its entry. Both are straight distances, not walked ones.
    /// </summary>
    const float Elbow = 1.5f, LongestQueue = 40;

    public void Check(ShippedTables tables, LintReport report)
    {
        var anchors = tables.Local<SpikeAssetDataTable>();
        var ground = AssetCatalog.Load<NavMesh>(NavController.MeshAddress(TestGame.MapSceneName));
        var paths = new PathFinder(ground);
        var corners = new List<Vector3>();
        var arrival = At($"{tables.RoomsOf(RoomType.Entry).FirstOrDefault()?.id}_Entry_1");

        var names = tables.Rooms.Values.SelectMany(room => NamesIn(room, tables)).Concat(tables.Boats.Keys.SelectMany(NamesAtBerth));
        foreach (var name in names)
        {
            var row = report.At("src/Content/Map", name);
            if (!row.Require(anchors.SpikeInfos.ContainsKey(name), "there is no such anchor"))
                continue;

            // A strict seat is not walked onto: its target is.
            var target = name.Replace("_Customer_", "_Target_");
            // Only a _Customer_ name is changed by the replacement, so other names go on to the
            // ground check, as does a seat without a target anchor. There the path is searched
            // only once the anchor is near the ground, so a misplaced anchor is not reported as
            // unreachable too.
            if (target != name && anchors.SpikeInfos.ContainsKey(target))
                row.Require(Vector3.Distance(At(name), At(target)) <= Hop, "the seat is too far from where guests step onto it");
            else if (row.Require(ground.TryFindNearest(At(name), Stray, out _), "the anchor is in a wall, in furniture or off the ground"))
                row.Require(paths.TryFindPath(arrival, At(name), Stray, corners), "the anchor cannot be reached from the arrival pier");

            // The id before the first underscore picks the boat: 100_BoatLine_7 is measured
            // against 100_BoatEntry_1.
            if (name.Contains("_BoatLine_"))
                row.Require(Vector3.Distance(At(name), At($"{name.Split('_')[0]}_BoatEntry_1")) <= LongestQueue, "too far back to board");
        }

        // Taken from the whole anchor table, not from the names above. "Line_" matches the lines
        // at units as well as those at boats.
        var held = anchors.SpikeInfos.Values.Where(anchor => anchor.Name.Contains("_Customer_") || anchor.Name.Contains("Line_")).ToList();
        foreach (var (index, anchor) in held.Index())
        {
            // Looking only at later anchors tests each pair once and keeps an anchor from meeting
            // itself. The first one nearer than 1.5 is named; exactly 1.5 passes.
            var neighbour = held.Skip(index + 1).FirstOrDefault(other => Vector3.Distance(anchor.Position, other.Position) < Elbow);
            report.At("src/Content/Map", anchor.Name).Require(neighbour is null, $"a guest here would overlap one at {neighbour?.Name}");
        }

        foreach (var room in tables.RoomsOf(RoomType.Resturant))
        {
            report.Row("Map1/Room", room.id)
                .Require(room.serveDuration > SecondsToTable(room), "serveDuration ends before a table is reached");
        }
        AssetCatalog.Release(ground);

        Vector3 At(string name) => anchors.GetData(name).Position;

        // The longest way there is: from an entrance to the counter, the food, and on to a table.
        float SecondsToTable(RoomDesignData room)
        {
            // The part before the last number is the kind: 12_Entry_1 is filed under Entry,
            // 12_34_Target_2 under Target.
            var own = NamesIn(room, tables).ToLookup(name => name.Split('_')[^2]);
            // Both legs start at the same food anchor, and the worst sum counts: legs of 10 + 6
            // and 8 + 9 give 17.
            var way = own[RoomDefine.SpikeFood].Max(food =>
                Longest(food, own[RoomDefine.SpikeEntry]) + Longest(food, own[RoomDefine.SpikeTarget]));
            return RoomDefine.ResturantFoodDuration + way / CustomerDefine.CustomerMoveSpeed;
        }

        // Without ends, the way runs from the anchor to itself; a failed search counts as 0. The
        // pieces are summed at once, because the next search reuses corners.
        float Longest(string from, IEnumerable<string> ends) => ends.DefaultIfEmpty(from).Max(end =>
            paths.TryFindPath(At(from), At(end), Stray, corners) ? corners.Zip(corners.Skip(1), Vector3.Distance).Sum() : 0);
    }

    static IEnumerable<string> NamesIn(RoomDesignData room, ShippedTables tables)
    {
        var entries = Numbered($"{room.id}_Entry", RoomDefine.EntrySpikeCount);
        var exits = Numbered($"{room.id}_Exit", RoomDefine.ExitSpikeCount);
        // The type decides only the room's own anchors. Those of its units are added below for
        // every type, even where this list is empty.
        IEnumerable<string> own = room.roomType switch
        {
            RoomType.Power or RoomType.WaitingHall => [],
            RoomType.Exit => exits.Take(1),
            RoomType.Reception => [.. entries, .. exits],
            RoomType.Rest => [.. entries, .. exits, .. Numbered($"{room.id}_Equip", RoomDefine.EquipSpikeCount)],
            RoomType.Resturant => [.. entries, .. Numbered($"{room.id}_Food", RoomDefine.ResturantFoodSpikeCount)],
            _ => entries,
        };
        return own.Concat(tables.UnitsOf(room).SelectMany(unit => NamesAt($"{room.id}_{unit.id}", unit)));
    }

    static IEnumerable<string> NamesAt(string prefix, RoomUnitDesignData unit)
    {
        // The level with the most seats decides: capacities of 1, 2 and 4 ask for 4 anchors, and
        // two empty lists give 0, so no seat names.
        var seats = unit.restCapacity.Concat(unit.entertainmentCapacity).DefaultIfEmpty().Max();
        return unit.function switch
        {
            RoomUnitFuncType.Null => [],
            RoomUnitFuncType.CustomerLine => [$"{prefix}_Customer_1", .. Numbered($"{prefix}_Line", unit.spikeCount)],
            RoomUnitFuncType.CustomerLoafing => Numbered($"{prefix}_Customer", unit.spikeCount),
            RoomUnitFuncType.CustomerAction or RoomUnitFuncType.CustomerStay => Numbered($"{prefix}_Customer", seats),
            _ => [.. Numbered($"{prefix}_Customer", seats), .. Numbered($"{prefix}_Target", seats)],
        };
    }

    static IEnumerable<string> NamesAtBerth(int boatId) =>
    [
        .. Numbered($"{boatId}_BoatLine", BoatDefine.LineSpikeCount),
        $"{boatId}_BoatEntry_1", $"{boatId}_BoatExit_1", $"{boatId}_BoatRelay_1",
    ];

    static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(1, count).Select(number => $"{prefix}_{number}");
}
