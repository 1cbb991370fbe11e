/*
 * Checks the pause reminder against a stand-alone notifier: Tray is installed before launch,
 * pausing the app must put one title in it, and resuming must empty it.
 */
using Tollbrink.Desktop;
using Tollbrink.Device.Notifications;
using Tollbrink.Playtest.Saves;

namespace Tollbrink.Game.Tests.Progression.Offline;

public class ReminderTests
{
    [Fact]
    public void A_reminder_waits_only_while_the_game_is_in_the_background()
    {
        var tray = new Tray();
        using var host = new HeadlessHost().Start(() =>
        {
            GameSetup.Install(tray);
            RankSave.Write(1);
            GameSetup.Launch();
        });
        host.RunFor(5);

        App.SetPaused(true);
        Assert.Equal(["Your resort misses you"], tray.Waiting);

        App.SetPaused(false);
        Assert.Empty(tray.Waiting);
    }

    sealed class Tray : INotifier, IDisposable
    {
        public List<string> Waiting { get; } = [];

        /// <summary>
        /// The tray hands itself out as the handle to cancel by, so disposing one handle clears the
        /// whole list.
        /// </summary>
        public IDisposable Schedule(string title, string text, TimeSpan delay)
        {
            Waiting.Add(title);
            return this;
        }

        public void Dispose() => Waiting.Clear();
    }
}
