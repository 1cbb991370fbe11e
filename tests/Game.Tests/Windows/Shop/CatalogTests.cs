/*
 * Holds the shop to one table: Sales lists, for each product, the buttons that lead to it and the
 * goods it grants. Products turns the table into theory cases, and the first test compares its
 * names with the billing table, so a product added on one side alone fails. xUnit builds a new
 * instance for each case, so each starts with its own _game and disposes it at the end.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Game.Tests.Windows.Shop;

public sealed class CatalogTests : IDisposable
{
    /// <summary>
    /// Clicks holds button names pressed in order, split on spaces; the last one opens the store
    /// dialog and is pressed again after a cancel. Goods must equal Holdings.Gained character for
    /// character, so the order of currencies counts.
    /// </summary>
    static readonly (string Product, string Clicks, string Goods)[] Sales =
    [
        ("gems_50", "ShopBtn GemTab GemPackBtn1", "Gem +60"),
        ("gems_150", "ShopBtn GemTab GemPackBtn2", "Gem +180"),
        ("gems_350", "ShopBtn GemTab GemPackBtn3", "Gem +420"),
        ("gems_800", "GemShopBtn GemPackBtn4", "Gem +960"),
        ("gems_2500", "GemShopBtn GemPackBtn5", "Gem +3000"),
        ("gems_6000", "GemShopBtn GemPackBtn6", "Gem +7200"),
        ("advoucher_30", "ShopBtn CouponTab CouponPackBtn1", "AdCoupon +30"),
        ("advoucher_100", "ShopBtn CouponTab CouponPackBtn2", "AdCoupon +90"),
        ("advoucher_300", "AdCouponShopBtn CouponPackBtn3", "AdCoupon +200"),
        ("sub_skip_ads_7", "ShopBtn VipTab NoAdWeekBtn", "NoAd +1"),
        ("sub_skip_ads_30", "ShopBtn VipTab NoAdMonthBtn", "NoAd +1"),
        ("sub_vip_30", "ShopBtn VipTab VipBtn", "Vip +1"),
        ("fund_room", "GrowthFundBtn RoomTab FundBuyBtn", "RoomFund +1"),
        ("fund_hook", "GrowthFundBtn HookTab FundBuyBtn", "HookFund +1"),
        ("fund_customer", "GrowthFundBtn CustomerTab FundBuyBtn", "CustomerFund +1"),
        ("newbie_1", "NewbeePackBtn PackBuyBtn2", "Cash +1800, Gem +80, PurpleKey +2"),
        ("newbie_2", "NewbeePackBtn PackBuyBtn4", "Cash +3600, Gem +240, OrangeKey +2"),
        ("newbie_3", "NewbeePackBtn PackBuyBtn6", "Gem +600, AdCoupon +15, OrangeKey +5"),
    ];

    readonly TestGame _game = TestGame.Deserted(3);

    public static TheoryData<string> Products => new(Sales.Select(sale => sale.Product));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_product_of_the_catalog_is_on_sale_somewhere()
    {
        var catalog = TableFile.Load<BillingFrameworkDataTable>(FrameworkDefine.FRAMEWORK_BILLING_JSON_PATH);

        // Both sides are sorted, so order is ignored but a duplicate or a missing name still
        // fails, as does a table that loads as null.
        Assert.Equal(catalog?.values.Keys.Select(ShortName).Order(), Sales.Select(sale => sale.Product).Order());
    }

    [Fact]
    public void The_store_calls_a_starter_pack_by_its_place_in_the_list_in_every_language()
    {
        var tables = new ShippedTables();
        foreach (var pack in NewbeePackModel.Instance.AllPacks.Where(pack => pack.productId != ""))
        {
            foreach (var (code, words) in tables.DeviceWords)
            {
                var name = code == "en" ? tables.Catalog[pack.productId].name : words[pack.productId];
                Assert.True(name.EndsWith($"{pack.id}", StringComparison.Ordinal), $"{code}: {name} is pack {pack.id}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_grants_nothing_when_cancelled_and_its_goods_once_when_bought(string product)
    {
        var (_, clicks, goods) = Sales.Single(sale => sale.Product == product);
        // Claims the packs listed before this one. A product that is no starter pack never stops
        // the TakeWhile, so all packs are claimed. Holdings is created afterwards, so none of this
        // counts as gained.
        foreach (var earlier in NewbeePackModel.Instance.AllPacks.TakeWhile(pack => ShortName(pack.productId) != product))
            NewbeePackModel.Instance.ClaimReward(earlier.id);
        var holdings = new Holdings();
        var path = clicks.Split(' ');
        _game.RunFor(1);

        foreach (var button in path)
            _game.Click(button);
        _game.Click("StoreCancelBtn");
        _game.Click("MessageDialog/ConfirmBtn");
        Assert.Equal("", holdings.Gained);

        // Double clicks try to buy twice; the goods must still arrive once.
        _game.DoubleClick(path[^1]);
        _game.DoubleClick("StoreBuyBtn");
        _game.RunFor(1);
        Assert.Equal(goods, holdings.Gained);
        Assert.False(_game.IsShown("StoreBuyBtn"));

        // The same holdings are compared again, so a purchase granted anew on restart would show.
        _game.Reopen(killed: true);
        _game.RunFor(1);
        Assert.Equal(goods, holdings.Gained);
    }

    static string ShortName(string productId) => productId.Split('.')[^1];
}
