/*
 * Compares the store catalog with the product ids that the game grants, and searches texts for
 * words that suggest a term. CheckCatalog gathers the ids from constants and tables and compares
 * both ways, so neither an unlisted offer nor a product that grants nothing slips through. English
 * texts are tested for such words only if AboutSubscriptions matches them, whereas product names
 * are all tested.
 */
using System.Text.RegularExpressions;
using Tollbrink.Game.Model.Common;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>The catalog sells exactly what grants something, and nothing gives a term to a subscription, which never lapses.</summary>
public sealed partial class StoreRules : ILintRules
{
    const string Lapses = "it speaks of a term or a renewal, but subscriptions never lapse";

    public void Check(ShippedTables tables, LintReport report)
    {
        CheckCatalog(tables, report);
        foreach (var (id, text) in tables.English.Where(text => AboutSubscriptions().IsMatch(text.Value)))
            report.At("src/Content/Texts/en", id).Require(!Term().IsMatch(text), Lapses);
    }

    static void CheckCatalog(ShippedTables tables, LintReport report)
    {
        // A new way to sell something must add its ids here, or its products are reported as
        // granting nothing. Being a set, it holds a shared id once. Newbee packs with an empty
        // product id are left out, so the catalog need not list them.
        HashSet<string> granting =
        [
            ProductDefine.NO_AD_SUBSCRIPTION_7,
            ProductDefine.NO_AD_SUBSCRIPTION_30,
            ProductDefine.VIP_SUBSCRIPTION_30,
            .. GemPackDefine.PACKAGE_DICT.Values.Select(pack => pack.productId),
            .. AdCouponPackDefine.PACKAGE_DICT.Values.Select(pack => pack.productId),
            .. tables.Global<GrowthFundDesignDataTable>().values.Select(fund => fund.productId),
            .. tables.Global<NewbeePackDesignDataTable>().values.Select(pack => pack.productId).Where(id => id.Length > 0),
        ];
        foreach (var id in granting)
            report.Row("Billing").Require(tables.Catalog.ContainsKey(id), $"{id} is offered but not listed");
        foreach (var (id, product) in tables.Catalog)
        {
            var row = report.Row("Billing", id);
            row.Require(granting.Contains(id), "buying it would grant nothing");
            row.Require(product.price > 0, "it has no price");
            row.Require(!Term().IsMatch(product.name), Lapses);
        }
    }

    /// <summary>
    /// Matches phrases such as "monthly", "30 days", "renews" or "/week". The lookbehind lets
    /// "never expires" pass while "expires" alone matches. The slash forms stand outside the first
    /// group, because a word boundary before the slash would fail after a space.
    /// </summary>
    [GeneratedRegex(
        @"\b(weekly|monthly|yearly|(per|a|each|every) (week|month|year)|(\d+|\{\d\})[- ](days?|weeks?|months?)"
        + @"|(?<!never )(renews?|expires?|runs out|lapses?))\b|/(wk|week|mo|month)\b",
        RegexOptions.IgnoreCase)]
    private static partial Regex Term();

    [GeneratedRegex(@"\b(VIP|pass(es)?|subscri\w+|skip videos|for good)\b", RegexOptions.IgnoreCase)]
    private static partial Regex AboutSubscriptions();
}
