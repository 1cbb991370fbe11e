/*
 * Checks four helpers that share no state: local day boundaries, weighted draws, the object pool
 * and the text cipher. Those that need a clock, scene objects or engine services start a bare
 * headless host instead of a whole game. Random draws are seeded, so each run sees the same
 * numbers.
 */
using System.Globalization;

namespace Tollbrink.Game.Tests.Framework;

public sealed class UtilityTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name this zone by its id and the test
    /// swaps in the object.
    /// </summary>
    const string MidnightShifts = "Midnight shifts";

    // Clocks go forward and back at midnight, as some countries' do; built here, since such rules come and go in the system's zone data.
    static readonly TimeZoneInfo _midnightShifts = TimeZoneInfo.CreateCustomTimeZone(MidnightShifts, TimeSpan.FromHours(-5), MidnightShifts,
        MidnightShifts, MidnightShifts + " summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 0, 0, 0), 3, 2, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 1, 0, 0), 11, 1, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// On 8 March the clock jumps from 00:00 to 01:00 at 05:00Z, and the next midnight, now at
    /// UTC-4, is 04:00Z: 23 hours. On 1 November the day starts at the first of its two midnights,
    /// 04:00Z, and ends at 05:00Z: 25 hours.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2026-06-01T21:59:59Z", "2026-05-31T22:00:00Z", 24)]
    [InlineData("Europe/Berlin", "2026-06-01T23:59:59+02:00", "2026-05-31T22:00:00Z", 24)] // the same instant, given in local time
    [InlineData("Europe/Berlin", "2026-03-29T12:00:00Z", "2026-03-28T23:00:00Z", 23)]
    [InlineData("Europe/Berlin", "2026-10-25T22:30:00Z", "2026-10-24T22:00:00Z", 25)]
    [InlineData(MidnightShifts, "2026-03-08T12:00:00Z", "2026-03-08T05:00:00Z", 23)] // midnight is skipped
    [InlineData(MidnightShifts, "2026-11-01T12:00:00Z", "2026-11-01T04:00:00Z", 25)] // midnight comes twice
    public void A_day_runs_from_one_real_local_midnight_to_the_next(string zone, string now, string dayStart, ulong hours)
    {
        using var host = new HeadlessHost().Start();
        host.Clock.Zone = zone == MidnightShifts ? _midnightShifts : TimeZoneInfo.FindSystemTimeZoneById(zone);
        host.Clock.UtcNow = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        var start = (ulong)DateTimeOffset.Parse(dayStart, CultureInfo.InvariantCulture).ToUnixTimeSeconds();

        Assert.Equal((start, start + hours * 3600), (TimeUtil.GetTodayTimeStamp(), TimeUtil.GetTomorrowTimeStamp()));
    }

    /// <summary>
    /// Weights need not add up to 1: 0.1 of a total of 0.4 is a share of 0.25. If no weight is
    /// above zero, index 0 is drawn.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 5 }, new[] { 0, 0, 1.0 })]
    [InlineData(new float[] { 0, 0 }, new[] { 1.0, 0 })]
    [InlineData(new float[] { 0.1f, 0, 0.3f }, new[] { 0.25, 0, 0.75 })]
    public void A_weighted_draw_follows_its_weights(float[] weights, double[] shares)
    {
        Rng.Seed(1);
        var draws = Enumerable.Range(0, 4000).Select(_ => RandomUtil.Rand(weights)).ToList();

        // Certainties are exact.
        foreach (var (index, share) in shares.Index())
            Assert.Equal(share, draws.Count(drawn => drawn == index) / 4000.0, tolerance: share is 0 or 1 ? 0 : 0.03);
    }

    [Fact]
    public void A_full_object_pool_destroys_what_it_cannot_hold_and_hands_out_the_oldest_first()
    {
        using var host = new HeadlessHost().Start();
        var pool = new MvObjectPool(2);
        SceneObject[] objects = [new("a"), new("b"), new("c")];

        Array.ForEach(objects, pool.Return);
        // Gives the destruction of the third object a frame to take effect.
        host.Step();

        Assert.True(objects[2].IsDestroyed);
        Assert.False(objects[0].IsActive);
        // The calls run from left to right, so this also fixes the order: first in, first out,
        // then null from an empty pool.
        Assert.Equal([objects[0], objects[1], null], [pool.Get(), pool.Get(), pool.Get()]);
        Assert.True(objects[0].IsActive);
    }

    /// <summary>
    /// Sixteen ASCII characters fill one block exactly and get no further block of padding. The
    /// Chinese text is 17 bytes in UTF-8, five characters of three and two of one, so it takes two
    /// blocks.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0123456789abcdef", 16)]
    [InlineData("缺本地化! 缺", 32)]
    public void The_cipher_pads_only_to_the_next_block(string text, int bytes)
    {
        using var host = new HeadlessHost().Start();
        var encrypted = GameEncrypt.Encrypt(text);

        Assert.Equal((bytes, text), (Convert.FromBase64String(encrypted).Length, GameEncrypt.Decrypt(encrypted)));
    }
}
