/*
 * Shows the duration of a room's timed work as a bar and a countdown; it keeps no room, so the
 * owner passes one to UpdateView again to move the bar.
 */
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>How long a room's next level takes, or how much of that time is left.</summary>
public sealed class RoomWorkBar : Component
{
    readonly SliceHasFillImage _progressBar;
    readonly CountDown _countDown;

    public RoomWorkBar(Kit ui)
    {
        var timeLeft = ui.Outlined().FontSized(36);
        _countDown = new(timeLeft, units: 3);
        ui.Row(
            ui.Icon(Icons.Clock, 64),
            ui.Bar(_progressBar = ui.Fill(), timeLeft).Colored(Theme.Shade).Growing()).Gapped(10);
    }

    public void UpdateView(RoomData room)
    {
        var underWay = room.GetStatus() == RoomStatus.Upgrading;
        // Before the work starts the bar is empty and the countdown gives the full duration.
        _progressBar.Fill = underWay ? room.GetUpgradeProgress() : 0;
        _countDown.Show(underWay ? room.GetLeftUpgradeTime() : room.GetUpgradeTime());
    }
}
