/*
 * Draws one unit of a room as a tappable tile. UpdateView derives colours and marks from the saved
 * levels of the unit and its room, while SelectView and UpdateTargetHint change only the selection
 * frame and the pointer. RoomUpgradeView makes one tile per unit, keeps them by unit id and calls
 * these methods, since the tile listens to no events.
 */
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>A unit's tile in its room's window: its picture, its level, and whether it can be built or raised.</summary>
public sealed class RoomUnitElementView : Component
{
    static readonly Color _essentialNormalBgColor = Color.Rgb(0xBDEBEE), _essentialLockedBgColor = Color.Rgb(0xE4DCC8);
    static readonly Color _normalBgColor = Color.Rgb(0xDCCBFA), _lockedBgColor = Color.Rgb(0xDDD5E8);

    readonly RoomData _roomData;
    readonly RoomUnitData _roomUnitData;
    readonly Image _bg, _selectObj, _unitIcon, _buildHintObj, _lockObj, _upHintObj;
    readonly MvText _unitLevelTxt;
    readonly Component _targetHintObj;

    public RoomUnitElementView(Kit ui, RoomData room, RoomUnitData unit, Action<int> callback)
    {
        (_roomData, _roomUnitData) = (room, unit);
        ui.Root.Rect.Growing().AtMost(184);
        // The tap reports only the unit's id. The tile does not mark itself as selected but waits
        // for the owner to call SelectView, so that the old and new tiles change together.
        ui.Tappable($"UnitBtn{unit.DesignData.id}",
            ui.Area(
                _selectObj = ui.Rounded(Theme.Orange, radius: 34).Filling(-8).Hidden(),
                _bg = ui.Panel(Panels.Button, Color.White).Filling(),
                _unitIcon = ui.Icon(null, 0).Filling(new Insets(4, 4, 4, 34)),
                _unitLevelTxt = ui.Outlined().FontSized(34).PinnedAt(Anchor.Bottom, 0, 12),
                _buildHintObj = ui.Icon(Icons.Hammer, 62).PinnedAt(Anchor.Bottom, 0, 8),
                _lockObj = ui.Icon(Icons.Lock, 62).PinnedAt(Anchor.Bottom, 0, 8),
                _upHintObj = ui.Icon(Icons.Upgrade, 52).PinnedAt(Anchor.TopRight, 8, 10),
                _targetHintObj = ui.TargetHint()))
            .Tall(168).Calling(() => callback(unit.DesignData.id));
    }

    public void UpdateView()
    {
        var level = _roomUnitData.SaveData.level;
        var built = level > 0;
        // Only the room's level counts here, not money or power. With a required level of 4, an
        // unbuilt unit shows the lock in a level 3 room and the hammer in a level 4 room.
        var allowed = _roomData.SaveData.level >= _roomUnitData.GetRequireRoomLevel();
        _bg.Color = _roomUnitData.DesignData.essential
            ? built ? _essentialNormalBgColor : _essentialLockedBgColor
            : built ? _normalBgColor : _lockedBgColor;
        _unitIcon.SetSprite(_roomUnitData.GetRoomUnitIcon());
        _unitIcon.Greyed = !built;
        _unitIcon.Alpha = built ? 1 : 0.7f;
        _buildHintObj.SetActive(!built && allowed);
        _lockObj.SetActive(!built && !allowed);
        // Needs a built unit, so the arrow never appears together with the hammer or the lock.
        _upHintObj.SetActive(built && allowed && !_roomUnitData.IsLevelMax());
        _unitLevelTxt.ShownIf(built).text = _roomUnitData.IsLevelMax() ? RoomText.Max.LocaleText() : StrDefine.StrLv.LocaleText(level);
    }

    public void SelectView(bool selected)
    {
        _selectObj.SetActive(selected);
        // The pointer goes away once the player moves on to another unit; selecting a tile leaves
        // it as it is.
        if (!selected)
            _targetHintObj.SetActive(false);
    }

    public void UpdateTargetHint() => _targetHintObj.SetActive(true);
}
