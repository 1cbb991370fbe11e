/*
 * Puts the shop's button in the HUD, opens the shop at its chests and reports news while a chest
 * can be opened with a key, for free or for a video. RefreshEvents names the events tied to those
 * checks.
 */
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>Opens the shop; its badge tells of a chest that costs no gems.</summary>
public sealed class ShopMenu : HudButtonView
{
    public ShopMenu(Kit ui) : base(ui, FeatureType.Shop, "ShopBtn", MenuIcons.Shop, ShopText.Title)
    {
        Button.Calling(() => ShopView.ShowView("shop_button", ShopProductCategory.Chest));
        foreach (var key in ChestDefine.Keys)
            Collect(RewardType.Currency, key);
    }

    protected override int[] RefreshEvents => [CurrencyChangeEventArgs.EventId, ChestUpdateEventArgs.EventId];

    /// <summary>
    /// One key of any type is enough; gems are not looked at.
    /// </summary>
    protected override bool HasNews =>
        ChestDefine.Keys.Any(_HasKey)
        || ChestModel.Instance.CanOpenChest(ChestDefine.FREE_CHEST_ID) || ChestModel.Instance.CanOpenChest(ChestDefine.AD_CHEST_ID);

    static bool _HasKey(CurrencyType key) => CurrencyModelQuery.GetNumber(key) >= 1;
}
