using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>How long a room's next level takes, or how much of that time is left.</summary>
public sealed class RoomWorkBar : Component
{
    readonly SliceHasFillImage _progressBar;
    readonly MvText _progressText;
    int _shownSeconds = -1;

    public RoomWorkBar(Kit ui) =>
        ui.Row(
            ui.Icon(Icons.Clock, 64),
            ui.Bar(_progressBar = ui.Fill(), _progressText = ui.Outlined().FontSized(36))
                .Colored(Theme.Shade).Growing()).Gapped(10);

    public void UpdateView(RoomData room)
    {
        var underWay = room.GetStatus() == RoomStatus.Upgrading;
        var total = room.GetUpgradeMillTime();
        _progressBar.Fill = underWay && total > 0 ? 1 - (float)room.GetLeftUpgradeMillTime() / total : 0;

        var seconds = underWay ? room.GetLeftUpgradeTime() : room.GetUpgradeTime();
        if (seconds != _shownSeconds)
            _progressText.text = TimeUtil.CountDownTimeFormat(_shownSeconds = seconds, 3);
    }
}
