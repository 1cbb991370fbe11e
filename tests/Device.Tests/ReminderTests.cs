/*
 * Schedules a reminder through the native bridge, lets the clock run on, and counts what was
 * shown. The test class is itself the notifier, and xUnit makes a new instance for each case, so
 * the list of titles starts empty.
 */
using Tollbrink.Device.Notifications;
using Tollbrink.Engine.Native;

namespace Tollbrink.Device.Tests;

public sealed class ReminderTests : INotifier
{
    const string Center = "com.morvelt.library.NotificationCenter";

    readonly List<string> _shown = [];

    void INotifier.Show(string title, string text) => _shown.Add(title);

    [Theory]
    [InlineData(true, "nothing", 1)]
    [InlineData(false, "nothing", 0)]
    [InlineData(true, "return", 0)]
    [InlineData(true, "quit", 0)]
    public void A_reminder_shows_only_if_allowed_and_the_game_is_still_in_the_background(bool allowed, string next, int shown)
    {
        using var host = new HeadlessHost().Start(() => LocalDevice.Install(this, new DeviceSettings { NotificationsAllowed = allowed }));
        NativeBridge.Call(Center, "registerChannel", "id", "name", "description");

        NativeBridge.Call(Center, "schedule", "id", "Come back", "The fish miss you", 0.0);
        if (next == "return")
            NativeBridge.Call(Center, "cancelAll");
        else if (next == "quit")
            App.Quit();
        // The count is read only after the clock has moved on, so that a reminder which was not
        // called off has had its chance to show.
        host.Clock.Advance(60);

        Assert.Equal(shown, _shown.Count);
    }
}
