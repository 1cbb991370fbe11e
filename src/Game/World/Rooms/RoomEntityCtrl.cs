/*
 * Sets up a room's objects on the map and calls the hooks through which each kind of room adds its
 * behaviour. Load makes the trigger and the units, then calls InitStrategy and opens the units
 * already built; Run comes later, with StartStrategy and the upgrade timer. After that,
 * OnUpgradeUnit brings single units up to date. Levels and build state are read from the room's
 * data, not copied here.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Rooms;

/// <summary>A room on the map: its shell, units and signs. What it does with customers is left to each kind of room.</summary>
public partial class RoomEntityCtrl(RoomData roomData) : Component
{
    readonly Dictionary<int, RoomUnitEntityCtrl> _unitCtrls = [];
    /// <summary>
    /// Ids already given to OpenUnit, so that a later upgrade does not add the same unit's places
    /// twice.
    /// </summary>
    readonly HashSet<int> _openUnits = [];
    SceneObject? _trigger;
    SceneObject? _unitRoot;
    /// <summary>
    /// Set once and not cleared. _LoadRoomMods runs again after each finished upgrade, and would
    /// otherwise load a second shell.
    /// </summary>
    bool _shellIsUp;

    public RoomData RoomData => roomData;

    public int RoomId => roomData.DesignData.id;

    public bool IsBuilt => roomData.IsBuilt;

    public void Load()
    {
        _trigger = MakerController.Instance.LoadModObject(roomData.DesignData.triggerMod, Owner);
        if (roomData.DesignData.roomType != RoomType.Exit)
            _trigger?.Get<ColliderObject>()?.AddListener(() => RoomController.Instance.TryOpenRoomView(RoomId));

        // Hidden until _LoadRoomMods finds the room built, so an empty plot shows neither units
        // nor placeholders.
        _unitRoot = Owner.AddChild($"{RoomId}_unit", active: false);
        foreach (var (unitId, unitData) in roomData.UnitDatas)
        {
            var unit = _unitCtrls[unitId] = _unitRoot.AddChild($"{unitId}").Add(new RoomUnitEntityCtrl(RoomId, unitData));
            unit.UpdateMod();
        }

        _LoadRoomMods();
        _LoadExtraHud();
        // Comes before the units are opened, so OpenUnit can rely on what InitStrategy has set up.
        InitStrategy();
        foreach (var unit in _unitCtrls.Values)
            OpenIfBuilt(unit);
    }

    /// <summary>Called once, when every controller of the scene has loaded.</summary>
    public void Run()
    {
        StartStrategy();
        ArmUpgradeTimer();
    }

    public RoomUnitEntityCtrl? GetRoomUnitCtrl(int unitId) => _unitCtrls.GetValueOrDefault(unitId);

    public void OnUpgradeUnit(int unitId)
    {
        if (GetRoomUnitCtrl(unitId) is not { } unit)
            return;

        unit.OnUpgrade();
        // Before UpdateStrategy, so that a unit just built is already open when the hook runs.
        OpenIfBuilt(unit);
        UpdateStrategy(unitId);
        _LoadExtraHud();
    }

    void OpenIfBuilt(RoomUnitEntityCtrl unit)
    {
        // Going from level 0 to 1 opens the unit; from 1 to 2, Add returns false and nothing
        // happens.
        if (unit.IsBuilt && _openUnits.Add(unit.RoomUnitData.DesignData.id))
            OpenUnit(unit);
    }

    void _LoadRoomMods()
    {
        if (!IsBuilt || _shellIsUp)
            return;

        _shellIsUp = true;
        MakerController.Instance.LoadModObject(roomData.GetRoomMod(), Owner.AddChild($"{RoomId}_mod"));
        _unitRoot?.SetActive(true);
        _trigger?.Find("Plot")?.SetActive(false);
    }
}
