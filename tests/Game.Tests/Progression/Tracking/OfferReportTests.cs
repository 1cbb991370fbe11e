/*
 * Plays the shop and the fishing tab through the running game and checks the analytics records
 * that come out. Both tests put the player's state in order first, act by clicks or model calls,
 * and then read the records back through Reported.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Hook;

namespace Tollbrink.Game.Tests.Progression.Tracking;

public sealed class OfferReportTests : CommerceTest
{
    [Fact]
    public void An_opening_reports_what_paid_for_it_and_a_want_of_gems_scrolls_the_shop_to_them()
    {
        // Both balances are emptied, so the one key and the 40 gems given next are all there is to
        // spend.
        foreach (var currency in (CurrencyType[])[CurrencyType.OrangeKey, CurrencyType.Gem])
            CurrencyModel.Instance.ConsumeCurrency(currency, Held(currency), TrackResuseData.Create(""));
        Give(CurrencyType.OrangeKey, 1);
        Give(CurrencyType.Gem, 40);

        Game.Click("ShopBtn");
        // The first click spends the key and the reward view's button spends the 40 gems, so the
        // last click finds nothing to pay with and leads to the gem packs.
        foreach (var button in (string[])["ChestBuyBtn2003", "ChestRewardView/BuyBtn", "ChestRewardView/ConfirmBtn", "ChestBuyBtn2003"])
            Game.Click(button);
        Game.RunFor(0.5);

        Assert.Equal(["2003 key 1 0", "2003 gem 40 1"], Reported("openchest", "chest_id", "cost_type", "cost_quantity", "is_retry"));
        Assert.NotNull(TestGame.ClickPoint(TestGame.Shown("GemPackBtn1").Last()));
        Assert.False(Game.IsShown("GemLackView"));
    }

    [Fact]
    public void The_bait_offer_is_reported_again_only_when_it_has_run_out_and_come_back()
    {
        Game.RunFor(3);
        HookView.ShowView();
        Game.Click("FishingTab");
        Game.Step(2);
        for (var video = 0; video < HookDefine.AD_COUNT_PER_DAY; video++)
        {
            HookModel.Instance.ClaimAdBait();
            Game.Step(2);
        }
        Assert.Equal(1, Showings());

        HookModel.Instance.RefreshAdCount();
        Game.Step(2);
        Assert.Equal(2, Showings());

        int Showings() => Reported("video_ads", "event_page").Count(page => page == "hook_free_bait");
    }
}
