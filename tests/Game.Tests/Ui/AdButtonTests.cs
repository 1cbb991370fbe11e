/*
 * Checks the button that offers a reward for a video, and what may take the video's place.
 * PlaceButton puts one on the page named bench and collects its results, and Steps picks that
 * page's records out of the analytics. The subscription, the coupons and the ad device are set to
 * steer which way a click goes.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Ads;

namespace Tollbrink.Game.Tests.Ui;

public sealed class AdButtonTests : CommerceTest
{
    readonly List<bool> _results = [];

    /// <summary>
    /// A subscription leaves both coupons alone. Without it the double click must cost one coupon,
    /// not two, and pay once.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "no_ads")]
    [InlineData(false, 1, "ad_coupon")]
    public void The_subscription_or_else_one_coupon_stands_in_for_the_video(bool subscribed, int couponsLeft, string platform)
    {
        var heard = new List<string>();
        AdController.Instance.AddRewardVideoListener(() => heard.Add("first"));
        AdController.Instance.AddRewardVideoListener(() => heard.Add("second"));
        AdCompleteEventArgs.AddListener((_, _) => heard.Add("event"));
        NoAdModel.Instance.UpdateStatus(subscribed);
        Give(CurrencyType.AdCoupon, 2);
        PlaceButton();

        Game.DoubleClick("TestBtn");

        Assert.Equal([true], _results);
        // Listeners are called from the last added to the first, and the event follows them.
        Assert.Equal(["second", "first", "event"], heard);
        Assert.Equal(couponsLeft, Held(CurrencyType.AdCoupon));
        Assert.Contains($"{couponsLeft}", Game.TextsOf("TestBtn"));
        Assert.Equal([$"{platform} show_button_free", $"{platform} get_reward_free"], Steps("ads_platform", "ads_status"));
    }

    [Fact]
    public void A_video_pays_only_at_its_end_and_is_offered_to_analytics_once()
    {
        PlaceButton();

        Game.Click("TestBtn");
        Assert.False(AdController.Instance.IsIdle());
        Game.Click("VideoCloseBtn");
        // Closing takes a moment, and the controller must be idle again before the second click
        // can start a video.
        Game.RunFor(0.6);
        Assert.True(AdController.Instance.IsIdle());
        Game.Click("TestBtn");
        Game.RunFor(VideoSeconds);

        Assert.Equal([false, true], _results);
        // The second attempt at the same button must not add another offer.
        Assert.Single(Steps("ads_status"), "show_button");
    }

    /// <summary>
    /// A coupon or the subscription revives the button almost at once, while a returning video may
    /// take about three seconds to be noticed.
    /// </summary>
    [Theory]
    [InlineData("coupon", 0.1)]
    [InlineData("subscription", 0.1)]
    [InlineData("video", 3.1)]
    public void A_button_that_found_no_video_comes_back_to_life(string remedy, double seconds)
    {
        Game.Device.Ads.IsBroken = true;
        var button = PlaceButton().Owner.Require<MvButton>();
        Game.Step(2);
        Assert.False(button.Interactable);
        Assert.Empty(Game.TextsOf("TestBtn"));

        Give(CurrencyType.AdCoupon, remedy == "coupon" ? 1 : 0);
        if (remedy == "subscription")
            NoAdModel.Instance.UpdateStatus(true);
        // The ads stay broken for the other two remedies, so the button cannot owe its recovery to
        // a video.
        Game.Device.Ads.IsBroken = remedy != "video";
        Game.RunFor(seconds);

        Assert.True(button.Interactable);
        Assert.NotEmpty(Game.TextsOf("TestBtn"));
    }

    AdButton PlaceButton()
    {
        var button = Place(ui => ui.AdButton("TestBtn", "bench", ui.ButtonText()));
        button.OnRewardVideoDone = (_, rewarded) => _results.Add(rewarded);
        return button;
    }

    /// <summary>
    /// The page comes first in each joined record, so it serves as the filter and is then cut off.
    /// </summary>
    IEnumerable<string> Steps(params string[] fields) => Reported("video_ads", ["event_page", .. fields])
        .Where(step => step.StartsWith("bench ", StringComparison.Ordinal))
        .Select(step => step["bench ".Length..]);
}
