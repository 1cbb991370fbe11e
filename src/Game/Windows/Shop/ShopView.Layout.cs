/*
 * Builds the shop's page: a row of wallets, the scrolling sections and the tabs below them. The
 * constructor fills the fields that the rest of ShopView works with, and loads no products; OnShow
 * does that later. The sections and their container come first, because the scroll positioner is
 * made from the container.
 */
using Tollbrink.Game.Windows.Currencies;

namespace Tollbrink.Game.Windows.Shop;

partial class ShopView
{
    readonly PurchaseRoadTracker _road;
    readonly ScrollPositionerY _positioner;
    readonly VerticalAutoAdjustingLayout _productContainer;
    readonly ShopCategoryContainer[] _categoryContainers;
    readonly ShopNavigationBar _shopNavigationBar;

    public ShopView(Kit ui)
    {
        Component Wallet(CurrencyType currency, float width) =>
            ui.Element($"Shop{currency}Bar", ui => new CurrencyBarView(ui, currency)).Wide(width);

        Component Tab(string name, ShopProductCategory category, string icon, int textId) =>
            ShopNavigationToggle.Make(ui, name, category, icon, textId);

        _road = ui.Root.Add<PurchaseRoadTracker>();
        // The array's order is the order down the page. It matches the order of the tabs below, so
        // that a tab further along leads further down.
        _categoryContainers =
        [
            ui.Element("ChestSection", ui => new ShopChestView(ui)),
            ui.Element("VipSection", ui => new ShopVipView(ui)),
            ui.Element("CouponSection", ui => new ShopAdCouponPackView(ui)),
            ui.Element("CashSection", ui => new ShopCashPackView(ui)),
            ui.Element("GemSection", ui => new ShopGemPackView(ui)),
        ];
        _productContainer = ui.Area(_categoryContainers).Owner.Add(new VerticalAutoAdjustingLayout()).Padded(0, 0, 22, 8).Gapped(28);
        // The tabs are children of the well before the bar is added to it, since the bar finds
        // them by searching its children. Each category here needs a section of the same category,
        // or its tab stays hidden.
        _shopNavigationBar = ui.Well(ui.Row(
            Tab("ChestTab", ShopProductCategory.Chest, ShopArt.Chest, ShopText.Chests),
            Tab("VipTab", ShopProductCategory.VIP, ShopArt.Crown, ShopText.Passes),
            Tab("CouponTab", ShopProductCategory.AdCouponPack, Icons.AdCoupon, ShopText.Coupons),
            Tab("CashTab", ShopProductCategory.CashPack, Icons.Cash, ShopText.Cash),
            Tab("GemTab", ShopProductCategory.GemPack, Icons.Gem, ShopText.Gems)).Gapped(4)).Padded(8).Owner.Add<ShopNavigationBar>();

        ui.Page(ShopText.Title,
            ui.Row(Wallet(CurrencyType.Cash, 356), Wallet(CurrencyType.Gem, 300), Wallet(CurrencyType.AdCoupon, 264)),
            ui.Scroll(_productContainer).With(_positioner = new ScrollPositionerY(_productContainer)),
            _shopNavigationBar).ClosingItself().Body.Padded(32, 22, 32, 26).Gapped(16);
    }
}
