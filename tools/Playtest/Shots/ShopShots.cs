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
        Section("Gems", "GemTab"),
        Shot.AtRank(nameof(SubscriptionRulesView), 4, _ => SubscriptionRulesView.ShowView()),
    ];

    static Shot Section(string name, params string[] clicks) => Shot.AtRank($"{nameof(ShopView)}_{name}", 4, game =>
    {
        game.Click("ShopBtn");
        foreach (var button in clicks)
            game.Click(button);
    });
}
