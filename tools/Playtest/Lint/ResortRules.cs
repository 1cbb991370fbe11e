/*
 * Adds up figures from several tables to see whether the resort still works at each rank. For
 * every rank, Check builds a ResortAtRank with complete set to true, and compares power supply
 * with demand and exit seats with returning passengers. Outside that loop it checks the numbering
 * of ranks, the first player level and the highest possible valuation.
 */
using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>What must add up across tables, at every rank.</summary>
public sealed class ResortRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        // The comparison is also one of order: keys 1, 2, 4 are held against 1, 2, 3 and fail.
        report.Row("Map1/Rank")
            .Require(tables.Ranks.Keys.SequenceEqual(Enumerable.Range(1, tables.Ranks.Count)), "ranks count from 1, without gaps");
        report.Row("Global/MainLevel")
            .Require(tables.Global<MainLevelDesignDataTable>().values.ContainsKey(1), "a new player starts on level 1");

        foreach (var rank in tables.Ranks.Keys)
        {
            var row = report.Row("Map1/Rank", rank);
            var resort = new ResortAtRank(tables, rank, complete: true);
            // Only essential units count towards supply, while the demand below takes in the power
            // cost of all units.
            var supply = resort.BuiltRooms.Sum(room => resort.Total(room, unit => unit.essential ? unit.powerAdd : []));
            var demand = resort.BuiltRooms.Sum(room => resort.Total(room, unit => unit.powerCost));
            row.Require(supply >= demand, $"its units draw {demand} power, but only {supply} can be made");

            var seats = tables.RoomsOf(RoomType.Exit).Sum(room => resort.Total(room, unit => unit.entertainmentCapacity));
            // Capacity is indexed by the boat's level itself, so entry 0 belongs to level 0. A
            // level beyond the array adds no passengers.
            var passengers = resort.BuiltBoats.Sum(boat => boat.capacity.ElementAtOrDefault(resort.Level(boat)));
            row.Require(seats >= passengers, $"its boats bring back {passengers} passengers, but the exit seats {seats}");
        }

        report.Row("Map1/Rank").Require(HighestValuation(tables) <= int.MaxValue, "the total valuation can pass 2^31");
    }

    /// <summary>
    /// The last entry of a valuation array counts as its highest, so 0, 50, 120 adds 120 and an
    /// empty array adds 0. Boat units have a single figure. Hook fish are cast before they are
    /// summed, because a sum of integers would throw on overflow instead of reaching the comparison
    /// with int.MaxValue.
    /// </summary>
    static double HighestValuation(ShippedTables tables) =>
        tables.Rooms.Values.Sum(room => room.valuation.LastOrDefault())
        + tables.Units.Values.Sum(unit => unit.valuation.LastOrDefault())
        + tables.Boats.Values.Sum(boat => boat.valuation.LastOrDefault())
        + tables.BoatUnits.Values.Sum(unit => unit.valuation)
        + tables.Customers.Values.Sum(kind => kind.valuation.LastOrDefault())
        + tables.Fish.Values.Sum(fish => fish.valuation.LastOrDefault())
        + tables.HookFish.Values.Sum(fish => (double)fish.valuation.LastOrDefault());
}
