/*
 * Checks the boats, their units and the boat names against each other. Check goes through the
 * three tables in turn and hands each boat to CheckBoat, which tests the lengths of the per-level
 * arrays before Beats compares the levels. Faults are collected in the report, so one broken row
 * does not hide the next.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Boats fit their piers, no upgrade makes one worse, and there are names for them all.</summary>
public sealed class BoatRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        report.Row("Map1/Boat").Require(tables.Boats.Keys.SequenceEqual(BoatDefine.BoatIds), "the ids must be 100 to 500, in order");
        foreach (var boat in tables.Boats.Values)
            CheckBoat(boat, tables, report.Row("Map1/Boat", boat.id));

        foreach (var unit in tables.BoatUnits.Values)
        {
            var row = report.Row("Map1/BoatUnit", unit.id);
            row.Texts(unit.name);
            // Matched from the boats' side, since a unit row holds a level but is not asked for
            // its boat. The count is required first, so boats[0] exists when the level is
            // compared.
            var boats = tables.Boats.Values.Where(boat => boat.units.Contains(unit.id)).ToList();
            if (row.Require(boats.Count == 1, $"{boats.Count} boats list it, not one"))
                row.Require(unit.boatLevel >= 1 && unit.boatLevel <= boats[0].maxLevel, "its boat never has that level");
        }

        report.Row("Map1/BoatName").Require(tables.BoatNames.Count > tables.Boats.Count, "the names must outnumber the boats");
        foreach (var id in tables.BoatNames.Select(name => name.name))
            report.Row("Map1/BoatName", id).Texts(id);
    }

    static void CheckBoat(BoatDesignData boat, ShippedTables tables, LintRow row)
    {
        row.Texts(boat.name);
        row.Ranks(boat.rankRequired);
        // Arrays with maxLevel entries hold one for each upgrade; those with maxLevel + 1 also
        // hold level 0.
        row.Length(boat.rankRequired, boat.maxLevel);
        row.Length(boat.upgradeCost, boat.maxLevel);
        row.Length(boat.customerSeatCount, boat.maxLevel);
        row.Length(boat.customerFishingCount, boat.maxLevel);
        row.Length(boat.mods, boat.maxLevel + 1);
        row.Length(boat.capacity, boat.maxLevel + 1);
        row.NeverFalling(boat.capacity);
        // Level 0 is exempt from the range, though not from the rule above: 0, 4, 4, 6 passes
        // both.
        row.Require(boat.capacity.Skip(1).All(load => load is >= 1 and <= BoatDefine.LineSpikeCount), "capacity must be 1 to 20");
        foreach (var id in boat.units)
            row.Require(tables.BoatUnits.ContainsKey(id), $"unit {id} has no row");

        Beats("revenue", boat.revenue, unit => unit.revenue);
        Beats("valuation", boat.valuation, unit => unit.valuation);
        Beats("boatValue", boat.boatValue, unit => unit.boatRating);

        // An upgrade takes the old level's units off the boat.
        void Beats<T>(string field, T[] bases, Func<BoatUnitDesignData, T> bonus) where T : INumber<T>
        {
            // The field is passed on because the name taken from the expression would be "bases".
            // After a wrong length, the entries no longer match the levels, so the comparison is
            // skipped.
            if (!row.Length(bases, boat.maxLevel + 1, field))
                return;
            for (var level = 1; level < bases.Length; level++)
            {
                // With a base of 100 at level 1 and its units adding 30 and 40, level 2 needs more
                // than 170. Without units, the base stands alone.
                var before = tables.UnitsOf(boat).Where(unit => unit.boatLevel == level - 1).Select(bonus)
                    .Aggregate(bases[level - 1], (a, b) => a + b);
                row.Require(bases[level] > before, $"{field} at level {level} does not beat the level before with its units");
            }
        }
    }
}
