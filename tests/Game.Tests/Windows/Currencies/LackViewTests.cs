/*
 * Drives the windows that open when the player is short of cash or gems, and checks what they
 * charge and pay. A test provokes the shortage through `Purse` or `CashLackView`, clicks in the
 * window as a player would, then compares holdings with those read beforehand. Cash amounts are
 * stated in seconds of `Income`, so the expectations follow the resort's earnings.
 */
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Currencies;

namespace Tollbrink.Game.Tests.Windows.Currencies;

public sealed class LackViewTests : CommerceTest
{
    /// <summary>
    /// The shortage is one second of income below `secondsShort`: 1,799 seconds still fit the
    /// 30-gem pack, 1,899 need the 60-gem one, and 99,998 get the 90-gem pack although it pays only
    /// 10,800.
    /// </summary>
    [Theory]
    [InlineData(1800, 30, 1800)]
    [InlineData(1900, 60, 5400)]
    [InlineData(99_999, 90, 10_800)]
    public void A_price_too_high_takes_nothing_and_offers_the_pack_that_covers_it(int secondsShort, int gemPrice, int secondsPaid)
    {
        var (cash, gems) = (Cash, Gems);

        Assert.False(Purse.Spend(CurrencyType.Cash, cash + Income * (secondsShort - 1), "test"));
        // The second click must not buy a second pack.
        Game.DoubleClick("CashLackView/BuyBtn");

        Assert.Equal((cash + Income * secondsPaid, gems - gemPrice), (Cash, Gems));
    }

    [Fact]
    public void A_want_of_gems_for_the_cash_pack_leads_on_to_the_store()
    {
        // One gem is left, so the pack for 2,000 seconds at 60 gems cannot be paid.
        CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Gem, Gems - 1, TrackResuseData.Empty());
        var cash = Cash;
        CashLackView.ShowView(cash + Income * 2000);

        Game.Click("CashLackView/BuyBtn");
        Game.Click("GemLackView/BuyBtn");
        Game.Click("StoreBuyBtn");
        Game.RunFor(0.5);

        // 59 were missing: the smallest pack covers that with its bonus.
        Assert.Equal((cash, 1 + 50 + 10), (Cash, Gems));
        Assert.False(Game.IsShown("GemLackView"));
    }

    [Theory]
    [InlineData(CurrencyType.Cash, "CashLackView", 60)]
    [InlineData(CurrencyType.Gem, "GemLackView", 16 * 3600)]
    public void The_video_pays_once_when_watched_and_then_counts_down_to_the_next(CurrencyType currency, string window, int wait)
    {
        var before = Held(currency);
        var reward = currency == CurrencyType.Gem ? 5 : Income * 300;
        Purse.CanAfford(currency, before + 1);

        Game.Click(window + "/AdBtn");
        Game.Click("VideoCloseBtn");
        // A video closed early pays nothing and leaves the offer open for another try.
        Game.RunFor(0.6);
        Assert.Equal(before, Held(currency));
        Game.DoubleClick(window + "/AdBtn");
        Game.RunFor(VideoSeconds + 0.3);
        Assert.Equal(before + reward, Held(currency));
        Assert.False(Game.IsShown(window));

        Purse.CanAfford(currency, Held(currency) + 1);
        Assert.False(Game.IsShown(window + "/AdBtn"));
        // The button returns after a minute for cash and after 16 hours for gems.
        Game.Host.Clock.Advance(wait);
        Game.RunFor(0.2);
        Assert.True(Game.IsShown(window + "/AdBtn"));
    }
}
