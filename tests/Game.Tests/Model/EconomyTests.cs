/*
 * Checks spending and earning, buffs, the video boost and the time away through the model
 * singletons that Open loads. The money tests record currency events and then call Game.Step,
 * because an event reaches its listener in the step and not inside the call that raised it. The
 * time tests move the game clock or restart the game.
 */
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Tests.Model;

public sealed class EconomyTests : ModelTest
{
    [Theory]
    [InlineData(5, true, 0)]
    [InlineData(0, true, 5)]
    [InlineData(5.001, false, 5)]
    [InlineData(-1, false, 5)]
    [InlineData(double.NaN, false, 5)]
    public void Only_what_is_held_can_be_spent(double price, bool paid, double left)
    {
        Open();
        Wallet.GetData(CurrencyType.Gem).saveData.currencyNumber = 5;
        var changes = Record((CurrencyChangeEventArgs e) => e.Value);

        Assert.Equal(paid, Wallet.ConsumeCurrency(CurrencyType.Gem, price, TrackResuseData.Empty()));
        Game.Step();

        Assert.Equal(left, Wallet.GetNumber(CurrencyType.Gem));
        // Paying 0 succeeds but announces nothing, so an event is expected where the balance went
        // down.
        Assert.Equal(left < 5 ? [price] : [], changes);
    }

    [Fact]
    public void Only_a_real_positive_income_is_paid_and_announced()
    {
        Open();
        var before = Wallet.GetNumber(CurrencyType.Cash);
        var changes = Record((CurrencyChangeEventArgs e) => e.Value);

        // Of these six, 150.5 and 2 get through, which makes 152.5. A NaN or infinity let in would
        // spoil the balance for good.
        foreach (var amount in new[] { 150.5, 0, -3, double.NaN, double.PositiveInfinity, 2 })
            Wallet.EarnCurrency(CurrencyType.Cash, amount);
        Assert.Empty(changes);
        Game.Step();

        Assert.Equal([150.5, 2], changes);
        Assert.Equal(before + 152.5, Wallet.GetNumber(CurrencyType.Cash));
    }

    [Fact]
    public void Buffs_add_up_and_a_source_holds_only_one()
    {
        Open();
        var buffs = BuffModel.Instance;
        buffs.UpdateBuff("A", BuffType.RevenueAddRatio, 100);
        buffs.UpdateBuff("B", BuffType.RevenueAddRatio, 50);
        // Values are percentages on top of 1: 1 + (100 + 50) / 100 = 2.5.
        Assert.Equal(2.5f, buffs.GetBuffAddRatio(BuffType.RevenueAddRatio));

        // A new buff from A replaces its old one even though the type differs, which leaves 1 + 50
        // / 100 = 1.5.
        buffs.UpdateBuff("A", BuffType.RestJoyAddValue, 10);

        Assert.Equal((1.5f, 10f), (buffs.GetBuffAddRatio(BuffType.RevenueAddRatio), buffs.GetBuffValue(BuffType.RestJoyAddValue)));
    }

    /// <summary>
    /// Two videos last 600 seconds, so thirty would reach 9000 but stop at the cap of 7200. The
    /// last second still counts as boosted.
    /// </summary>
    [Theory]
    [InlineData(2, 600)]
    [InlineData(30, 7200)]
    public void Videos_extend_the_boost_up_to_its_cap_and_it_runs_out_while_away(int videos, int seconds)
    {
        Open();
        for (var i = 0; i < videos; i++)
            RevenueBoostModel.Instance.AdBoostTime(RevenueBoostDefine.ADD_DURATION);

        Game.Restart(after: seconds);
        Assert.True(RevenueBoostModel.Instance.HasBoost());
        Clock.Advance(1);
        Assert.False(RevenueBoostModel.Instance.HasBoost());
    }

    /// <summary>
    /// Up to 10 seconds away counts as none, a claim is asked for from 181, and 36000 is cut to
    /// 7200.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(10, 0, false)]
    [InlineData(11, 11, false)]
    [InlineData(180, 180, false)]
    [InlineData(181, 181, true)]
    [InlineData(36_000, 7200, true)]
    public void An_absence_is_measured_up_to_the_cap(int away, ulong paid, bool needsClaim)
    {
        Open();

        Game.Restart(after: away);

        Assert.Equal((paid, needsClaim), (OfflineModel.Instance.GetOfflineDuration(), OfflineModel.Instance.IsSessionTimeout()));
    }

    [Fact]
    public void An_unclaimed_absence_is_kept_until_it_is_claimed()
    {
        Open();
        Clock.Advance(1000);
        OfflineModel.Instance.IsSessionTimeout();

        Game.Restart();
        OfflineModel.Instance.UpdateOfflineTime();
        Assert.Equal(1000u, OfflineModel.Instance.GetOfflineDuration());

        OfflineModel.Instance.Claim();
        OfflineModel.Instance.UpdateOfflineTime();
        Assert.Equal(0u, OfflineModel.Instance.GetOfflineDuration());
    }
}
