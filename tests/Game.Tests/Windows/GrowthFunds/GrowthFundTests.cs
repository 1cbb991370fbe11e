/*
 * Plays the growth fund window by clicking named buttons in a TestGame and checks the outcome
 * through Holdings and IsShown. One test claims through the window itself, while another marks
 * steps as claimed on GrowthFundModel before the window opens, so that the page it should open on
 * is known. Each test builds its own game and disposes it at the end.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GrowthFunds;

namespace Tollbrink.Game.Tests.Windows.GrowthFunds;

public sealed class GrowthFundTests
{
    [Fact]
    public void The_button_waits_for_the_funds_and_not_for_hook_fishing()
    {
        using var game = TestGame.Deserted(2);
        game.Step(2);
        Assert.Equal((true, false), (game.IsShown("HookBtn"), game.IsShown("GrowthFundBtn")));

        game.Unlock(FeatureType.GrowthFund);

        Assert.True(game.IsShown("GrowthFundBtn"));
    }

    [Fact]
    public void A_reached_step_pays_each_track_once_and_the_paid_one_only_after_the_purchase()
    {
        using var game = TestGame.Deserted(3);
        var holdings = new Holdings();
        game.Click("GrowthFundBtn");

        game.DoubleClick("FreeClaimBtn0");
        game.Click("FreeClaimBtn3");
        game.Click("PaidClaimBtn0");
        // The second click on step 0, the click on step 3 and the paid track before its purchase
        // add nothing, so 5 gems are the whole gain.
        Assert.Equal("Gem +5", holdings.Gained);

        game.Click("GrowthFundPromoteView/BuyBtn");
        game.Click("StoreBuyBtn");
        game.DoubleClick("PaidClaimBtn0");
        game.Click("PaidClaimBtn3");
        Assert.Equal("Gem +35, RoomFund +1", holdings.Gained);
        Assert.False(game.IsShown("FundBuyBtn"));
    }

    [Fact]
    public void The_window_opens_on_the_first_fund_with_gems_waiting_and_scrolls_to_them()
    {
        using var game = TestGame.Deserted(TestGame.TopRank);
        // Room and Hook are claimed for steps 0 to 11 but Customer only for 0 to 5, so Customer's
        // step 6 is the first one waiting.
        for (var step = 0; step < 12; step++)
        {
            GrowthFundModel.Instance.SetClaim(GrowthFundType.Room, step, free: true);
            GrowthFundModel.Instance.SetClaim(GrowthFundType.Hook, step, free: true);
            if (step < 6)
                GrowthFundModel.Instance.SetClaim(GrowthFundType.Customer, step, free: true);
        }

        game.Click("GrowthFundBtn");

        game.PointOf("CustomerPage/FreeClaimBtn6");
        Assert.Equal((false, true), (game.IsShown("RoomTab/Badge"), game.IsShown("CustomerTab/Badge")));
    }
}
