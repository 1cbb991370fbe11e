/*
 * Drives purchases through the store sheet and checks what is granted, saved, shown and reported.
 * The usual way is Buy, which puts a shop button on screen, presses it and accepts in the sheet;
 * faults and reply delays are set on Game.Device.Store beforehand. Reopening with killed: true
 * shows what had been saved by then.
 */
using Tollbrink.Device.Store;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Game.Tests.Progression.Store;

public sealed class PurchaseTests : CommerceTest
{
    const string GemPack = "k4_tmvo012505002.gems_800";

    [Theory]
    [InlineData(GemPack, CurrencyType.Gem, 800, 160)]
    [InlineData("k4_tmvo012505002.advoucher_30", CurrencyType.AdCoupon, 20, 10)]
    public void A_pack_is_saved_at_once_and_has_its_bonus_only_the_first_time(string product, CurrencyType currency, int count, int bonus)
    {
        var before = Held(currency);

        Buy(product);
        Assert.Equal([$"x{count + bonus}"], Game.TextsOf("StandardRewardView"));
        Game.Reopen(killed: true);
        Buy(product);

        // The product id is the last field, so it serves as the filter and is then cut off,
        // leaving entries such as "purchase 800".
        var gains = Reported("resget", "res_source", "quantity", "purchase_id")
            .Where(gain => gain.EndsWith(product, StringComparison.Ordinal))
            .Select(gain => gain[..^product.Length].TrimEnd());
        // For the gem pack the gain is 2 * 800 + 160 = 1760: 960 the first time and 800 the
        // second.
        Assert.Equal(before + 2 * count + bonus, Held(currency));
        Assert.Equal([$"purchase {count}", $"extra {bonus}", $"purchase {count}"], gains);
        Assert.Equal(["success 测试", "success 测试"], Reported("purchase", "purchase_handle", "purchase_type"));
        Assert.Equal(2, Reported("purchase", "purchase_order_id").Distinct().Count(id => id != ""));
    }

    /// <summary>
    /// Cancelling and a failed payment show the same message, so only the report tells them apart.
    /// Without a connection no sheet is answered and nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(StoreFaults.None, "StoreCancelBtn", StrDefine.STR_PURCHASED, "quit")]
    [InlineData(StoreFaults.Payment, "StoreBuyBtn", StrDefine.STR_PURCHASED, "failed")]
    [InlineData(StoreFaults.Connection, null, StrDefine.STR_DISCONNECT_STORE, null)]
    public void A_purchase_that_falls_through_grants_nothing_says_why_and_lifts_the_veil(
        StoreFaults faults, string? answer, int message, string? report)
    {
        var before = Gems;
        Place(ui => ui.ShopButton("TestBtn", GemPack));
        Game.Device.Store.Faults = faults;

        Game.Host.Click(Game.PointOf("TestBtn"));
        if (answer is not null)
            Game.Host.Click(Game.PointOf(answer));
        Game.Host.RunFor(0.5);
        Game.TakeFaults();

        Assert.Equal(before, Gems);
        Assert.Contains(message.LocaleText(), Game.TextsOf("MessageDialog"));
        Assert.False(Game.IsShown("PurchaseWaitingView"));
        Assert.True(PurchaseController.Instance.IsIdle());
        Assert.Equal(report, Reported("purchase", "purchase_handle").SingleOrDefault());
    }

    [Fact]
    public void A_grant_that_breaks_still_leaves_the_purchase_announced_saved_and_reported()
    {
        Game.ExpectedErrors = ["The grant broke"];
        var (before, announced) = (Gems, 0);
        PurchaseSuccessEventArgs.AddListener((_, _) => announced++);
        // The listener grants before it throws, so there is something to save. The final gain of
        // 800, not 960, shows that the usual grant with its bonus was not made as well.
        PurchaseController.Instance.AddRewardListener(GemPack, (_, _) =>
        {
            Give(CurrencyType.Gem, 800);
            throw new InvalidOperationException("The grant broke");
        });

        Buy(GemPack);
        Assert.Equal((1, false, true), (announced, Game.IsShown("PurchaseWaitingView"), PurchaseController.Instance.IsIdle()));
        Assert.Equal(["success"], Reported("purchase", "purchase_handle"));
        Game.Reopen(killed: true);

        Assert.Equal(before + 800, Gems);
    }

    [Fact]
    public void The_veil_outlasts_the_back_key_while_the_store_is_slow()
    {
        Game.Device.Store.ReplyDelay = 1;
        Buy(GemPack);

        // Buy has already run for 0.4 seconds and 0.3 follow, so the reply due after 1 is still
        // outstanding; longer waits would let it in.
        Game.PressEscape();
        Game.RunFor(0.3);

        Assert.True(Game.IsShown("PurchaseWaitingView"));
        Assert.False(PurchaseController.Instance.IsIdle());
    }

    [Fact]
    public void The_way_through_a_purchase_window_is_reported_in_whole_seconds()
    {
        var road = Place(ui => ui.Column(ui.ShopButton("TestBtn", GemPack)).Owner.Add<PurchaseRoadTracker>());
        road.Expose("shop", "main");

        Skip(2);
        Game.Click("TestBtn");
        Skip(3);
        road.Owner.DestroyNow();

        // Both times count from Expose: the click comes at 2 and the quit, set off by destroying
        // the owner, at 2 + 3 = 5.
        Assert.Equal(["expose 0", $"click 2 {GemPack}", "quit 5"], Reported("iap_roadmap", "behavior", "behavior_time", "purchase_id"));
    }

    [Fact]
    public void Buying_a_fund_opens_the_paid_rewards_of_the_milestones_already_passed()
    {
        var funds = GrowthFundController.Instance;
        var fund = GrowthFundModel.Instance.GetGrowthFundData(GrowthFundType.Room);
        // Whatever the name suggests, this is the last milestone already passed, as the two
        // IsActived checks below confirm. Once the free rewards up to it are claimed, -1 means
        // that nothing is left to claim.
        var reached = funds.NearestUnActived(GrowthFundType.Room);
        for (var index = 0; index <= reached; index++)
            GrowthFundModel.Instance.SetClaim(GrowthFundType.Room, index, free: true);
        Assert.True(funds.IsActived(GrowthFundType.Room, reached));
        Assert.False(funds.IsActived(GrowthFundType.Room, reached + 1));
        Assert.Equal(-1, funds.NearestUnClaimed(GrowthFundType.Room));

        Buy(fund.DesignData.productId);

        Assert.Equal(0, funds.NearestUnClaimed(GrowthFundType.Room));
        Assert.False(GrowthFundModel.Instance.GetGrowthFundData(GrowthFundType.Hook).SaveData.paid);
    }

    void Buy(string product)
    {
        Place(ui => ui.ShopButton("TestBtn", product));
        // The double press must still end in a single purchase, which the first test confirms by
        // counting the reports.
        Game.DoubleClick("TestBtn");
        Game.Click("StoreBuyBtn");
        Game.RunFor(0.4);
    }
}
