/*
 * Moves a headless host's clock between two frames and checks what a component hears of the jump.
 * Only the long jump forward is told as a pause and a return.
 */
using Tollbrink.Desktop.Hosting;

namespace Tollbrink.Desktop.Tests.Hosting;

public class FrameClockTests
{
    [Theory]
    [InlineData(2, false)] // a hitch
    [InlineData(-3600, false)] // the clock is set back
    [InlineData(3600, true)]
    public void A_sleep_is_told_as_a_pause_that_began_before_it(int gapSeconds, bool pauses)
    {
        using var host = new HeadlessHost().Start();
        var clock = new FrameClock(host.Clock);
        var listener = new SceneObject("Listener").Add(new Listener(clock));
        host.Step();
        // The first frame gives the jump something to be measured from.
        clock.BeginFrame();
        var before = host.Clock.UtcNow;

        host.Clock.UtcNow += TimeSpan.FromSeconds(gapSeconds);
        clock.BeginFrame();

        // The listener reads the frame clock inside the callback, so for 3600 the pause must
        // arrive while that clock still gives the old time, and the return once it gives the new.
        Assert.Equal(pauses ? [(true, before), (false, host.Clock.UtcNow)] : [], listener.Heard);
        Assert.Equal(host.Clock.UtcNow, clock.GetUtcNow());
    }

    sealed class Listener(TimeProvider clock) : Component, IAppListener
    {
        public List<(bool Paused, DateTimeOffset At)> Heard { get; } = [];

        public void OnPause(bool paused) => Heard.Add((paused, clock.GetUtcNow()));
    }
}
