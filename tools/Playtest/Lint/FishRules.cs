/*
 * Checks first that the fish table as a whole covers the first draw and every tier, then tests
 * each fish's texts, star costs and estimates, with a revenue limit taken from the boats.
 */
using Tollbrink.Game.Model.Fish;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Every chest can be drawn from, and no card promises much more than a trip pays.</summary>
public sealed class FishRules : ILintRules
{
    const string Table = "Global/Fish";

    public void Check(ShippedTables tables, LintReport report)
    {
        report.Row(Table).Require(tables.Fish.ContainsKey(FishDefine.FirstFishId), $"the first draw gives fish {FishDefine.FirstFishId}");
        foreach (var tier in Enum.GetValues<FishDefine.Tier>())
            report.Row(Table).Require(tables.Fish.Values.Any(fish => fish.tier == tier), $"no fish is {tier}");

        // A fish's revenue enters the estimates, but is never paid.
        var limit = tables.Boats.Values.Min(boat => boat.revenue.ElementAtOrDefault(1)) / 4;
        foreach (var fish in tables.Fish.Values)
        {
            var row = report.Row(Table, fish.id);
            row.Texts(fish.name, fish.shortName, fish.desc);
            row.Require(Enum.IsDefined(fish.tier), "it has no tier");
            row.Require(fish.starupCost.All(copies => copies >= 1), "a star costs at least one copy");
            // Entry 0 is for a fish without stars, so three star costs need four entries.
            row.Length(fish.revenue, fish.starupCost.Length + 1);
            row.Length(fish.valuation, fish.starupCost.Length + 1);
            row.Require(fish.revenue.All(revenue => revenue <= limit), "its revenue is over a quarter of the poorest boat's");
        }
    }
}
