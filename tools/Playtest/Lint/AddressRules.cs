using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>The pictures and models that tables name exist. The game would show nothing in their place.</summary>
public sealed class AddressRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var currency in tables.Currencies.Values)
            report.Row("Global/Currency", currency.id).Assets(currency.icon);
        foreach (var rank in tables.Ranks.Values)
            report.Row("Map1/Rank", rank.rank).Assets(rank.icon);
    }
}
