namespace Tollbrink.Game.Model.DailyRewards;

/// <summary>The chain of login rewards, one for each calendar day.</summary>
public sealed class DailyRewardModel : ModelBase
{
    DailyRewardDesignDataTable _designDataTable = new();
    DailyRewardSaveData _saveData = new();

    public int ClaimIndex => _saveData.claimIndex;

    /// <summary>The week of the chain that the player is in, from 0.</summary>
    public int RewardGroup => ClaimIndex / GameDefine.DailyRewardCount;
    public bool AllClaimed => ClaimIndex >= _designDataTable.values.Count;
    public bool IsDue => !AllClaimed && CanClaim();

    public override void Init()
    {
        _designDataTable = GetGlobalDesignDataTable<DailyRewardDesignDataTable>();
        _saveData = GetGlobalSaveDataTable<DailyRewardSaveDataTable>().GetOrAdd();
        _saveData.claimIndex = SaveRepair.Count(ClaimIndex);
    }

    public DailyRewardDesignData? GetRewardInfo(int index) => _designDataTable.GetData(index);

    public bool IndexLast() => ClaimIndex + 1 == _designDataTable.values.Count;

    public bool CanClaim() => !DailyLimit.IsToday(_saveData.claimTime);

    /// <summary>Today's row; null when it was claimed already or the chain is over.</summary>
    public DailyRewardDesignData? ClaimReward()
    {
        if (!CanClaim())
            return null;

        _saveData.claimTime = DailyLimit.Today;
        return GetRewardInfo(_saveData.claimIndex++);
    }
}
