/*
 * Joins a boat's design row with its saved state, and derives costs, seats, name and stats from
 * the two. The constructor repairs the save in place; after that UnlockUnit and Upgrade change the
 * units and level, driven by BoatModel, which fires the events. Property is a cached sum of the
 * level's base stats and the units bought at that level, so whatever changes either must sum it
 * again.
 */
namespace Tollbrink.Game.Model.Boats;

/// <summary>A boat: its level, its fittings and its stats.</summary>
public sealed partial class BoatData
{
    readonly BoatUnitDesignDataTable _unitTable;

    public BoatData(BoatDesignData designData, BoatSaveData saveData, BoatUnitDesignDataTable unitTable, int index)
    {
        DesignData = designData;
        SaveData = saveData;
        _unitTable = unitTable;
        Index = index;
        // The level is clamped first because the unit filter below compares against it, and
        // Property is summed last, from the repaired units.
        saveData.level = Math.Clamp(saveData.level, designData.defaultLevel, designData.maxLevel);
        saveData.name ??= "";
        saveData.units = [.. (saveData.units ?? []).Distinct().Where(_IsCurUnit)];
        _RepairSlots();
        Property = _SumProperty();
    }

    public BoatDesignData DesignData { get; }
    public BoatSaveData SaveData { get; }
    public BoatProperty Property { get; private set; }

    /// <summary>Its place in the design table, from 1.</summary>
    public int Index { get; }

    public bool IsBuilt => Level > 0;

    int Level => SaveData.level;

    public bool IsMaxLevel() => Level >= DesignData.maxLevel;

    public double GetUpgradeCost() => IsMaxLevel() ? 0 : DesignData.upgradeCost.At(Level);

    public int GetRequireRank() => IsMaxLevel() ? 0 : DesignData.rankRequired.At(Level);

    public int GetRankRequire() => GetRequireRank();

    public double GetValuation() => Property.valuation;

    /// <summary>
    /// NameNotSorted is negative, so such a save counts as named only through its text.
    /// </summary>
    public bool IsNamed => SaveData.nameId > 0 || SaveData.name.Length > 0;

    /// <summary>The suggestion that it bears in the game's language, or the name that the player typed, or else that of its design.</summary>
    public string GetDisplayName() => SaveData.nameId > 0 ? SaveData.nameId.LocaleText()
        : SaveData.name.Length > 0 ? SaveData.name
        : DesignData.name.LocaleText();

    public string GetMod() => DesignData.mods.At(Level);

    public string GetPreviewMod() => DesignData.mods.At(Math.Max(Level, 1));

    public string GetPicture() => $"{BoatDefine.PictureFolder}Boat_{Index}_{Math.Max(Level, 1)}.png";

    /// <summary>
    /// The seat lists begin at level 1, so level 3 asks for entry 2.
    /// </summary>
    public int GetCustomerSeatCount() => IsBuilt ? DesignData.customerSeatCount.At(Level - 1) : 0;

    public int GetCustomerFishingSeatCount() => IsBuilt ? DesignData.customerFishingCount.At(Level - 1) : 0;

    public BoatUnitDesignData? GetUnitData(int unitId) => _unitTable.GetData(unitId);

    public List<BoatUnitDesignData> GetCurUnitDatas() => [.. DesignData.units.Where(_IsCurUnit).Select(id => _unitTable.values[id])];

    /// <summary>The units of lower levels all count as bought.</summary>
    public bool IsUnitUnlock(int unitId) => GetUnitData(unitId)?.boatLevel < Level || SaveData.units.Contains(unitId);

    public bool IsAllUnitUnlock()
    {
        foreach (var id in DesignData.units)
        {
            if (_IsCurUnit(id) && !IsUnitUnlock(id))
                return false;
        }
        return true;
    }

    internal void UnlockUnit(int unitId)
    {
        // Refusing a unit already bought keeps its stats from being added twice.
        if (!_IsCurUnit(unitId) || IsUnitUnlock(unitId))
            return;

        SaveData.units.Add(unitId);
        Property = _SumProperty();
    }

    internal bool Upgrade()
    {
        // A level without units of its own passes this check at once.
        if (IsMaxLevel() || !IsAllUnitUnlock())
            return false;

        SaveData.level++;
        // The list holds only units of the present level; those left behind still count as bought,
        // because their level is now lower.
        SaveData.units.Clear();
        Property = _SumProperty();
        return true;
    }

    /// <summary>
    /// An id without a unit row yields null, which equals no level, so it is refused too.
    /// </summary>
    bool _IsCurUnit(int unitId) => DesignData.units.Contains(unitId) && GetUnitData(unitId)?.boatLevel == Level;

    BoatProperty _SumProperty() =>
        SaveData.units.Aggregate(BoatProperty.Of(DesignData, Level), (sum, id) => sum.With(_unitTable.values[id]));
}
