/*
 * Reads the rod's numbers from the design row that its saved level selects, so raising the level
 * changes them all at once. HookModel adds exp for catches and calls Upgrade, which spends it.
 */
namespace Tollbrink.Game.Model.Hook;

/// <summary>The rod, whose level sets the weight of a catch.</summary>
public sealed class HookRodData(HookRodDesignDataTable designDataTable, HookRodSaveData saveData)
{
    public HookRodSaveData SaveData => saveData;

    /// <summary>The row of its present level.</summary>
    public HookRodDesignData DesignData => designDataTable.values[saveData.level - 1];

    /// <summary>
    /// Levels count from 1 and rows from 0: at level 3 the present row is 2 and the next is 3.
    /// </summary>
    HookRodDesignData? Next => designDataTable.GetData(saveData.level);

    public bool IsMaxLevel() => Next is null;

    public bool CanUpgrade() => !IsMaxLevel() && saveData.exp >= DesignData.upgradeExp;

    public int GetUpgradeCost() => IsMaxLevel() ? 0 : DesignData.upgradeGemCost;

    public int GetFishWeight() => RandomUtil.Range(DesignData.minFishWeight, DesignData.maxFishWeight);

    public string? GetNextRodIcon() => Next?.icon;

    public int GetNextWeight() => Next?.maxFishWeight ?? 0;

    internal void AddExp(int exp)
    {
        if (!IsMaxLevel())
            saveData.exp += exp;
    }

    internal bool Upgrade()
    {
        if (IsMaxLevel())
            return false;

        // Paid before the level rises, because DesignData would then give the next level's price.
        saveData.exp -= DesignData.upgradeExp;
        saveData.level++;
        return true;
    }
}
