/*
 * Joins a unit's design and save row with its room to tell what the unit is now, what its next
 * level brings and whether it may go up. Level caps are read from the room's live level, so a room
 * upgrade moves them at once. The stats are held in CurProp and NextProp, which only the
 * constructor and Upgrade refill.
 */
namespace Tollbrink.Game.Model.Rooms;

/// <summary>A unit of a room: its level, the cap that its room sets, and its stats now and next.</summary>
public sealed class RoomUnitData
{
    readonly RoomData _roomData;

    public RoomUnitData(RoomData roomData, RoomUnitDesignData designData, RoomUnitSaveData saveData)
    {
        _roomData = roomData;
        DesignData = designData;
        SaveData = saveData;
        // Brings a saved level outside the design's range back into it, in the save row itself,
        // before the stats are read.
        saveData.level = Math.Clamp(saveData.level, designData.defaultLevel, designData.maxLevel);
        _RefreshProperties();
    }

    public RoomUnitDesignData DesignData { get; }
    public RoomUnitSaveData SaveData { get; }
    public RoomProperty CurProp { get; } = new();
    public RoomProperty NextProp { get; } = new();

    /// <summary>The cap of the room's previous level, from which the progress bar starts.</summary>
    public int CurMinLevel => RoomLevel < 2 ? 0 : DesignData.maxLevelByRoom.At(RoomLevel - 1);
    public int CurMaxLevel => DesignData.maxLevelByRoom.At(RoomLevel);

    int Level => SaveData.level;
    int RoomLevel => _roomData.SaveData.level;

    public bool IsLevelMax() => Level >= DesignData.maxLevel;

    public bool IsCurMax() => Level >= CurMaxLevel;

    /// <summary>Below both caps. Power and price are another matter.</summary>
    public bool CanUpgrade() => !IsLevelMax() && !IsCurMax();

    public int CurMaxOffset() => CurMaxLevel - CurMinLevel;

    public int CurLevelOffset() => Level - CurMinLevel;

    public float CurLevelProgress()
    {
        if (Level == 0)
            return 0;
        // With caps of 5 and 10 for the room's previous and present level, a unit at 7 gives 2 / 5
        // = 0.4. A span of zero counts as full and is never divided by.
        return CurMaxLevel == 0 || CurMaxOffset() == 0 ? 1 : (float)CurLevelOffset() / CurMaxOffset();
    }

    public double GetUpgradeCost() => IsLevelMax() ? 0 : DesignData.upgradeCost.At(Level);

    /// <summary>The lowest level of the room that allows the unit's next level.</summary>
    public int GetRequireRoomLevel()
    {
        // With caps of 0, 5 and 10, a unit at 5 needs room level 2. If no cap is above the unit,
        // the room's present level is returned.
        for (var roomLevel = 0; roomLevel < DesignData.maxLevelByRoom.Length; roomLevel++)
        {
            if (Level < DesignData.maxLevelByRoom[roomLevel])
                return roomLevel;
        }
        return RoomLevel;
    }

    public int GetPowerNeed() => NextProp.powerCost - CurProp.powerCost;

    public int GetNextLevel() => Math.Min(Level + 1, DesignData.maxLevel);

    public string GetRoomUnitMod() => DesignData.mods.At(Level - 1);

    public string GetRoomUnitIcon() => DesignData.icon.At(Level - 1);

    public string GetNextLevelRoomUnitIcon() => DesignData.icon.At(GetNextLevel() - 1);

    public int GetName(int level) => _Text(DesignData.name, level);

    public int GetDesc() => _Text(DesignData.desc, Level);

    public int GetNextName() => GetName(Level + 1);

    public int GetNextDesc() => _Text(DesignData.desc, Level + 1);

    /// <summary>
    /// Checks no cap, price or power itself, so CanUpgrade must hold before the call.
    /// </summary>
    internal void Upgrade()
    {
        SaveData.level++;
        _RefreshProperties();
    }

    /// <summary>
    /// Texts are indexed by the level itself, models and icons by level - 1. With a highest level
    /// of 10, levels 9 and 10 both read index 9.
    /// </summary>
    int _Text(int[] ids, int level) => ids.At(Math.Min(level, DesignData.maxLevel - 1));

    void _RefreshProperties()
    {
        CurProp.Refresh(DesignData, Level);
        NextProp.Refresh(DesignData, Level + 1);
    }
}
