/*
 * Checks what the game pays for time spent closed or in the background. Open starts a game and
 * then makes a Till, which notes the cash and the earning rate at once, so it has to exist before
 * the absence. The tests send the game away with Reopen or PauseFor and compare the gain with a
 * number of seconds. Where exact sums matter, a deserted resort is used and the cash is compared
 * directly.
 */
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Tests.Progression.Offline;

public class TimeAwayTests
{
    const string Window = "OfflineView";
    const int Hour = 3600;

    /// <summary>
    /// Nine seconds pay nothing, 120 are paid without asking, 181 wait for a claim, and ten hours
    /// are capped at two.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(120, 120, false)]
    [InlineData(181, 181, true)]
    [InlineData(10 * Hour, 2 * Hour, true)]
    [InlineData(-Hour, 0, false)] // the clock is set back
    public void An_absence_is_paid_once_however_soon_the_game_starts_again(int secondsAway, int secondsPaid, bool needsClaim)
    {
        using var game = Open(out var till);

        game.Reopen(secondsAway);
        Assert.Equal(needsClaim, game.IsShown(Window));
        if (needsClaim)
            game.DoubleClick("ClaimBtn");
        till.AssertPaid(secondsPaid);

        // An autosave and then a crash: no pause or tick comes to move the stamp.
        SaveDataTableFramework.Instance.SaveData();
        game.Reopen(killed: true);
        Assert.False(game.IsShown(Window));
        till.AssertPaid(secondsPaid);
    }

    [Theory]
    [InlineData(1 / 60.0)] // minimised
    [InlineData(Hour)] // asleep: the first frame after it is as long as the sleep
    public void An_hour_in_the_background_pays_as_time_away_and_not_as_play(double firstFrame)
    {
        using var game = Open(out var till);
        game.Click("OptionBtn");
        var clock = ClockModel.Instance.Clock;

        game.Host.PauseFor(Hour);
        App.Step(firstFrame);
        // Nothing may arrive before the claim, even when the frame just stepped was itself 3600
        // seconds long.
        till.AssertPaid(0);
        game.DoubleClick("ClaimBtn");
        game.Host.PauseFor(1);
        game.RunFor(0.5);

        till.AssertPaid(Hour);
        Assert.InRange(ClockModel.Instance.Clock - clock, 0, 3);
        Assert.False(game.IsShown(Window) || game.IsShown("OptionView"));
    }

    [Fact]
    public void A_claim_that_was_put_off_is_offered_again_and_a_video_pays_it_fourfold()
    {
        using var game = Open(out var till);
        VipModel.Instance.UpdateStatus(true);
        game.Step(2);
        game.Host.PauseFor(10 * Hour);
        Assert.False(game.IsShown($"{Window}/CloseBtn"));
        game.Click($"{Window}/CloseBtn");

        game.Reopen();
        // The gain is measured from the reopened game on. With VIP on, ten hours count as eight,
        // not two, and the video makes that 4 * 8 * 3600 = 115200 seconds.
        till = new();
        Give(CurrencyType.AdCoupon, 2);
        game.DoubleClick("AdClaimBtn");

        till.AssertPaid(4 * 8 * Hour);
    }

    [Theory]
    [InlineData(183, false)]
    [InlineData(183, true)]
    [InlineData(2 * Hour, true)]
    public void The_window_pays_the_figure_it_shows_and_four_times_it_by_video(int secondsAway, bool byVideo)
    {
        // Nobody walks the deserted resort, so the claim is all that the cash gains.
        using var game = TestGame.Deserted(3);
        Give(CurrencyType.AdCoupon, 2);
        game.Reopen(secondsAway);
        var (earned, boosted) = (game.TextsOf($"{Window}/Earned").Single(), game.TextsOf($"{Window}/Boosted").Single());
        var before = Cash;

        game.DoubleClick(byVideo ? "AdClaimBtn" : "ClaimBtn");
        game.RunFor(1);

        var paid = Cash - before;
        // A gain of 400 by video means a plain 100, so Earned must show 100 and Boosted 400,
        // whichever button was pressed.
        var plain = byVideo ? paid / 4 : paid;
        Assert.Equal(Math.Round(plain), plain);
        Assert.Equal((plain.UnitString(Rounding.Down), (4 * plain).UnitString(Rounding.Down)), (earned, boosted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_spent_in_a_video_or_in_the_store_is_not_time_away(bool inStore)
    {
        using var game = Open(out var till);
        game.RunFor(1);
        if (inStore)
            PurchaseController.Instance.Purchase(GemPackModel.Instance.GetAllPackConfigs().First().productId);
        else
            game.Click("RevenueBoostBtn");
        game.Step(3);

        // Ten minutes is well past the 181 seconds that bring up the window in the first test, so
        // a counted absence would show.
        game.Host.PauseFor(600);

        Assert.False(game.IsShown(Window));
        till.AssertPaid(0);
    }

    static TestGame Open(out Till till)
    {
        var game = TestGame.AtRank(3);
        till = new();
        return game;
    }

    /// <summary>Measures the cash gained since it was made, in seconds of absence.</summary>
    sealed class Till
    {
        // The resort goes on earning during the few frames of a test, and the clock on ticking.
        const double Slack = 4;

        readonly double _before = Cash;
        /// <summary>
        /// If ExpectRevenue gives 50, a second away is worth 10, and a gain of 1200 reads as 120
        /// seconds.
        /// </summary>
        readonly double _perSecond = 0.2 * RoomController.Instance.ExpectRevenue();

        /// <summary>
        /// Slack is a double, so Assert.Equal takes it as a tolerance and not as a number of
        /// decimals: for 120, anything from 116 to 124 passes.
        /// </summary>
        public void AssertPaid(int seconds) => Assert.Equal(seconds, (Cash - _before) / _perSecond, Slack);
    }
}
