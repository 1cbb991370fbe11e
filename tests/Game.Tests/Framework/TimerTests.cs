/*
 * Checks when timers fire, using a game booted for each case and a counter that the callbacks
 * raise. Time passes only when a test steps frames or runs the game for a while, so the counts are
 * exact.
 */
namespace Tollbrink.Game.Tests.Framework;

public sealed class TimerTests : IDisposable
{
    readonly TestGame _game = TestGame.With();
    int _fired;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A second is 60 frames, so two seconds are due at frame 120 and not at 119, and 360 frames
    /// hold three loops. At time scale 0 only the real-time timer advances.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 119, 0)]
    [InlineData(false, false, 1, 120, 1)]
    [InlineData(false, false, 1, 400, 1)]
    [InlineData(true, false, 1, 360, 3)]
    [InlineData(true, false, 0, 360, 0)]
    [InlineData(true, true, 0, 360, 3)]
    public void A_two_second_timer_fires_on_its_own_clock(bool looped, bool realTime, float timeScale, int frames, int expected)
    {
        Time.Scale = timeScale;
        Timer.StartTimer(2, () => _fired++, looped, realTime);

        _game.Step(frames);

        Assert.Equal(expected, _fired);
    }

    [Fact]
    public void A_throwing_callback_fires_once_and_starves_nobody()
    {
        // Started first, so that its exception would keep the second timer from its turn if it
        // were not caught.
        Timer.StartTimer(0, () => throw new InvalidOperationException());
        Timer.StartTimer(0, () => _fired++);

        _game.Host.Step(5);

        Assert.Equal((1, 1), (_fired, _game.TakeFaults().Count));
    }

    [Fact]
    public void A_timer_started_by_a_callback_waits_for_the_next_frame()
    {
        Timer.StartTimer(0, () => Timer.StartTimer(0, () => _fired++));

        _game.Step();
        Assert.Equal(0, _fired);
        _game.Step();
        Assert.Equal(1, _fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Timers_and_assets_go_with_their_object_even_if_it_never_woke(bool active)
    {
        var owner = new SceneObject("Owner", active: active);
        var timer = owner.StartTimer(1, () => _fired++);
        owner.LoadAsset<TextAsset>(GameSettings.Address);
        // Loaded twice on purpose: both holds must go with the owner.
        owner.LoadAsset<TextAsset>(GameSettings.Address);
        _game.RunFor(0.5);
        Assert.Contains(AssetCatalog.Held, held => held.Address == GameSettings.Address);

        owner.DestroyNow();
        _game.RunFor(0.25);
        // The elapsed time stays at 0.5 although another 0.25 s went by, so the timer stopped with
        // its owner. The next second takes the clock past the moment it was due.
        Assert.Equal(0.5, timer.GetTimeElapsed(), precision: 3);
        _game.RunFor(1);

        Assert.Equal(0, _fired);
        Assert.DoesNotContain(AssetCatalog.Held, held => held.Address == GameSettings.Address);
    }
}
