/*
 * Turns events of the models into calls on the rooms, with the sounds and the notice that go with
 * them. _InitListener and OnDestroy walk the same Listeners table, so an entry there is both added
 * and removed. The room events share one handler, which tells them apart by their type, while the
 * clock drives the exit room's boat.
 */
using Tollbrink.Engine.Audio;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Game.World.Rooms;

// Passes the models' news on to the rooms.
public sealed partial class RoomController
{
    SoundClip? _unitUpgradeSound;
    SoundClip? _roomUpgradeSound;

    (int EventId, EventHandler<BaseEventArgs> Handler)[] Listeners =>
    [
        (RoomUpgradeEventArgs.EventId, _OnRoomEvent),
        (RoomUpgradeSpeedupEventArgs.EventId, _OnRoomEvent),
        (RoomUpgradeDoneEventArgs.EventId, _OnRoomEvent),
        (RoomUnitUpgradeEventArgs.EventId, _OnRoomEvent),
        (RankUpdateEventArgs.EventId, _OnRankUpdateEvent),
        (ClockUpdateEventArgs.EventId, _OnClockUpdateEvent),
    ];

    protected override void OnDestroy()
    {
        // Each read of Listeners makes new delegates, but those for the same method and object
        // compare equal, so these match the ones that were added.
        foreach (var (eventId, handler) in Listeners)
            GameEntry.RemoveEventListener(eventId, handler);
    }

    void _InitListener()
    {
        foreach (var (eventId, handler) in Listeners)
            GameEntry.AddEventListener(eventId, handler);
    }

    void LoadSounds()
    {
        _unitUpgradeSound = Owner.LoadAsset<SoundClip>(RoomDefine.UnitUpdateAudioPath);
        _roomUpgradeSound = Owner.LoadAsset<SoundClip>(RoomDefine.RoomUpdateAudioPath);
    }

    void _OnRoomEvent(object? sender, BaseEventArgs args)
    {
        switch (args)
        {
            case RoomUpgradeEventArgs started:
                GetRoomCtrl(started.RoomId)?.OnUpgrade();
                break;
            case RoomUpgradeSpeedupEventArgs spedUp:
                GetRoomCtrl(spedUp.RoomId)?.OnUpgrade();
                break;
            // The room is looked up in the guard, so for an unknown id the sound is left out too.
            case RoomUnitUpgradeEventArgs unit when GetRoomCtrl(unit.RoomId) is { } room:
                room.OnUpgradeUnit(unit.UnitId);
                AudioFramework.Instance.PlaySound(_unitUpgradeSound);
                break;
            case RoomUpgradeDoneEventArgs done:
                foreach (var room in _roomCtrls.Values)
                    room.OnUpgradeDone(done.RoomId);
                Announce(RoomModel.Instance.RoomDatas[done.RoomId]);
                AudioFramework.Instance.PlaySound(_roomUpgradeSound);
                break;
        }
    }

    static void Announce(RoomData room)
    {
        var notice = ReferencePool.Spawn<BuildCompleteElementViewData>();
        notice.noticeType = BannerNoticeType.BuildComplete;
        notice.roomName = room.DesignData.name.LocaleText();
        notice.level = room.SaveData.level;
        BannerNoticeView.ShowNotice(notice);
    }

    void _OnRankUpdateEvent(object? sender, BaseEventArgs args)
    {
        // A higher rank can open up a room other than the one in view, so each checks its signs
        // again.
        foreach (var room in _roomCtrls.Values)
            room.OnRankUp();
    }

    void _OnClockUpdateEvent(object? sender, BaseEventArgs args)
    {
        // The parity of the hour makes a cycle of two hours: EntryBoat at 8:15, DismissCustomer at
        // 8:45, ExitBoat at 9:00, then nothing until 10:15. The minutes must match exactly, so a
        // step is taken only if an update arrives while the clock shows that minute, and two
        // updates within it would take the step twice.
        switch (OddHour: ClockModel.Instance.Hour % 2 == 1, ClockModel.Instance.Minute)
        {
            case (OddHour: false, 15):
                ExitRoom.EntryBoat();
                break;
            case (OddHour: false, 45):
                ExitRoom.DismissCustomer();
                break;
            case (OddHour: true, 0):
                ExitRoom.ExitBoat();
                break;
        }
    }
}
