/*
 * Checks the rooms in three steps: which types the map must have, whether each row is complete and
 * refers to rows that exist, and whether a room can serve customers with the units it starts with.
 * Check does the first two and passes the starting units to CheckService, whose demands depend on
 * the room's type. Which unit functions offer a place comes from UnitRules.SeatFunctions, so a
 * change there alters the result here.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>The map has the rooms that customers need, and each of them can serve and be upgraded.</summary>
public sealed class RoomRules : ILintRules
{
    const string Table = "Map1/Room";

    static readonly RoomType[] OneOfEach = [RoomType.Entry, RoomType.Reception, RoomType.Exit, RoomType.WaitingHall];

    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var type in OneOfEach)
            report.Row(Table).Require(tables.RoomsOf(type).Count() == 1, $"the map needs exactly one {type} room");
        // Power and Rest may have several rooms, of which the first in the table must start built.
        // With no such room the comparison is with null, which is false, so a missing type is
        // reported too.
        foreach (var type in OneOfEach.Append(RoomType.Power).Append(RoomType.Rest))
            report.Row(Table).Require(tables.RoomsOf(type).FirstOrDefault()?.defaultLevel > 0, $"the first {type} room must start built");

        foreach (var room in tables.Rooms.Values)
        {
            var row = report.Row(Table, room.id);
            row.Texts(room.name, room.desc);
            row.Ranks(room.requireRank);
            row.Length(room.requireRank, room.maxLevel);
            row.Length(room.upgradeCost, room.maxLevel);
            row.Length(room.upgradeTime, room.maxLevel);
            // Valuation has an entry for level 0 as well, while costs, times and ranks have one
            // per upgrade. A room with maxLevel 5 needs 5 costs and 6 valuations.
            row.Length(room.valuation, room.maxLevel + 1);
            row.Length(room.mods, 1);
            // 0 means that no other room is required.
            row.Require(room.requireRoom == 0 || tables.Rooms.ContainsKey(room.requireRoom), $"room {room.requireRoom} has no row");
            foreach (var id in room.units)
                row.Require(tables.Units.ContainsKey(id), $"unit {id} has no row");

            var units = tables.UnitsOf(room).ToList();
            row.Require(room.triggerMod.Length == 0 || units.Any(unit => unit.essential),
                "a room that can be tapped needs an essential unit");
            // A unit with defaultLevel 0 is not there when the room opens, so it cannot help to
            // serve.
            CheckService(room, [.. units.Where(unit => unit.defaultLevel > 0)], row);
        }
    }

    /// <summary>Customers are sent to a room from the moment it is built, so its first units must be enough to serve them.</summary>
    static void CheckService(RoomDesignData room, List<RoomUnitDesignData> starting, LintRow row)
    {
        var type = room.roomType;
        // Traffic is read at each unit's own starting level, and a missing entry counts as 0.
        if (type is RoomType.Entry)
            row.Require(starting.Sum(unit => unit.customerTraffic.ElementAtOrDefault(unit.defaultLevel)) > 0, "nobody would ever come");
        if (type is RoomType.Reception or RoomType.EquipStore)
            row.Require(starting.Any(unit => unit.function == RoomUnitFuncType.CustomerLine), "it starts without a desk");
        // The pattern matches only a list that is not empty, so types without seat functions skip
        // the check.
        if (UnitRules.SeatFunctions(type) is [_, ..] seats)
            row.Require(starting.Any(unit => seats.Contains(unit.function)), "it starts without a place for a customer");
        // The range follows the numeric order of RoomType, so moving or inserting a member changes
        // which rooms are checked.
        if (type is >= RoomType.TrialFishing and <= RoomType.Exhibition)
            row.Require(room.serveDuration is >= 1 and <= 60, "serveDuration must be 1 to 60");
    }
}
