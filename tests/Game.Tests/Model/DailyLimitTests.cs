/*
 * Checks that whatever the player may take once or a few times a day returns at local midnight,
 * also after days of 23 and 25 hours. UseEverything spends the limits, Available asks each model
 * again, and the tests move the host's clock in between. The fixed time zone keeps the results
 * independent of the machine's settings.
 */
using System.Globalization;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Model.Vip;

namespace Tollbrink.Game.Tests.Model;

public sealed class DailyLimitTests : ModelTest
{
    // An hour ahead of UTC, and two from 29 March to 25 October.
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(1), "Test", "Winter", "Summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2020, 1, 1), new(2030, 1, 1), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 3, 29),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 3, 0, 0), 10, 25)),
    ]);

    static ChestModel Chests => ChestModel.Instance;

    /// <summary>
    /// Each text gives midnight with the offset that holds on the new day. On 30 March that is
    /// +02:00, though the day before began at +01:00.
    /// </summary>
    [Theory]
    [InlineData("2026-06-02T00:00+02:00")]
    [InlineData("2026-03-30T00:00+02:00")] // after a day of 23 hours
    [InlineData("2026-10-26T00:00+01:00")] // after a day of 25 hours
    public void Every_daily_limit_holds_until_local_midnight_and_no_longer(string midnightText)
    {
        var midnight = DateTimeOffset.Parse(midnightText, CultureInfo.InvariantCulture).ToUniversalTime();
        // Twelve hours before midnight is still the same local day, even when that day has 23
        // hours.
        Open(host: new HeadlessHost { Clock = { Zone = Zone, UtcNow = midnight.AddHours(-12) } });
        UseEverything();

        Clock.UtcNow = midnight.AddSeconds(-60);
        // The limits must also hold when read back from the save, with one minute left.
        Game.Restart();
        Assert.All(Available(), limit => Assert.False(limit.Value, limit.Key));
        Assert.Equal(60, Chests.GetChestCooldown(ChestDefine.FREE_CHEST_ID));
        Assert.Equal(60, Chests.GetChestCooldown(ChestDefine.AD_CHEST_ID));
        Assert.Equal(60, GemPackModel.Instance.GetAdGemPackRemainingTime());

        Clock.UtcNow = midnight;
        // No restart here: the running models must notice midnight by themselves, in that very
        // second.
        Assert.All(Available(), limit => Assert.True(limit.Value, limit.Key));
    }

    [Fact]
    public void A_clock_set_back_a_day_locks_nothing()
    {
        Open();
        UseEverything();

        // The recorded uses now lie in the future. They must not count as today's, nor lock
        // anything until the clock catches up.
        Clock.UtcNow = Clock.UtcNow.AddDays(-1);

        Assert.All(Available(), limit => Assert.True(limit.Value, limit.Key));
    }

    static void UseEverything()
    {
        Chests.UpdateChestOpenRecord(ChestDefine.FREE_CHEST_ID);
        // The video chest opens three times a day, and the assertion shows that none of the first
        // three is refused.
        for (var opened = 0; opened < 3; opened++)
        {
            Assert.True(Chests.CanOpenChest(ChestDefine.AD_CHEST_ID));
            Chests.UpdateChestOpenRecord(ChestDefine.AD_CHEST_ID);
        }
        GemPackModel.Instance.UpdateAdGemPackClaimTime();
        // Despite its name this uses the offer up: it starts the wait that IsTimeRefreshed reports
        // on.
        AdGemModel.Instance.Reset();
        // The status comes first, as the daily reward belongs to VIP players.
        VipModel.Instance.UpdateStatus(true);
        VipModel.Instance.UpdateClaimTime();
        Assert.NotNull(DailyRewardModel.Instance.ClaimReward());
    }

    /// <summary>
    /// The keys double as assertion messages, so a failure names the limit that broke.
    /// </summary>
    static Dictionary<string, bool> Available() => new()
    {
        ["free chest"] = Chests.CanOpenChest(ChestDefine.FREE_CHEST_ID),
        ["video chest"] = Chests.CanOpenChest(ChestDefine.AD_CHEST_ID),
        ["gem pack"] = GemPackModel.Instance.GetAdGemPackRemainingCount() > 0,
        ["video gems"] = AdGemModel.Instance.IsTimeRefreshed(),
        ["VIP reward"] = VipModel.Instance.CanClaimDailyReward(),
        ["login reward"] = DailyRewardModel.Instance.CanClaim(),
        ["daily tasks"] = DailyTaskModel.Instance.IsTimeRefreshed(),
    };
}
