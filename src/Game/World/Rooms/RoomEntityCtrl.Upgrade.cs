using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Huds;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Rooms;

// The save row holds the state of a build or upgrade; the room only mirrors it, with one timer and four signs.
public partial class RoomEntityCtrl : IAppListener
{
    SceneObject? _buildHud;
    SceneObject? _upgradeHud;
    SceneObject? _buildingHud;
    SceneObject? _upgradingHud;
    Timer? _timer;

    /// <summary>A build or upgrade has started, or its end time has moved.</summary>
    public void OnUpgrade()
    {
        ArmUpgradeTimer();
        _LoadExtraHud();
    }

    /// <summary>Heard by every room, because one room's completion can allow another to be built.</summary>
    public void OnUpgradeDone(int roomId)
    {
        if (roomId == RoomId)
        {
            ArmUpgradeTimer();
            _LoadRoomMods();
        }

        _LoadExtraHud();
    }

    public void OnRankUp() => _LoadExtraHud();

    /// <summary>Keeps the upgrade sign out of the way while the room's window is open.</summary>
    public void OnRoomView(bool open) => _upgradeHud?.SetActive(!open);

    // The timer's clock may stand still while the computer sleeps; the end time is by the calendar.
    public void OnPause(bool paused)
    {
        if (!paused && _timer is not null)
            ArmUpgradeTimer();
    }

    protected override void OnDestroy() => _timer?.Cancel();

    void ArmUpgradeTimer()
    {
        _timer?.Cancel();
        _timer = RoomData.GetStatus() == RoomStatus.Upgrading
            ? Timer.StartTimer(RoomData.GetLeftUpgradeTime(), _OnTimerFinish, useRealTime: true)
            : null;
    }

    void _OnTimerFinish() => RoomController.Instance.FinishUpgradeRoom(RoomId);

    void _LoadExtraHud()
    {
        var design = RoomData.DesignData;
        var underWay = RoomData.GetStatus() == RoomStatus.Upgrading;
        KeepHud(ref _buildHud, design.buildHud, RoomData.CanBuild());
        KeepHud(ref _upgradeHud, design.upgradeHud, RoomData.CanUpgrade());
        KeepHud(ref _buildingHud, design.buildingHud, underWay && !IsBuilt);
        KeepHud(ref _upgradingHud, design.upgradingHud, underWay && IsBuilt);
    }

    void KeepHud(ref SceneObject? hud, string mod, bool shown)
    {
        if (!shown)
        {
            hud?.Destroy();
            hud = null;
        }
        else if (hud is null)
        {
            // Under the trigger, so that a click on a sign is a click on the room.
            hud = MakerController.Instance.LoadModObject(mod, _trigger ?? Owner);
            hud?.GetInChildren<RoomUpgradeHudView>()?.Init(RoomData);
            hud?.GetInChildren<RoomUpgradingHudView>()?.Show(RoomData);
        }
    }
}
