using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Tests;

/// <summary>Everything that an offer could change, taken at one moment. Cash counts in seconds of the resort's income.</summary>
sealed class Holdings
{
    readonly Dictionary<string, double> _then = Count();

    /// <summary>What has changed since, such as "Gem +60, Vip +1"; empty for nothing.</summary>
    public string Gained => string.Join(", ", Count()
        .Select(now => (now.Key, Change: Math.Round(now.Value - _then[now.Key])))
        .Where(good => good.Change != 0)
        .Select(good => $"{good.Key} {good.Change:+0;-0}"));

    static Dictionary<string, double> Count()
    {
        var goods = Enum.GetValues<CurrencyType>().Where(type => type > 0).ToDictionary(type => $"{type}", CurrencyModelQuery.GetNumber);
        goods[nameof(CurrencyType.Cash)] /= RoomController.Instance.ExpectRevenue();
        goods["Vip"] = VipModel.Instance.IsVip ? 1 : 0;
        goods["NoAd"] = NoAdModel.Instance.IsNoAd ? 1 : 0;
        foreach (var (type, fund) in GrowthFundModel.Instance.AllGrowthFundDatas)
            goods[$"{type}Fund"] = fund.SaveData.paid ? 1 : 0;
        return goods;
    }
}
