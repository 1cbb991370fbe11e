/*
 * Runs the sheet of a built room. ShowView packs the arguments, OnShow fills the layout from them
 * and subscribes to events, and from then on clicks go to the model and controllers while the
 * events bring the results back to the tiles. _curUnitData is the shared state: selection, card
 * and purchase all go by it. RoomWindow supplies the room, the camera and the timed work, and it
 * closes the sheet when that work starts or ends.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

public sealed class RoomUpgradeViewData : RoomViewData
{
    /// <summary>The unit to select and point at; 0 for the first that can be upgraded.</summary>
    public int defaultUnitId;
}

/// <summary>The sheet of a built room: its figures, its units, what guests think of it, and its next level.</summary>
public sealed partial class RoomUpgradeView : RoomWindow
{
    const float _PROGRESS_SECONDS = 0.1f;

    readonly Dictionary<int, RoomUnitElementView> _roomUnitElementViews = [];
    readonly List<RoomStatElementView> _roomStatElementViews = [];
    /// <summary>
    /// Null until _SelectUnit first succeeds. Change it only there, since the frame, the camera and
    /// the card have to follow.
    /// </summary>
    RoomUnitData? _curUnitData;

    public static void ShowView(RoomData roomData, float preCameraSize, int defaultUnitId = 0)
    {
        var data = ReferencePool.Spawn<RoomUpgradeViewData>();
        data.roomData = roomData;
        data.preCameraSize = preCameraSize;
        data.defaultUnitId = defaultUnitId;
        UIFramework.Instance.ShowWindow<RoomUpgradeView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<RoomUpgradeView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case "UpgradeBtn":
                _customerBubble.SetActive(false);
                _StartWork();
                break;
            case "FinishBtn":
                _FinishWork();
                break;
            // Both buttons take the same path; the currency is decided by the unit, not by the
            // button pressed.
            case "UnitCashUpgradeBtn" or "UnitGemUpgradeBtn":
                _customerBubble.SetActive(false);
                _UpgradeUnit();
                break;
            // Without a power room the click does nothing. The zoom from before this sheet is
            // handed on, so that closing the power room's sheet still returns the camera to where
            // the player had it.
            case "UnitPowerBtn" when RoomModel.Instance.GetRoomDataByType(RoomType.Power) is { } powerRoom:
                Close();
                ShowView(powerRoom, _preCameraSize);
                break;
        }
    }

    public override void OnUpdate()
    {
        // Only running work changes from frame to frame; at other times the panel keeps what
        // UpdateView last gave it.
        if (_roomData.GetStatus() == RoomStatus.Upgrading)
            _backPanel.UpdateProgress(_roomData);
    }

    protected override void OnShow()
    {
        // Has to come first: the base method sets _roomData, and reading that property earlier
        // throws.
        base.OnShow();
        if (!_roomData.IsBuilt)
        {
            Close();
            return;
        }

        _roomNameText.text = _roomData.DesignData.name.LocaleText();
        // Set once per showing, which is enough because RoomWindow closes the sheet when this
        // room's level work starts or is done.
        _roomLevelText.text = StrDefine.StrLv.LocaleText(_roomData.SaveData.level);
        _roomUnitProgress.Fill = _roomData.GetRoomProgress();
        _InitStats();
        _InitUnits(RequireUserData<RoomUpgradeViewData>().defaultUnitId);
        // Has to follow _InitUnits, whose first selection hides the guests' badge. In the other
        // order the badge would be gone before the player saw it.
        _InitCustomers();
        _backPanel.UpdateView(_roomData);

        Listen(RoomUnitUpgradeEventArgs.EventId, _OnUnitUpgrade);
        Listen(BuffUpdateEventArgs.EventId, (_, _) => _UpdateStats());
        GameEntry.FireEvent(this, RoomViewShowEventArgs.Create(WindowName));
    }

    protected override void OnClose()
    {
        // Clears the mark on the unit in the world as well, which would otherwise stay selected
        // after the sheet is gone.
        _MarkSelection(false);
        base.OnClose();
    }

    void _InitStats()
    {
        // A room type without an entry gets an empty list and therefore no tiles.
        foreach (var stat in RoomDefine.RoomTypeStats.GetValueOrDefault(_roomData.DesignData.roomType) ?? [])
        {
            var tile = Kit.Template("RoomStat", ui => new RoomStatElementView(ui, _roomData, stat));
            _roomStatElementViews.Add(tile.Create(_statContent.Owner));
        }

        _UpdateStats();
    }

    void _InitUnits(int defaultUnitId)
    {
        foreach (var (id, unit) in _roomData.UnitDatas)
        {
            var row = Kit.Template($"{nameof(RoomUnitElementView)}{id}", ui => new RoomUnitElementView(ui, _roomData, unit, _SelectUnit));
            (_roomUnitElementViews[id] = row.Create(_unitListContent.Owner)).UpdateView();
        }

        // An id that is not among this room's units, such as the default 0, falls back to the unit
        // the room proposes. In that case the next line finds no row and no pointer is shown.
        _SelectUnit(_roomUnitElementViews.ContainsKey(defaultUnitId) ? defaultUnitId : _roomData.GetCanUpgradeUnit());
        _roomUnitElementViews.GetValueOrDefault(defaultUnitId)?.UpdateTargetHint();
    }

    void _InitCustomers()
    {
        _tabMenu.SetToggle("UnitTab");
        // Choosing a tab counts as having noticed the badge, so any change puts it out.
        _tabMenu.OnChangeEvent = _ => _customerBubble.SetActive(false);

        // A lone tab would choose nothing.
        _tabMenu.SetActive(_roomData.IsRoomCustomer());
        if (!_roomData.IsRoomCustomer())
            return;

        _UpdateCustomers();
        // The badge lights when some guest is unhappy with this room's present rating: rest rooms
        // are judged by the rest rating, other guest rooms by entertainment.
        _customerBubble.SetActive(_roomData.IsRestRoom()
            ? CustomerModel.Instance.HasRestUnHappyCustomer(_roomData.Property.restRating)
            : CustomerModel.Instance.HasEntertainmentUnHappyCustomer(_roomData.Property.entertainmentRating));
    }

    void _UpdateStats() => _roomStatElementViews.ForEach(stat => stat.UpdateView());

    void _UpdateCustomers()
    {
        if (_roomData.IsRestRoom())
            _customerList.Show(RatingType.Rest, _roomData.Property.restRating);
        else if (_roomData.IsEntertainmentRoom())
            _customerList.Show(RatingType.Entertainment, _roomData.Property.entertainmentRating);
    }

    void _SelectUnit(int unitId)
    {
        // Unknown ids are ignored, and a second tap on the selected unit neither moves the camera
        // nor redraws the card.
        if (_roomData.GetUnitData(unitId) is not { } unit || unit == _curUnitData)
            return;

        // The old unit must be unmarked before the field changes, because _MarkSelection acts on
        // whatever _curUnitData holds.
        _MarkSelection(false);
        _curUnitData = unit;
        _MarkSelection(true);
        _Frame(unit.DesignData.cameraPos, unit.DesignData.cameraSize);
        _unitCard.UpdateView(_roomData, unit);
        _customerBubble.SetActive(false);
    }

    /// <summary>
    /// Marks the selected unit in two places, its tile and its object in the world. With nothing
    /// selected it does nothing, which covers both the first selection and a sheet that closes
    /// before it was filled.
    /// </summary>
    void _MarkSelection(bool selected)
    {
        if (_curUnitData?.DesignData.id is not { } unitId)
            return;

        _roomUnitElementViews[unitId].SelectView(selected);
        // The tile must exist, but the room or unit may have no controller in the world; then only
        // the tile is marked.
        RoomController.Instance.GetRoomCtrl(_RoomId)?.GetRoomUnitCtrl(unitId)?.OnSelect(selected);
    }

    // The card follows the model by an event, a frame late: the model is asked again before anything is spent.
    void _UpgradeUnit()
    {
        if (_curUnitData is not { } unit || !unit.CanUpgrade() || !RoomModel.Instance.IsPowerEnough(unit.GetPowerNeed()))
            return;

        // The controller is called only when the payment went through. Nothing is redrawn here, as
        // the upgrade event leads to _OnUnitUpgrade.
        if (Purse.Spend(unit.DesignData.essential ? CurrencyType.Cash : CurrencyType.Gem, unit.GetUpgradeCost(), "upgrade_room_unit"))
            RoomController.Instance.UpgradeRoomUnit(_RoomId, unit.DesignData.id);
    }

    void _OnUnitUpgrade(object? sender, BaseEventArgs args)
    {
        // Upgrades of units without a row in this sheet are ignored.
        if (args is not RoomUnitUpgradeEventArgs upgrade || !_roomUnitElementViews.TryGetValue(upgrade.UnitId, out var row))
            return;

        row.UpdateView();
        row.Bump(1.12f);
        _backPanel.UpdateView(_roomData);
        _roomUnitProgress.TweenFill(_roomData.GetRoomProgress(), _PROGRESS_SECONDS).Unscaled();
        // A unit can alter the room's ratings and output, so the stats and the guests' opinions
        // are computed again along with its tile.
        _UpdateStats();
        _UpdateCustomers();
        // Refreshes the card for the selected unit, which need not be the one just upgraded.
        if (_curUnitData is { } unit)
            _unitCard.UpdateView(_roomData, unit);
    }
}
