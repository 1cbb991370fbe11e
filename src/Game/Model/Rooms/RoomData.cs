namespace Tollbrink.Game.Model.Rooms;

/// <summary>A room: its kind, its units and the sum of their stats.</summary>
public sealed partial class RoomData
{
    readonly Dictionary<int, RoomUnitData> _unitDatas = [];

    public RoomData(RoomDesignData designData, RoomSaveData saveData, RoomUnitDesignDataTable unitDesigns, RoomUnitSaveDataTable unitSaves)
    {
        (DesignData, SaveData) = (designData, saveData);
        _RepairSave();
        foreach (var id in designData.units)
        {
            var design = unitDesigns.Infos[id];
            _unitDatas.Add(id, new RoomUnitData(this, design, unitSaves.GetOrAdd(id, new() { level = design.defaultLevel })));
        }
        _UpdateProperty();
    }

    public RoomDesignData DesignData { get; }
    public RoomSaveData SaveData { get; }

    /// <summary>The sum over its units, whether or not the room is built.</summary>
    public RoomProperty Property { get; } = new();

    /// <summary>In display order.</summary>
    public IReadOnlyDictionary<int, RoomUnitData> UnitDatas => _unitDatas;

    public bool IsBuilt => SaveData.level > 0;

    public bool IsRestRoom() => DesignData.roomType == RoomType.Rest;

    public bool IsEntertainmentRoom() => DesignData.roomType is >= RoomType.TrialFishing and <= RoomType.Exhibition;

    public bool IsRoomCustomer() => IsRestRoom() || IsEntertainmentRoom();

    public bool IsRealRoom() => DesignData.roomType is not (RoomType.Null or RoomType.Exit or RoomType.WaitingHall);

    public string GetRoomMod() => DesignData.mods.At(0);

    public double GetValuation() => DesignData.valuation.At(SaveData.level);

    public double ExpectRoomRevenue(float roomTraffic) => Property.revenue * roomTraffic;

    public RoomUnitData? GetUnitData(int unitId) => _unitDatas.GetValueOrDefault(unitId);

    public int GetPowerNeed(int unitId) => GetUnitData(unitId)?.GetPowerNeed() ?? 0;

    public int GetTotalUnitLevel() => _unitDatas.Values.SumOf(unit => unit.SaveData.level);

    public int GetFuncUnitCount(RoomUnitFuncType funcType)
    {
        var count = 0;
        foreach (var unit in _unitDatas.Values)
        {
            if (unit.DesignData.function == funcType && unit.SaveData.level > 0)
                count++;
        }
        return count;
    }

    /// <summary>The customers a minute that its desks could serve.</summary>
    public float ServedPerMinute() =>
        Property.localServeEfficiency + Property.globalServeEfficiency * GetFuncUnitCount(RoomUnitFuncType.CustomerLine);

    /// <summary>The first unit that can still be upgraded, or else the first of all.</summary>
    public int GetCanUpgradeUnit()
    {
        var first = DesignData.units.At(0);
        var found = NextUpgradeUnit(first);
        return found < 0 ? first : found;
    }

    /// <summary>The first unit that can be upgraded from this one on, itself included and wrapping round; -1 for none.</summary>
    public int NextUpgradeUnit(int unitId)
    {
        var ids = DesignData.units;
        var start = Math.Max(0, Array.IndexOf(ids, unitId));
        for (var step = 0; step < ids.Length; step++)
        {
            var id = ids[(start + step) % ids.Length];
            if (_unitDatas[id].CanUpgrade())
                return id;
        }
        return -1;
    }

    public bool IsUnitProgressMax()
    {
        foreach (var unit in _unitDatas.Values)
        {
            if (unit.DesignData.essential && !unit.IsCurMax())
                return false;
        }
        return true;
    }

    /// <summary>How far the essential units have come at this room level; 1 when they have nowhere to go.</summary>
    public float GetRoomProgress()
    {
        var (done, total) = (0, 0);
        foreach (var unit in _unitDatas.Values)
        {
            if (unit.DesignData.essential)
            {
                done += unit.CurLevelOffset();
                total += unit.CurMaxOffset();
            }
        }
        return total > 0 ? Math.Clamp((float)done / total, 0, 1) : 1;
    }

    internal void UpgradeUnit(RoomUnitData unit)
    {
        unit.Upgrade();
        _UpdateProperty();
    }

    // Summed afresh, so that rounding cannot make a long session differ from a reload.
    void _UpdateProperty()
    {
        Property.Reset();
        foreach (var unit in _unitDatas.Values)
            Property.Add(unit.CurProp);
    }
}
