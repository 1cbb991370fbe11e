namespace Tollbrink.Game.Model.GrowthFunds;

/// <summary>One fund's ladder, and which of its rewards have been taken. A step outside the ladder reads as 0.</summary>
public sealed class GrowthFundData
{
    public GrowthFundData(GrowthFundDesignData designData, GrowthFundSaveData saveData)
    {
        (DesignData, SaveData) = (designData, saveData);
        saveData.freeClaimed ??= [];
        saveData.paidClaimed ??= [];
    }

    public GrowthFundDesignData DesignData { get; }
    public GrowthFundSaveData SaveData { get; }

    public int GetElementCount() => DesignData.requires.Length;

    public int GetRequire(int index) => DesignData.requires.ElementAtOrDefault(index);

    public int GetPreRequire(int index) => index < GetElementCount() ? GetRequire(index - 1) : 0;

    public int GetNextRequire(int index) => index >= 0 ? GetRequire(index + 1) : 0;

    public int GetFreeReward(int index) => DesignData.freeRewards.ElementAtOrDefault(index);

    public int GetPaidReward(int index) => DesignData.paidRewards.ElementAtOrDefault(index);

    public int GetTotalGem() => DesignData.freeRewards.Sum() + DesignData.paidRewards.Sum();

    public bool IsClaimed(int index, bool free) => _Claimed(free).Contains(index);

    /// <summary>The first reached step that still has a reward to take; -1 for none.</summary>
    public int GetNearestUnClaimed(int amount)
    {
        for (var step = 0; step < GetElementCount(); step++)
        {
            if (amount >= GetRequire(step) && (!IsClaimed(step, free: true) || (SaveData.paid && !IsClaimed(step, free: false))))
                return step;
        }
        return -1;
    }

    /// <summary>The last step reached, or the first while none is: where the window scrolls to.</summary>
    public int GetNearestUnActived(int amount) => Math.Max(0, DesignData.requires.TakeWhile(required => required <= amount).Count() - 1);

    internal void ClaimReward(int index, bool free)
    {
        if (!IsClaimed(index, free))
            _Claimed(free).Add(index);
    }

    List<int> _Claimed(bool free) => free ? SaveData.freeClaimed : SaveData.paidClaimed;
}
