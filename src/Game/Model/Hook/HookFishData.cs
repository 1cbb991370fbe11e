/*
 * Joins a fish's design row to its save row and works out what the present level gives. The
 * constructor repairs the saved level and weight in place, so lookups start from a level that
 * upgradeExp covers. HookModel drives it through AddWeight and Upgrade, which write straight to
 * the save row, and the level's values are computed from that row at each call.
 */
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Model.Hook;

/// <summary>A fish of the hook game: the weight caught, the level that it has earned and the buffs that it gives.</summary>
public sealed class HookFishData
{
    public HookFishData(HookFishDesignData designData, HookFishSaveData saveData)
    {
        (DesignData, SaveData) = (designData, saveData);
        // Needs at least one entry in upgradeExp, since Clamp throws when its upper bound is below
        // 1.
        saveData.level = Math.Clamp(saveData.level, 1, designData.upgradeExp.Length);
        saveData.weight = SaveRepair.Count(saveData.weight);
    }

    public HookFishDesignData DesignData { get; }
    public HookFishSaveData SaveData { get; }

    int Level => SaveData.level;

    public bool IsMaxLevel() => Level >= DesignData.upgradeExp.Length;

    public bool CanUpgrade() => !IsMaxLevel() && SaveData.weight >= GetUpgradeExp();

    public int GetUpgradeExp() => DesignData.upgradeExp.At(Level - 1);

    /// <summary>Its next level changes its picture.</summary>
    public bool NearMilestone() => !IsMaxLevel() && (Level + 1) % HookDefine.LevelsPerMilestone == 0;

    /// <summary>
    /// Levels 1 to 9 take entry 0; level 10 moves on to entry 1.
    /// </summary>
    public string GetIcon() => DesignData.icons.At(Level / HookDefine.LevelsPerMilestone);

    public string GetHorIcon() => DesignData.horIcons.At(Level / HookDefine.LevelsPerMilestone);

    public string GetJoyIcon() => GameDefine.RatingIcon[DesignData.roomType == RoomType.Rest ? RatingType.Rest : RatingType.Entertainment];

    public float DeltaRevenueIncrease() => _GainOfLevel(DesignData.revenueIncreaseRatio);

    public float DeltaJoyIncrease() => _GainOfLevel(DesignData.joyIncrease);

    public double GetValuation() => DesignData.valuation.At(Level - 1);

    public (BuffType Type, float Value) GetRevenueBuff() =>
        (RoomDefine.ROOM_TYPE_REVENUE_BUFF_TYPE[DesignData.roomType], _Buff(DesignData.revenueIncreaseRatio));

    public (BuffType Type, float Value) GetJoyBuff() =>
        (RoomDefine.ROOM_TYPE_JOY_BUFF_TYPE[DesignData.roomType], _Buff(DesignData.joyIncrease));

    public void UnNew() => SaveData.isNew = false;

    internal void AddWeight(int weight)
    {
        SaveData.weight += weight;
        // Has to run before available is set, or the first catch would not be marked new.
        SaveData.isNew |= !SaveData.available;
        SaveData.available = true;
    }

    /// <summary>
    /// Tests only for the top level, so the caller asks CanUpgrade first; the weight is not spent.
    /// </summary>
    internal bool Upgrade()
    {
        if (IsMaxLevel())
            return false;

        SaveData.level++;
        return true;
    }

    float _Buff(float[] totals) => SaveData.available ? totals.At(Level - 1) : 0;

    /// <summary>
    /// Entries are running totals: with 0.1 and 0.25, level 2 gains 0.15, while level 1 gains its
    /// whole 0.1.
    /// </summary>
    float _GainOfLevel(float[] totals) => totals.At(Level - 1) - (Level > 1 ? totals.At(Level - 2) : 0);
}
