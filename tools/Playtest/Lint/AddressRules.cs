using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Windows.Hook;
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
        foreach (var kind in tables.Customers.Values)
            report.Row("Global/Customer", kind.id).Assets(kind.bigIcon, kind.smallIcon, kind.mod, kind.animator);
        foreach (var boat in tables.Boats.Values)
            report.Row("Map1/Boat", boat.id).Assets(boat.mods);
        foreach (var unit in tables.BoatUnits.Values)
            report.Row("Map1/BoatUnit", unit.id).Assets(unit.icon);
        foreach (var fish in tables.Fish.Values)
            report.Row("Global/Fish", fish.id).Assets(fish.icon);
        foreach (var fish in tables.HookFish.Values)
            report.Row("Map1/HookFish", fish.id).Assets([.. fish.icons, .. fish.horIcons, HookFakePreview.FishAddress(fish.id)]);
        foreach (var box in tables.Global<GachaDesignDataTable>().Values.Values)
            report.Row("Global/Gacha", box.id).Assets(box.boxPath, box.previewImg);
        foreach (var rod in tables.Rods)
            report.Row("Map1/HookRod", rod.id).Assets(rod.icon);
        foreach (var fund in tables.Global<GrowthFundDesignDataTable>().values)
            report.Row("Global/GrowthFund", fund.id).Assets(fund.icon);
    }
}
