/*
 * Walks the tables of currencies, packs, VIP, daily rewards, gacha and growth funds, and hands
 * their rewards and texts to the report's row checks. Check reads the tables one after another,
 * and no step depends on an earlier one. Funds go to CheckFunds, because they must also agree with
 * an enum and within their own arrays.
 */
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>Packs, funds and daily gifts grant something.</summary>
public sealed class OfferRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        // Goes from the enum to the table, so a currency that code knows but the table lacks is
        // found. None stands for no currency and needs no row.
        foreach (var type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.None))
            report.Row("Global/Currency").Require(tables.Currencies.ContainsKey((int)type), $"{type} has no row");
        foreach (var currency in tables.Currencies.Values)
            report.Row("Global/Currency", currency.id).Texts(currency.name, currency.desc);

        foreach (var pack in tables.Global<NewbeePackDesignDataTable>().values)
            report.Row("Global/NewbeePack", pack.id).Rewards(pack.rewards);
        foreach (var pack in tables.Global<WelcomePackDesignDataTable>().values)
            report.Row("Global/WelcomePack", pack.id).Rewards(pack.rewards);
        report.Row("Global/Vip").Rewards(tables.Global<VipDesignDataTable>().value.dailyReward);
        foreach (var day in tables.Global<DailyRewardDesignDataTable>().values)
        {
            var row = report.Row("Global/DailyReward", day.day);
            row.Texts(day.dailyTitle);
            row.Rewards(day.Reward);
        }

        foreach (var box in tables.Global<GachaDesignDataTable>().Values.Values)
            report.Row("Global/Gacha", box.id).Texts(box.probabilityDesc, box.fallbackDesc);

        CheckFunds(tables.Global<GrowthFundDesignDataTable>().values, report);
    }

    static void CheckFunds(List<GrowthFundDesignData> funds, LintReport report)
    {
        // Counting to exactly one catches both a type without a fund and a type with two.
        foreach (var type in Enum.GetValues<GrowthFundType>().Where(type => type != GrowthFundType.None))
            report.Row("Global/GrowthFund").Require(funds.Count(fund => fund.fundType == type) == 1, $"there must be one {type} fund");
        foreach (var fund in funds)
        {
            var row = report.Row("Global/GrowthFund", fund.id);
            row.Rising(fund.requires);
            // The steps in requires set the size of both reward lists: a fund with 5 steps needs 5
            // free and 5 paid rewards, matched by index.
            row.Length(fund.freeRewards, fund.requires.Length);
            row.Length(fund.paidRewards, fund.requires.Length);
        }
    }
}
