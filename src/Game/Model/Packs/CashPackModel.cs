using static Tollbrink.Game.Model.Packs.CashPackDefine;

namespace Tollbrink.Game.Model.Packs;

/// <summary>When the last cash pack for a video was taken; global.</summary>
public sealed class CashPackSaveData : SaveDataTableBase
{
    public ulong lastAdCashPackClaimTime;
}

/// <summary>The cash packs, and the cool-down of the one for a video.</summary>
public sealed class CashPackModel : ModelBase
{
    CashPackSaveData _saveData = new();

    public override void Init() => _saveData = GetGlobalSaveDataTable<CashPackSaveData>();

    public CashPackPackageInfo GetPackageInfo(int packageId) => PACKAGE_DICT[packageId];

    public CashPackPackageInfo? GetSuitablePackageInfo(double requiredAmount, double expectedPerSecond) =>
        PackChoice.Suitable(PACKAGE_DICT.Values, requiredAmount, pack => pack.rewardDuration * expectedPerSecond);

    /// <summary>Seconds. A clock set back wraps round, and ends the wait.</summary>
    public int GetAdCashPackRemainingTime()
    {
        var elapsed = unchecked(TimeUtil.GetTimeStamp() - _saveData.lastAdCashPackClaimTime);
        return elapsed < AD_CASH_PACK_COOLDOWN ? AD_CASH_PACK_COOLDOWN - (int)elapsed : 0;
    }

    public void UpdateAdCashPackClaimTime() => _saveData.lastAdCashPackClaimTime = TimeUtil.GetTimeStamp();
}
