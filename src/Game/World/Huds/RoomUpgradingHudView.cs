using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.World.Huds;

/// <summary>The bar and count-down over a room that is being built or upgraded.</summary>
public sealed class RoomUpgradingHudView(Image progressBar, Label progressText) : Component
{
    const float RefreshInterval = 0.1f;
    const int TimeFields = 3;

    int _shownSeconds = -1;

    public void Show(RoomData roomData)
    {
        Refresh(roomData);
        Owner.StartTimer(RefreshInterval, () => Refresh(roomData), isLooped: true);
    }

    void Refresh(RoomData roomData)
    {
        var total = roomData.GetUpgradeMillTime();
        progressBar.Fill = total == 0 ? 0 : 1 - (float)roomData.GetLeftUpgradeMillTime() / total;
        if (_shownSeconds == roomData.GetLeftUpgradeTime())
            return;

        _shownSeconds = roomData.GetLeftUpgradeTime();
        progressText.Text = TimeUtil.CountDownTimeFormat(_shownSeconds, TimeFields);
    }
}
