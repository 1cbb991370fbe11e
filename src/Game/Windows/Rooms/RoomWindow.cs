using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>The arguments of a window about one room.</summary>
public abstract class RoomViewData : UIArgs
{
    public RoomData? roomData;

    /// <summary>The zoom to which the camera returns afterwards.</summary>
    public float preCameraSize;
}

/// <summary>What a room's two sheets share: the camera, and starting, shortening and finishing the room's timed work.</summary>
/// <param name="finishSource">The word under which a gem finish is reported.</param>
public abstract class RoomWindow(string finishSource) : UIWindow
{
    // The camera moves yield to the player: a drag or the wheel just after the window closes takes over at once.
    const float _CAMERA_SECONDS = 0.5f;

    protected RoomData _roomData { get => field ?? throw new InvalidOperationException($"{WindowName} has no room."); private set; }

    protected float _preCameraSize { get; private set; }

    protected int _RoomId => _roomData.DesignData.id;

    public override void OnRewardVideoEvent(string buttonName, bool rewarded)
    {
        if (!rewarded || _roomData.GetStatus() != RoomStatus.Upgrading)
            return;

        TrackUtil.TrackRoom(_roomData, "ad_reduce");
        if (_roomData.UpgradeTimeToSpeedUp() < _roomData.GetLeftUpgradeTime())
            RoomController.Instance.SpeedupUpgradeRoom(_RoomId);
        else
            RoomController.Instance.FinishUpgradeRoom(_RoomId);
    }

    protected static void _Frame(Vector3 cameraPos, float cameraSize) =>
        CameraController.Current.SwitchShots(CameraDefine.None, cameraPos, cameraSize, _CAMERA_SECONDS);

    protected override void OnShow()
    {
        var data = RequireUserData<RoomViewData>();
        _roomData = data.roomData ?? throw new InvalidOperationException($"{WindowName} was opened without a room.");
        _preCameraSize = data.preCameraSize;
        Listen(RoomUpgradeEventArgs.EventId, _OnWorkStartedOrDone);
        Listen(RoomUpgradeDoneEventArgs.EventId, _OnWorkStartedOrDone);
    }

    protected override void OnClose()
    {
        CameraController.Current.SwitchSize(CameraDefine.None, _preCameraSize, _CAMERA_SECONDS);
        RoomViewCloseEventArgs.Fire(this, WindowName);
    }

    protected void _StartWork()
    {
        if (!_roomData.CanBuild() && !_roomData.CanUpgrade())
            return;

        if (RoomController.Instance.IsUpgradingRoomFull() && _roomData.GetUpgradeTime() > 1)
        {
            UpgradeSpeedupView.ShowView();
        }
        else if (Purse.Spend(CurrencyType.Cash, _roomData.GetUpgradeCost(), "upgrade_room"))
        {
            UISound.Play(UISound.BuildStart);
            RoomController.Instance.UpgradeRoom(_RoomId);
        }
    }

    protected void _FinishWork()
    {
        if (_roomData.GetStatus() != RoomStatus.Upgrading || !Purse.Spend(CurrencyType.Gem, _roomData.UpgradeTimeToGem(), finishSource))
            return;

        TrackUtil.TrackRoom(_roomData, "gem_finish");
        RoomController.Instance.FinishUpgradeRoom(_RoomId);
    }

    void _OnWorkStartedOrDone(object? sender, BaseEventArgs args)
    {
        if (((args as RoomUpgradeEventArgs)?.RoomId ?? (args as RoomUpgradeDoneEventArgs)?.RoomId) == _RoomId)
            Close();
    }
}
