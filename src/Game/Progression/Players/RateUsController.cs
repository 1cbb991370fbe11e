/*
 * Raises a Popup flag on the model from two game events and leaves a repeating timer to act on it.
 * The events come from a gacha draw and a room unit upgrade, either of which may happen under an
 * open dialog, so the listeners open nothing themselves. The timer looks twice a second and opens
 * the view once no dialog-priority window is up.
 */
using Tollbrink.Game.Model.RateUs;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.RateUs;

namespace Tollbrink.Game.Progression.Players;

/// <summary>Asks for a rating after a happy moment, once no dialog is open.</summary>
public sealed class RateUsController : ControllerBase
{
    const int _ROOM_ID = 4;
    const int _ROOM_UNIT_ID = 402;
    const int _LEVEL_REQUIRE = 1;
    const int _RARE_TIER = 3;
    const float _LOOK_SECONDS = 0.5f;

    static RateUsModel _Model => RateUsModel.Instance;

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        NativePlatformFramework.Instance.PreInAppRatting();
        GachaResultEventArgs.AddListener(_OnDrawCard);
        RoomUnitUpgradeEventArgs.AddListener(_OnRoomUnitUpgradeEvent);
        Owner.StartTimer(_LOOK_SECONDS, _Look, isLooped: true);
    }

    static void _Look()
    {
        if (_Model.Popup && !UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog))
            UIFramework.Instance.OpenUnasked(RateUsView.ShowView);
    }

    static void _OnDrawCard(object? sender, BaseEventArgs e)
    {
        if (_Model.CanRating && e is GachaResultEventArgs draw && draw.Results.Any(result => result.tier >= _RARE_TIER))
            _Model.Popup = true;
    }

    static void _OnRoomUnitUpgradeEvent(object? sender, BaseEventArgs e)
    {
        // The level must equal 1 exactly: unit 402 of room 4 asks on reaching level 1, and its
        // upgrade to level 2 returns here.
        if (e is not RoomUnitUpgradeEventArgs { RoomId: _ROOM_ID, UnitId: _ROOM_UNIT_ID }
            || RoomModel.Instance.GetRoomUnitData(_ROOM_ID, _ROOM_UNIT_ID) is not { SaveData.level: _LEVEL_REQUIRE })
            return;

        _Model.Popup = true;
        _Model.Unlock();
    }
}
