/*
 * Stages the shop and the subscription windows at rank 4, all through Shot.AtRank, which adds 1.2
 * seconds before the picture. Section opens the shop and then clicks its buttons in the order
 * given, so a tab comes before a button inside it. AfterChests writes the chest records before the
 * shop opens, so that it opens on them.
 */
using Tollbrink.Content.Map;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Shop;
using Tollbrink.Game.Windows.Subscriptions;

namespace Tollbrink.Playtest.Shots;

/// <summary>The shop, section by section.</summary>
sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtRank(nameof(ShopView), 4, game => game.Click("ShopBtn")),
        Section("Passes", "VipTab"),
        Section("Coupons", "CouponTab", "CouponDetailBtn"),
        Section("Cash", "CashTab"),
        Section("Gems", "GemTab"),
        Shot.AtRank($"{nameof(ShopView)}_Gems-Bought", 4, game =>
        {
            GemPackModel.Instance.ReceiveBonus(1);
            game.Click("ShopBtn");
            game.Click("GemTab");

            // The flags that are left roll round to their title.
            game.RunFor(2.2);
        }),
        Shot.AtRank(nameof(SubscriptionRulesView), 4, _ => SubscriptionRulesView.ShowView()),
        AfterChests("VideoChest", videos: 1),
        AfterChests("Waiting", videos: 3),
        Shot.AtRank(nameof(VipEntityView), 4, game =>
        {
            // Single throws unless exactly one Vip_Off is shown. The camera goes there before the
            // object is clicked, and the shop that the clicks lead through is closed at the end so
            // that it doesn't cover the map.
            CameraController.Current.SwitchShots(0, MapCamera.Over(TestGame.Shown("Vip_Off").Single().Position), 20, 0.1f);
            game.Click("Vip_Off");
            game.Click("VipBtn");
            game.Click("StoreBuyBtn");
            game.Click("ShopView/CloseBtn");
        }),
    ];

    static Shot Section(string name, params string[] clicks) => Shot.AtRank($"{nameof(ShopView)}_{name}", 4, game =>
    {
        game.Click("ShopBtn");
        foreach (var button in clicks)
            game.Click(button);
    });

    static Shot AfterChests(string name, int videos) => Shot.AtRank($"{nameof(ShopView)}_{name}", 4, game =>
    {
        // The free chest is recorded once and then the video chest as often as asked: videos at 3
        // makes four records.
        foreach (var chestId in Enumerable.Repeat(ChestDefine.AD_CHEST_ID, videos).Prepend(ChestDefine.FREE_CHEST_ID))
            ChestModel.Instance.UpdateChestOpenRecord(chestId);
        game.Click("ShopBtn");
    });
}
