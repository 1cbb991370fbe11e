/*
 * Checks which analytics records the wallet and TrackUtil leave behind, in what order and with
 * what content. Each test calls Open, then acts, then reads the log through Sent for names and
 * Content for one record's JSON. Both read the same list, so an index given to Content is a
 * position in Sent.
 */
using System.Text.Json.Nodes;
using Tollbrink.Engine.Storage;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Tests.Model;

namespace Tollbrink.Game.Tests.Progression.Tracking;

public sealed class TrackUtilTests : ModelTest
{
    [Fact]
    public void A_gain_is_reported_only_with_a_source_and_gems_also_add_to_their_total()
    {
        Open();
        // The gem record also carries the balance, so it has to start from a known zero.
        Wallet.GetData(CurrencyType.Gem).saveData.currencyNumber = 0;

        // This gain names no source, so the expected list begins with the gems' record.
        Wallet.EarnCurrency(CurrencyType.Cash, 9);
        // 3e9 is more than an int holds: the quantity is capped at 2147483647, while the balance
        // in the same record shows the full 3000000000.
        Wallet.EarnCurrency(CurrencyType.Gem, 3e9, "purchase", "g");
        // The fraction is dropped in the total, so 30.9 is added as 30.
        Wallet.ConsumeCurrency(CurrencyType.Gem, 30.9, TrackResuseData.Create("CashPack"));

        Assert.Equal(["resget", "user_add total_get_gem", "resuse", "user_add total_use_gem", "user_set last_gemuse_date"], Sent());
        Assert.Equal(
            """{"res_type":"gem","res_source":"purchase","quantity":2147483647,"purchase_id":"g","map_id":3,"rank":1,"Gem":3000000000}""",
            Content(0));
        Assert.Equal("""{"total_use_gem":30}""", Content(3));
    }

    [Theory]
    [InlineData(false, """{"login_step":"launch_scene"}""")]
    [InlineData(true, """{"login_step":"launch_scene","isdebug":"debug"}""")]
    public void A_login_carries_nothing_that_the_launch_scene_lacks(bool debug, string expected)
    {
        Open(host: new HeadlessHost { IsDebug = debug });

        TrackUtil.TrackLogin("launch_scene");

        Assert.Equal(expected, Content(0));
    }

    [Fact]
    public void Every_threshold_of_task_claims_that_was_crossed_is_attributed_once()
    {
        Open();
        // With 11 claims stored, the first claim finds the thresholds 5 and 10 both behind it and
        // sends both tokens. The kill and the second claim show that this is remembered across
        // runs.
        Preferences.SetInt("main_task_reward_count", 11);

        TrackUtil.TrackMainTask(1, TrackUtil.TaskClaimed);
        Game.Restart(killed: true);
        TrackUtil.TrackMainTask(2, TrackUtil.TaskClaimed);

        string[] claim = ["maintask", "user_set last_task_date"];
        Assert.Equal([Token("taskClaims5"), Token("taskClaims10"), .. claim, .. claim], Sent());
    }

    /// <summary>
    /// An order type of 0 succeeds without being revenue. The last age is one second past three
    /// days, which is enough to lose the first-days token.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, "")]
    [InlineData(true, 0, 0, "pack firstDaysValue")]
    [InlineData(true, 1, 0, "revenue pack firstDaysValue")]
    [InlineData(true, 1, 3 * 86_400 + 1, "revenue pack")]
    public void Only_a_real_order_is_revenue_and_only_a_new_player_has_first_days(bool success, short orderType, int age, string expected)
    {
        Open();
        Clock.Advance(age);

        TrackUtil.TrackPurchase(new() { dollar = 200, purchaseSuccess = success, orderType = orderType, adjustTrack = "pack" });

        // Drops the purchase's own record and the user properties, leaving just the revenue and
        // the tokens.
        var followUps = Sent().Skip(1).Where(sent => !sent.StartsWith("user_", StringComparison.Ordinal));
        Assert.Equal(expected.Replace("firstDaysValue", Token("firstDaysValue")), string.Join(' ', followUps));
        Assert.Equal(success, Content(0)?.Contains("purchase_type"));
    }

    [Theory]
    [InlineData("network", true)]
    [InlineData("ad_coupon", false)]
    public void A_skipped_video_counts_as_watched_but_is_not_attributed(string platform, bool attributed)
    {
        Open();

        TrackUtil.TrackVideoAds(new(RewardVideoEvent.ShowAd, platform, "shop", "show_ad", 0));
        // The 0.01 of the finished video must show up in FirstDayLTV for the coupon as well,
        // although the coupon sends no token.
        TrackUtil.TrackVideoAds(new(RewardVideoEvent.Complete, platform, "shop", "complete_ad", 0.01));

        Assert.Equal(attributed, Sent().Contains(Token("rewardedAd")));
        Assert.Equal((1, 0.01f), (PlayerModel.Instance.SaveData.watchVideoCount, PlayerModel.Instance.FirstDayLTV()));
    }

    static string Token(string role) => GameSettings.Current.attributionTokens[role];

    string? Content(int record) => Game.Analytics()[record]["content"]?.ToJsonString();

    // An event or a token by its name, a user property by its kind and key.
    IEnumerable<string> Sent() => Game.Analytics().Select(record =>
        (string?)record["name"] ?? $"{record["type"]} {(record["content"] as JsonObject)?.Single().Key}".TrimEnd());
}
