/*
 * Checks the cash offer, the gem offer and the income boost by moving the game's clock and
 * comparing balances and income before and after. Coupons are given beforehand for the claims to
 * use up. Buttons are double-clicked, so a claim that paid twice for one visit would show in the
 * balance.
 */
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Windows.AdOffers;

namespace Tollbrink.Game.Tests.Windows.AdOffers;

public sealed class AdOfferTests : CommerceTest
{
    /// <summary>
    /// Left unanswered, the offer is followed by the next after its own 30 s and a wait of 180;
    /// refused, after 180; taken, after 120.
    /// </summary>
    [Theory]
    [InlineData(null, 30 + 180)]
    [InlineData("CloseBtn", 180)]
    [InlineData("AdBtn", 120)]
    public void The_cash_offer_comes_back_soonest_after_it_was_taken(string? answer, int secondsToNext)
    {
        Give(CurrencyType.AdCoupon, 2);
        var expected = Cash + (answer == "AdBtn" ? Income * 300 : 0);
        AssertCashOfferArrivesIn(120);

        if (answer is not null)
        {
            Game.DoubleClick("AdCashBtn");
            Game.DoubleClick("AdCashView/" + answer);
        }

        Assert.Equal(expected, Cash);
        AssertCashOfferArrivesIn(secondsToNext);
    }

    [Fact]
    public void The_gem_button_pays_twice_a_day_and_returns_at_local_midnight()
    {
        var ahead = TimeSpan.FromHours(2);
        Game.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", ahead, "East", "East");
        Give(CurrencyType.AdCoupon, 5);
        var before = Gems;

        for (var claim = 0; claim < 2; claim++)
        {
            Game.DoubleClick("AdGemBtn");
            Game.RunFor(0.6);
        }

        Assert.Equal(before + 10, Gems);
        // This is three seconds before midnight by a local clock two hours ahead of UTC. After 2 s
        // the button is still hidden; 3 more pass midnight and bring back both claims.
        Game.Host.Clock.UtcNow = new DateTimeOffset(2026, 6, 1, 23, 59, 57, ahead).ToUniversalTime();
        Skip(2);
        Assert.False(Game.IsShown("AdGemBtn"));
        Skip(3);
        Assert.Contains("2/2", Game.TextsOf("AdGemBtn"));
    }

    [Fact]
    public void The_gem_dialog_pays_from_the_same_allowance()
    {
        Give(CurrencyType.AdCoupon, 5);
        var before = Gems;

        for (var claim = 0; claim < 3; claim++)
        {
            AdGemView.ShowView();
            Game.DoubleClick("AdGemView/AdBtn");
            Game.RunFor(0.3);
        }

        // The third round pays nothing: two claims of 5 gems make 10, and 5 - 2 = 3 coupons are
        // left.
        Assert.Equal((before + 10, 3), (Gems, Held(CurrencyType.AdCoupon)));
    }

    /// <summary>
    /// Two boosts still run at 500 s, so thirty would last at least 15 * 500 = 7500 s if time added
    /// up without limit. They are over at 7201, so there is a ceiling.
    /// </summary>
    [Theory]
    [InlineData(2, 500, true)]
    [InlineData(2, 601, false)]
    [InlineData(30, 7100, true)]
    [InlineData(30, 7201, false)]
    public void A_boost_doubles_the_income_across_a_restart_until_its_time_is_up(int videos, int secondsAway, bool isRunning)
    {
        var plain = Income;
        for (var video = 0; video < videos; video++)
            RevenueBoostController.Instance.AddBoost();
        var boosted = Income;
        Assert.True(boosted > plain * 1.5);

        Game.Reopen(after: secondsAway);
        Assert.Equal(isRunning ? boosted : plain, Income);

        // For the cases still running this makes 600 and 7200 s, by which the boost has ended and
        // its saved end time is 0.
        Game.Host.Clock.Advance(100);
        Game.Step(3);
        Assert.Equal((plain, 0UL), (Income, RevenueBoostModel.Instance.SaveData.endTime));
    }

    void AssertCashOfferArrivesIn(int seconds)
    {
        // Brackets the arrival: for 120 the offer must be absent after 116 s and present after
        // 121.
        Skip(seconds - 4);
        Assert.False(Game.IsShown("AdCashBtn"));
        Skip(5);
        Assert.True(Game.IsShown("AdCashBtn"));
    }
}
