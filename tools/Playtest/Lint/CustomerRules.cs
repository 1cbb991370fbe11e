/*
 * Tests each customer kind's texts, rank and milestone arrays, then builds the resort of the
 * kind's rank with ResortAtRank and looks there for a room or boat that meets each need.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Customer kinds have the three milestones that their window shows, and can be pleased at the rank that brings them.</summary>
public sealed class CustomerRules : ILintRules
{
    const int Milestones = CustomerDefine.MilestoneCount;

    public void Check(ShippedTables tables, LintReport report)
    {
        // An empty table fails here too, as Any finds nothing in it.
        report.Row("Global/Customer").Require(tables.Customers.Values.Any(kind => kind.rankRequire == 1), "nobody comes at rank 1");
        foreach (var kind in tables.Customers.Values)
        {
            var row = report.Row("Global/Customer", kind.id);
            row.Texts(kind.name, kind.desc);
            row.Ranks(kind.rankRequire);
            row.Length(kind.expMilestones, Milestones);
            row.Rising(kind.expMilestones);
            row.Length(kind.gemRewards, Milestones);
            row.Length(kind.revenueIncreaseRewards, Milestones);
            // One entry more than there are milestones, for the time before the first is reached.
            row.Length(kind.valuation, Milestones + 1);

            var resort = new ResortAtRank(tables, kind.rankRequire, complete: true);
            // One room must meet the need alone: for a restNeed of 50, rooms of 30 and 40 fail,
            // and a single room of 50 passes. The entertainment below may come from another room.
            row.Require(resort.BuiltRooms.Any(room => resort.Total(room, unit => unit.rest) >= kind.restNeed),
                "no room of its rank meets its restNeed");
            row.Require(resort.BuiltRooms.Any(room => resort.Total(room, unit => unit.entertainment) >= kind.entertainmentNeed),
                "no room of its rank meets its entertainmentNeed");
            row.Require(resort.BuiltBoats.Any(boat => resort.Rating(boat) >= kind.boatNeed), "no boat of its rank meets its boatNeed");
        }
    }
}
