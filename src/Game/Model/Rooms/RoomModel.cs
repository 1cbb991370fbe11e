using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Rooms;

/// <summary>The map's rooms and units, and the resort's totals. Callers test ranks and pay prices before they ask for a change.</summary>
public sealed class RoomModel : ModelBase
{
    readonly Dictionary<int, RoomData> _roomDatas = [];
    Dictionary<RoomType, List<RoomData>> _roomTypeDatas = [];

    /// <summary>The rooms that fill an upgrade slot, the first to finish first.</summary>
    List<RoomData> _upgradingRoomList = [];

    /// <summary>In the order of the design table.</summary>
    public IReadOnlyDictionary<int, RoomData> RoomDatas => _roomDatas;

    /// <summary>The sum over the built rooms, leaving out the exit and the waiting hall.</summary>
    public RoomProperty Property { get; } = new();

    public override void Init()
    {
        var saves = GetLocalSaveDataTable<RoomSaveDataTable>();
        var unitDesigns = GetLocalDesignDataTable<RoomUnitDesignDataTable>();
        var unitSaves = GetLocalSaveDataTable<RoomUnitSaveDataTable>();
        foreach (var design in GetLocalDesignDataTable<RoomDesignDataTable>().values.Values)
        {
            var save = saves.GetOrAdd(design.id, new() { level = design.defaultLevel });
            _roomDatas.Add(design.id, new RoomData(design, save, unitDesigns, unitSaves));
        }

        _roomTypeDatas = _roomDatas.Values.GroupBy(room => room.DesignData.roomType).ToDictionary(type => type.Key, type => type.ToList());
        _UpdateUpgradingRooms();
        _UpdateProperty();
    }

    public RoomData? GetRoomData(int roomId) => _roomDatas.GetValueOrDefault(roomId);

    public RoomUnitData? GetRoomUnitData(int roomId, int unitId) => GetRoomData(roomId)?.GetUnitData(unitId);

    public IReadOnlyList<RoomData>? GetRoomTypeDatas(RoomType roomType) => _roomTypeDatas.GetValueOrDefault(roomType);

    public RoomData? GetRoomDataByType(RoomType roomType) => GetRoomTypeDatas(roomType)?[0];

    public RoomData? GetUpgradingRoom() => _upgradingRoomList.FirstOrDefault();

    public int GetUpgradingRoomCount() => _upgradingRoomList.Count;

    /// <summary>What needs no power always passes: otherwise a resort that is short of it could never add any.</summary>
    public bool IsPowerEnough(int powerNeed) => powerNeed <= 0 || Property.powerAdd >= powerNeed + Property.powerCost;

    public void UpgradeRoomUnit(int roomId, int unitId)
    {
        if (GetRoomData(roomId) is not { } room || room.GetUnitData(unitId) is not { } unit)
            return;
        if (!unit.CanUpgrade() || !IsPowerEnough(unit.GetPowerNeed()))
            return;

        room.UpgradeUnit(unit);
        _UpdateProperty();
        TrackUtil.TrackUnitUp(room, unit);
        ValuationUpdateEventArgs.Fire(this);
        RoomUnitUpgradeEventArgs.Fire(this, roomId, room.DesignData.roomType, unitId);
    }

    /// <summary>Starts a build or an upgrade, unless one is running there or the room is at its highest level.</summary>
    public void UpgradeRoom(int roomId)
    {
        if (GetRoomData(roomId) is not { } room || !room.Upgrade())
            return;

        _UpdateUpgradingRooms();
        TrackUtil.TrackRoom(room, "upgrade_start");
        RoomUpgradeEventArgs.Fire(this, roomId);
    }

    /// <summary>Shortens the running upgrade by a video's worth.</summary>
    public void SpeedupRoomUpgrade(int roomId)
    {
        if (GetRoomData(roomId)?.SpeedupUpgrade() == true)
            _OnSpeedup(roomId);
    }

    public void SpeedupRoomUpgrade(int roomId, int reduceTime)
    {
        if (GetRoomData(roomId)?.SpeedupUpgrade(reduceTime) == true)
            _OnSpeedup(roomId);
    }

    /// <summary>Finishes the running upgrade whatever the clock says: the caller decides that it is over.</summary>
    public void UpgradeRoomDone(int roomId)
    {
        if (GetRoomData(roomId) is not { } room || !room.UpgradeDone())
            return;

        _UpdateProperty();
        _UpdateUpgradingRooms();
        ValuationUpdateEventArgs.Fire(this);
        TrackUtil.TrackRoom(room, "upgrade_complete");
        RoomUpgradeDoneEventArgs.Fire(this, roomId, room.SaveData.level);
    }

    /// <summary>The cash a minute that the rooms earn from so many customers a minute, before buffs.</summary>
    public double ExpectRoomRevenue(float worldTraffic)
    {
        var sum = 0.0;
        foreach (var room in _roomDatas.Values)
        {
            if (room.IsBuilt && room.IsRoomCustomer())
                sum += room.ExpectRoomRevenue(_TrafficOf(room, worldTraffic));
        }
        return sum;
    }

    public double GetValuation() => _roomDatas.Values.Sum(room => room.IsBuilt ? room.GetValuation() : 0) + Property.valuation;

    // Polled every second by the HUD's growth fund badge.
    public int GetRoomTotalUnitLevel() => _roomDatas.Values.SumOf(room => room.IsBuilt && room.IsRealRoom() ? room.GetTotalUnitLevel() : 0);

    // Rooms share the flow by capacity, and an entertainment room can serve only so many in a minute.
    float _TrafficOf(RoomData room, float worldTraffic)
    {
        if (room.IsRestRoom())
            return Share(room.Property.restCapacity, Property.restCapacity);

        var seats = room.Property.entertainmentCapacity;
        var seconds = room.DesignData.serveDuration;
        var byService = seconds > 0 ? TimeUtil.OneMinSecond / seconds * seats : 0;
        return Math.Min(Share(seats, Property.entertainmentCapacity), byService);

        float Share(int capacity, int total) => total > 0 ? capacity * worldTraffic / total : 0;
    }

    void _OnSpeedup(int roomId)
    {
        _UpdateUpgradingRooms();
        RoomUpgradeSpeedupEventArgs.Fire(this, roomId);
    }

    // A step of a second or less is as good as instant, and takes no slot.
    void _UpdateUpgradingRooms() => _upgradingRoomList =
    [
        .. _roomDatas.Values
            .Where(room => room.GetStatus() == RoomStatus.Upgrading && room.GetUpgradeTime() > 1)
            .OrderBy(room => room.SaveData.upgradeEndTime),
    ];

    void _UpdateProperty()
    {
        Property.Reset();
        foreach (var room in _roomDatas.Values)
        {
            if (room.IsBuilt && room.DesignData.roomType is not (RoomType.Exit or RoomType.WaitingHall))
                Property.Add(room.Property);
        }
    }
}
