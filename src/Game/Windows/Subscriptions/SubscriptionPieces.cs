/*
 * Builds the banners for VIP and for the no-ad pass as extensions of Kit. The caller passes in the
 * rules button and the buying part, so the shop and the dialogs can each wire their own clicks to
 * the same picture and perks. The numbers and gifts are read when a banner is built and do not
 * follow later changes.
 */
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Subscriptions;

/// <summary>The banners of the two subscriptions, which the shop and their dialogs share.</summary>
public static class SubscriptionPieces
{
    /// <summary>
    /// Whole hours only, since integer division drops the rest: 9,000 seconds at 3,600 to the hour
    /// would read as 2.
    /// </summary>
    const int _VIP_HOURS = OfflineDefine.VipMaxIdleDuration / TimeUtil.OneHourSecond;
    const int _USUAL_HOURS = OfflineDefine.MaxIdleDuration / TimeUtil.OneHourSecond;

    extension(Kit ui)
    {
        // Needs VipModel.Instance with its design data, as each daily reward becomes one tile in
        // the row of gifts.
        public Image VipOffer(MvButton rules, Component buy) =>
            ui.OfferBanner(ShopArt.Royal, ui.OfferArt(ShopArt.Vip, 350, hasRays: true),
                ui.Row(ui.OfferText(ShopArt.Royal, 56, SubscriptionText.Vip).Colored(Theme.Gold).Left().Growing(), rules),
                ui._Perk(Icons.Clock, SubscriptionText.VipOffline.LocaleText(_VIP_HOURS, _USUAL_HOURS)),
                ui._Perk(Icons.Hammer, SubscriptionText.VipBuilders.LocaleText(RoomDefine.VipUpgradeCountLimit)),
                ui._Perk(Icons.Gift, SubscriptionText.VipGift.LocaleText()),
                ui.Row([.. VipModel.Instance.DesignData.dailyReward.Select(reward => ui._Gift(reward))]),
                buy);

        public Image NoAdOffer(MvButton rules, Component buy) =>
            ui.OfferBanner(ShopArt.Lagoon, ui.OfferArt(ShopArt.NoAd, 350, hasRays: true),
                ui.Row(ui.OfferText(ShopArt.Lagoon, 56, SubscriptionText.NoAd).Left().Growing(), rules),
                ui.OfferNote(SubscriptionText.NoAdPerk),
                buy);

        UiRect _Perk(string icon, string text)
        {
            // Created without a text id and filled by hand, because the perk's text arrives
            // already localised with its numbers in place.
            var label = ui.OfferNote().Growing();
            label.text = text;
            return ui.Row(ui.Icon(icon, 64), label).Gapped(14);
        }

        RewardAmount _Gift(MvRewardData reward)
        {
            var tile = ui.OfferReward(136);
            tile.Show(reward);
            return tile;
        }
    }
}
