/*
 * Checks each room unit in three steps. CheckLevels compares the length and course of its arrays
 * with maxLevel, Check finds the one room that lists it and tests the caps which that room sets,
 * and CheckFunction compares the unit's function with the room's type and the seats it promises.
 * The last two need the room, so they are skipped when it is not unique. SeatFunctions is shared
 * with RoomRules, so both agree on what counts as a place for a customer.
 */
using System.Runtime.CompilerServices;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Each room unit has an entry for every level, can reach its last, and has the seats that its stats promise.</summary>
public sealed class UnitRules : ILintRules
{
    /// <summary>The unit functions from which a kind of room makes places for its customers.</summary>
    public static RoomUnitFuncType[] SeatFunctions(RoomType type) => type switch
    {
        RoomType.Rest or RoomType.WaitingHall or RoomType.Exit => [RoomUnitFuncType.CustomerStay, RoomUnitFuncType.CustomerStayStrict],
        RoomType.TrialFishing => [RoomUnitFuncType.CustomerAction],
        RoomType.Resturant => [RoomUnitFuncType.CustomerActionStrict],
        RoomType.EquipStore or RoomType.Exhibition => [RoomUnitFuncType.CustomerLoafing],
        _ => [],
    };

    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var unit in tables.Units.Values)
        {
            var row = report.Row("Map1/RoomUnit", unit.id);
            row.Require(unit.id != 0, "0 stands for no unit");
            CheckLevels(unit, row);
            // One entry is kept per mention and not per room, so a unit that a single room lists
            // twice gives 2 and is reported.
            var rooms = tables.Rooms.Values.SelectMany(room => room.units.Where(id => id == unit.id).Select(_ => room)).ToList();
            // Everything below reads rooms[0], which would be missing or ambiguous otherwise.
            if (!row.Require(rooms.Count == 1, $"rooms list it {rooms.Count} times, not once"))
                continue;
            // The caps are indexed by room level from 0, so a room with maxLevel 4 needs 5 of
            // them.
            row.Length(unit.maxLevelByRoom, rooms[0].maxLevel + 1);
            row.NeverFalling(unit.maxLevelByRoom);
            // With caps that never fall, the last is the highest, so this makes the unit's final
            // level reachable and keeps any cap from passing it.
            row.Require(unit.maxLevelByRoom.LastOrDefault() == unit.maxLevel, "its last cap is not its maxLevel");

            // Building a room asks for no power, so what comes with it would push the gauge below zero.
            row.Require(rooms[0].defaultLevel > 0 || unit.powerCost.ElementAtOrDefault(unit.defaultLevel) == 0,
                "it draws power from the moment that its room is built");
            CheckFunction(unit, rooms[0].roomType, row);
        }
    }

    static void CheckLevels(RoomUnitDesignData unit, LintRow row)
    {
        row.Texts([.. unit.name, .. unit.desc]);
        // Names, descriptions, icons, mods and costs have one entry per level from 1 on, whereas
        // the stats below have one more for level 0.
        row.Length(unit.name, unit.maxLevel);
        row.Length(unit.desc, unit.maxLevel);
        row.Length(unit.icon, unit.maxLevel);
        row.Length(unit.mods, unit.maxLevel);
        row.Length(unit.upgradeCost, unit.maxLevel);
        // As there is one mod per level, a unit with maxLevel 2 cannot have three different ones;
        // an upgradable unit therefore needs at least three levels.
        row.Require(unit.maxLevel == 1 || unit.mods.Distinct().Count() >= 3, "a unit that can be upgraded needs three looks");
        Stat(unit.revenue);
        Stat(unit.customerTraffic);
        Stat(unit.localServeEfficiency);
        Stat(unit.globalServeEfficiency);
        Stat(unit.powerAdd);
        Stat(unit.powerCost);
        Stat(unit.restCapacity);
        Stat(unit.entertainmentCapacity);
        Stat(unit.entertainment);
        Stat(unit.rest);
        Stat(unit.valuation);

        // The compiler fills field with the caller's argument, such as unit.revenue. It is handed
        // on, so that faults name the column and not the parameter totals.
        void Stat<T>(T[] totals, [CallerArgumentExpression(nameof(totals))] string field = "") where T : INumber<T>
        {
            // An empty array means that the unit does not have this stat, which is allowed. After
            // a wrong length the other checks are skipped.
            if (totals.Length == 0 || !row.Length(totals, unit.maxLevel + 1, field))
                return;
            // Totals are per level and not increments: with maxLevel 3, the values 0, 5, 5, 9
            // pass, while 0, 5, 4, 9 fall at level 3 and fail.
            row.Require(T.IsZero(totals[0]), $"{LintRow.Bare(field)} must be 0 at level 0");
            row.NeverFalling(totals, field);
        }
    }

    static void CheckFunction(RoomUnitDesignData unit, RoomType room, LintRow row)
    {
        if (unit.function != RoomUnitFuncType.Null)
            row.Require(CustomerDefine.AnimationInfos.ContainsKey(unit.customerAnimator), "customers have no such action");
        if (unit.function == RoomUnitFuncType.CustomerLine)
            row.Require(unit.localServeEfficiency.ElementAtOrDefault(1) > 0 && unit.spikeCount > 0, "a desk needs efficiency and a line");

        // Rest rooms and waiting halls seat customers by restCapacity, and other rooms by
        // entertainmentCapacity.
        var capacity = room is RoomType.Rest or RoomType.WaitingHall ? unit.restCapacity : unit.entertainmentCapacity;
        // Level 0 is dropped and equal values collapse, so 0, 2, 2, 2 leaves one value, 2, and 0,
        // 2, 3 leaves two and fails below.
        var seats = capacity.Skip(1).Distinct().ToList();
        // For a unit without a seat function even zeros count as an entry: the array must be empty
        // or stop at level 0.
        if (!SeatFunctions(room).Contains(unit.function))
            row.Require(seats.Count == 0, $"a {room} room makes no seats for a {unit.function} unit");
        else if (row.Require(seats is [> 0], "its seat count must be above 0, and the same from level 1 on"))
            row.Require(unit.function != RoomUnitFuncType.CustomerLoafing || seats[0] == unit.spikeCount, "capacity is not spikeCount");
    }
}
