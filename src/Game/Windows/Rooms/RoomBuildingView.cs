/*
 * Drives the sheet for a room that is not built yet. ShowView passes the room and camera size in
 * pooled arguments, and OnShow fills the sheet for one of two states, on offer or under way.
 * OnUpdate then keeps the countdown current, and button names lead to the inherited _StartWork and
 * _FinishWork.
 */
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

public sealed class RoomBuildingViewData : RoomViewData;

/// <summary>The sheet of an empty plot: it offers the room, or counts down while the room is built.</summary>
public sealed partial class RoomBuildingView : RoomWindow
{
    public static void ShowView(RoomData roomData, float preCameraSize)
    {
        var data = ReferencePool.Spawn<RoomBuildingViewData>();
        data.roomData = roomData;
        data.preCameraSize = preCameraSize;
        UIFramework.Instance.ShowWindow<RoomBuildingView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<RoomBuildingView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "BuildBtn")
            _StartWork();
        else if (buttonName == "FinishBtn")
            _FinishWork();
    }

    public override void OnUpdate()
    {
        _progress.UpdateView(_roomData);
        // The hurry buttons need refreshing just while work is under way, when OnShow has made
        // them active.
        if (_btnContent.IsLive)
            _btnContent.UpdateView(_roomData);
    }

    protected override void OnShow()
    {
        // Runs first, because the lines below read _roomData, which this class does not assign
        // itself.
        base.OnShow();
        // A built room has nothing to offer here, so the window closes before it moves the camera
        // or fires its event.
        if (_roomData.IsBuilt)
        {
            Close();
            return;
        }

        var design = _roomData.DesignData;
        var underWay = _roomData.GetStatus() == RoomStatus.Upgrading;
        _roomNameText.text = design.name.LocaleText();
        _roomDescText.text = design.desc.LocaleText();
        _previewImg.SetSprite(design.preview);
        _buildBtn.ShownIf(!underWay).Cost = _roomData.GetUpgradeCost();
        _btnContent.SetActive(underWay);
        // Fills the bar and the hurry buttons right away, so they do not show stale values until
        // the next update.
        OnUpdate();
        _Frame(design.cameraPos, design.cameraSize);
        // Fired last, when the sheet is filled and the camera framing has been requested.
        GameEntry.FireEvent(this, RoomViewShowEventArgs.Create(WindowName));
    }
}
