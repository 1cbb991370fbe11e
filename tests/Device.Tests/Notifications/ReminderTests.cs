/*
 * Schedules a reminder through the native bridge and counts how many are still pending after the
 * player stays away, returns or quits. The fake notifier is both the scheduler and the handle it
 * returns, so disposing the handle is what takes a reminder off the count.
 */
using Tollbrink.Device.Notifications;
using Tollbrink.Engine.Native;

namespace Tollbrink.Device.Tests.Notifications;

public sealed class ReminderTests
{
    const string Center = "com.morvelt.library.NotificationCenter";

    [Theory]
    [InlineData(true, "nothing", 1)]
    [InlineData(false, "nothing", 0)]
    [InlineData(true, "return", 0)]
    [InlineData(true, "quit", 0)]
    public void A_reminder_shows_only_if_allowed_and_the_game_is_still_in_the_background(bool allowed, string next, int pending)
    {
        var notifier = new Notifier();
        using var host = new HeadlessHost().Start();
        LocalDevice.Install(notifier, new DeviceSettings { NotificationsAllowed = allowed });
        NativeBridge.Call(Center, "registerChannel", "id", "name", "description");

        // The game asks for a delay of 0.0, yet the notifier below insists on more than zero, so
        // the delay must be lengthened on the way.
        NativeBridge.Call(Center, "schedule", "id", "Come back", "The fish miss you", 0.0);
        if (next == "return")
            NativeBridge.Call(Center, "cancelAll");
        else if (next == "quit")
            App.Quit();

        Assert.Equal(pending, notifier.Pending);
    }

    sealed class Notifier : INotifier, IDisposable
    {
        public int Pending { get; private set; }

        public IDisposable Schedule(string title, string text, TimeSpan delay)
        {
            Assert.True(delay > TimeSpan.Zero, "A quit needs a moment to call the reminder off.");
            Pending++;
            return this;
        }

        /// <summary>
        /// A handle disposed twice would bring the count to -1 and fail the test.
        /// </summary>
        public void Dispose() => Pending--;
    }
}
