/*
 * Registers a template for each section of the shop under a prefab address, so the sections are
 * built in code. The public Register pairs each address with a function that lists the section's
 * rows; the private one wraps that function in a stack layout, and Shelf makes a grid of cards
 * from a set of ids. The rows are made when a template is filled, not when it is registered.
 */
using Tollbrink.Engine.Ui.Layouts;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Packs;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>The templates that fill the shop's sections.</summary>
static class ShopWares
{
    const string Folder = "Assets/Game/Prefabs/UI/Shop/";

    public const string Chests = Folder + "ShopChestElementView.prefab";
    public const string Passes = Folder + "ShopVipElementView.prefab";
    public const string Coupons = Folder + "ShopAdCouponPackView.prefab";
    public const string Cash = Folder + "ShopCashPackView.prefab";
    public const string Gems = Folder + "ShopGemPackView.prefab";

    /// <summary>
    /// Picks the ids of the chests whose cost type is GemOrKey. The free chest has a row of its own
    /// above this shelf.
    /// </summary>
    static IEnumerable<int> GemChests =>
        ChestDefine.CHEST_CONFIGS.Where(chest => chest.Value.costType == ChestDefine.ChestCostType.GemOrKey).Select(chest => chest.Key);

    public static void Register()
    {
        // Rows stand in the order listed, from the top down. The coupon section opens with an
        // element of its own where the others have a plain heading.
        Register(Chests, ui => [
            ui.SectionHeading(ShopText.Chests),
            ui.Element("FreeChest", ui => new ShopFreeChestElementView(ui)),
            Shelf(ui, "Chest", GemChests, (ui, id) => new ShopGemChestElementView(ui, id))]);
        Register(Passes, ui => [
            ui.SectionHeading(ShopText.Passes),
            ui.Element("Vip", ui => new ShopVipElementView(ui)),
            ui.Element("NoAd", ui => new NoAdShopItem(ui))]);
        Register(Coupons, ui => [
            ui.Element("CouponHeading", ui => new ShopAdCouponPackElementView(ui)),
            Shelf(ui, "CouponPack", AdCouponPackDefine.PACKAGE_DICT.Keys, (ui, id) => new ShopAdCouponPackSubElementView(ui, id))]);
        Register(Cash, ui => [
            ui.SectionHeading(ShopText.Cash),
            Shelf(ui, "CashPack", CashPackDefine.PACKAGE_DICT.Keys, (ui, id) => new ShopCashPackElementView(ui, id))]);
        Register(Gems, ui => [
            ui.SectionHeading(ShopText.Gems),
            Shelf(ui, "GemPack", GemPackDefine.PACKAGE_DICT.Keys, (ui, id) => new GemPackElementView(ui, id))]);
    }

    /// <summary>
    /// Each fill gets a new Kit on its own root, so the rows are created under that root. The list
    /// that the function returns is not used; creating the rows is what counts.
    /// </summary>
    static void Register(string address, Func<Kit, Component[]> rows) => AssetCatalog.RegisterTemplate(address, root =>
    {
        root.Add(new StackLayout { Gap = 18, AlignX = Align.Stretch });
        rows(new Kit(root));
    });

    /// <summary>
    /// Lays the cards out three to a row, in the order of the ids. The id goes into the element's
    /// name to tell the cards apart: id 7 on the shelf "GemPack" becomes "GemPack7".
    /// </summary>
    static UiRect Shelf(Kit ui, string name, IEnumerable<int> ids, Func<Kit, int, Component> card) =>
        ui.Grid(3, [.. ids.Select(id => ui.Element($"{name}{id}", ui => card(ui, id)))]);
}
