/*
 * Keeps the VIP flag and the day of the last daily reward in the global save, and fires an event
 * when either is written through its methods.
 */
namespace Tollbrink.Game.Model.Vip;

/// <summary>The VIP subscription, which never lapses, and its daily reward.</summary>
public sealed class VipModel : ModelBase
{
    VipSaveData _saveData = new();

    public bool IsVip => _saveData.status;
    public VipDesignData DesignData { get; private set; } = new();

    public override void Init()
    {
        DesignData = GetGlobalDesignDataTable<VipDesignDataTable>().value;
        _saveData = GetGlobalSaveDataTable<VipSaveData>();
    }

    public void UpdateStatus(bool status)
    {
        _saveData.status = status;
        VipEventArgs.Fire(this);
    }

    public bool CanClaimDailyReward() => IsVip && !DailyLimit.IsToday(_saveData.lastRewardClaimTime);

    /// <summary>
    /// Only records the claim and grants nothing. From then on CanClaimDailyReward is false until
    /// the stored day is no longer today.
    /// </summary>
    public void UpdateClaimTime()
    {
        if (!IsVip)
            return;

        _saveData.lastRewardClaimTime = DailyLimit.Today;
        VipDailyRewardClaimedEventArgs.Fire(this);
    }
}
