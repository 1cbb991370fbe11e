using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.World.Huds;

/// <summary>The bar and count-down over a room that is being built or upgraded.</summary>
public sealed class RoomUpgradingHudView(Image progressBar, Label progressText) : Component
{
    const float RefreshInterval = 0.1f;

    readonly CountDown _countDown = new(progressText, units: 3);

    public void Show(RoomData roomData)
    {
        Refresh(roomData);
        Owner.StartTimer(RefreshInterval, () => Refresh(roomData), isLooped: true);
    }

    void Refresh(RoomData roomData)
    {
        progressBar.Fill = roomData.GetUpgradeProgress();
        _countDown.Show(roomData.GetLeftUpgradeTime());
    }
}
