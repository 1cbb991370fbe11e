/*
 * Reports rewarded videos, purchases and the steps of the shop, and keeps the revenue figures on
 * the user's profile. A video or purchase is sent as an event whatever its outcome; only a
 * completed one goes on to attribution and the totals. Both paths then add to the player's
 * first-days value in PlayerModel, and _ReportFirstDaysValue checks the sum against the threshold.
 */
using System.Text.Json.Nodes;
using Tollbrink.Game.Model.Players;

namespace Tollbrink.Game.Progression.Tracking;

// Videos and purchases, and the value of a player's first days.
public static partial class TrackUtil
{
    public const short NoOrder = -1;
    public const short TestOrder = 0;
    public const short ProductionOrder = 1;

    // What is left of a price after the store's cut and taxes.
    const double NetShare = 0.65;

    // Dollars. A new player who has brought in this much is reported to attribution, once.
    const float FirstDaysValueThreshold = 0.02f;

    public static void TrackVideoAds(RewardVideoEventData rewardVideo)
    {
        TrackCustomEvent(new()
        {
            ["event_page"] = rewardVideo.page,
            ["ads_platform"] = rewardVideo.platform,
            ["ads_status"] = rewardVideo.eventName,
            ["ads_price"] = rewardVideo.revenue,
        }, "video_ads");
        // The other steps of a video, a paid revenue step included, end here, so one video adds to
        // the totals only on completion.
        if (rewardVideo.eventType != RewardVideoEvent.Complete)
            return;

        // These two platform names skip the attribution event and the ad totals, but the
        // first-days step below still runs with the revenue they carry.
        if (rewardVideo.platform is not ("no_ads" or "ad_coupon"))
        {
            _Attribute("rewardedAd", once: false);
            _Set("last_complete_ad", Now);
            _Add("total_complete_ad", 1);
            _Add("total_ad_price", rewardVideo.revenue);
        }
        _AddFirstDayAdLTV(rewardVideo.revenue);
    }

    public static void TrackPurchase(PurchaseTrackInfo trackInfo)
    {
        var fields = new JsonObject
        {
            ["purchase_id"] = trackInfo.productName,
            ["purchase_handle"] = trackInfo.purchaseSuccess ? "success" : trackInfo.quit ? "quit" : "failed",
            ["purchase_price"] = trackInfo.price,
            ["purchase_currency"] = trackInfo.currency,
            ["dollar"] = trackInfo.Dollars,
            ["purchase_order_id"] = trackInfo.orderId,
        };
        if (trackInfo.purchaseSuccess)
            fields["purchase_type"] = trackInfo.orderType switch { NoOrder => "无效", TestOrder => "测试", _ => "正式" };
        TrackCustomEvent(fields, "purchase");
        if (!trackInfo.purchaseSuccess)
            return;

        // Only a production order reports its net value: a catalog price of 499 cents is 4.99
        // dollars, of which about 3.24 is sent. Test orders and those without an order still reach
        // the steps below.
        if (trackInfo.orderType == ProductionOrder)
            Platform.TrackWex(trackInfo.Dollars * NetShare);
        Platform.TrackAdjustEvent(trackInfo.adjustTrack, once: false);
        _FirstPurchase(trackInfo);
        _LastPurchase(trackInfo);
        _AddFirstDayPurchaseLTV(trackInfo);
    }

    public static void TrackPurchaseRoad(ShopRoadTrackData roadTrackData)
    {
        // The source goes under one of two keys, depending on whether the page is the shop, so a
        // record holds one of them and not both.
        var fields = new JsonObject
        {
            ["behavior"] = roadTrackData.behaviour,
            ["iap_page"] = roadTrackData.page,
            ["behavior_time"] = roadTrackData.elpasedTime,
            [roadTrackData.page == "shop" ? "shop_source" : "non_shop_source"] = roadTrackData.source,
        };
        _PutUnlessEmpty(fields, "pack_param", roadTrackData.param);
        _PutUnlessEmpty(fields, "purchase_id", roadTrackData.pruchaseId);
        TrackCustomEvent(fields, "iap_roadmap");
    }

    /// <summary>
    /// Called on each successful purchase; the set-once event type is what keeps the first values
    /// in place, as nothing here checks for an earlier purchase.
    /// </summary>
    static void _FirstPurchase(PurchaseTrackInfo trackInfo)
    {
        _SetOnce("first_purchase_date", Now);
        _SetOnce("first_purchase_map", MapId);
        _SetOnce("first_purchase_rank", Rank);
        _SetOnce("first_purchase_dollar", trackInfo.Dollars);
        _SetOnce("first_purchase_id", trackInfo.productName);
    }

    static void _LastPurchase(PurchaseTrackInfo trackInfo)
    {
        _Set("last_purchase_date", Now);
        _SetOnce("last_purchase_map", MapId);
        _SetOnce("last_purchase_rank", Rank);
        _Add("total_iap_revenue", trackInfo.Dollars);
    }

    static void _AddFirstDayAdLTV(double revenue)
    {
        var player = PlayerModel.Instance;
        if (!player.IsFirstThreeDayUser())
            return;

        // The revenue is added before the check, so the video that crosses the threshold is the
        // one that triggers the report.
        player.AddFirstDayAdLTV((float)revenue);
        player.AddFirstWatchVideo();
        _ReportFirstDaysValue(player);
    }

    static void _AddFirstDayPurchaseLTV(PurchaseTrackInfo trackInfo)
    {
        var player = PlayerModel.Instance;
        if (!player.IsFirstThreeDayUser())
            return;

        player.AddFirstDayPurchaseLTV((float)trackInfo.Dollars);
        _ReportFirstDaysValue(player);
    }

    static void _ReportFirstDaysValue(PlayerModel player)
    {
        // Later calls pass this test again while the value stays at or above the threshold; the
        // once flag handed to the platform carries the limit to a single report.
        if (player.FirstDayLTV() >= FirstDaysValueThreshold)
            _Attribute("firstDaysValue", once: true);
    }

    /// <summary>The outcome of a purchase. Its <c>dollar</c> is the catalog price in US cents.</summary>
    public record struct PurchaseTrackInfo(
        string productName,
        int dollar,
        string orderId,
        bool quit,
        string price,
        string currency,
        bool purchaseSuccess,
        short orderType,
        string adjustTrack)
    {
        /// <summary>
        /// Dividing by 100.0 rather than 100 keeps the cents: 499 becomes 4.99, not 4.
        /// </summary>
        public readonly double Dollars => dollar / 100.0;
    }
}
