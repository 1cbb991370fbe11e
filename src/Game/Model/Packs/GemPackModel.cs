/*
 * Adds a daily video pack to the store's gem packs. Its claim count and the time of the last claim
 * are saved together, and the count is read through _ClaimsToday, which lets DailyLimit renew both
 * first.
 */
using static Tollbrink.Game.Model.Packs.GemPackDefine;

namespace Tollbrink.Game.Model.Packs;

/// <summary>The gem packs' bonuses and today's pack for a video; global.</summary>
public sealed class GemPackSaveData : StorePackSaveData
{
    public ulong lastAdGemPackClaimTime;
    public int claimCount;
}

/// <summary>The gem packs of the store, and the daily one for a video.</summary>
public sealed class GemPackModel() : StorePackModel<GemPackPackageInfo, GemPackSaveData>(PACKAGE_DICT)
{
    public override void Init()
    {
        base.Init();
        SaveData.claimCount = Math.Clamp(SaveData.claimCount, 0, AD_GEM_PACK_COUNT);
    }

    /// <summary>
    /// The first bonus counts towards the need: for 55 gems, pack 1 suffices while its bonus is
    /// open (50 + 10), but afterwards pack 2 is chosen.
    /// </summary>
    public GemPackPackageInfo? GetSuitablePackageInfo(int requiredAmount) => PackChoice.Suitable(
        PACKAGE_DICT.Values, requiredAmount, pack => pack.gemCount + (HasFirstBonus(pack.packageId) ? pack.firstPurchaseBonus : 0));

    public int GetAdGemPackRemainingCount() => AD_GEM_PACK_COUNT - _ClaimsToday();

    public int GetAdGemPackRemainingTime() => GetAdGemPackRemainingCount() > 0 ? 0 : DailyLimit.SecondsToMidnight;

    public void UpdateAdGemPackClaimTime()
    {
        // Counted before the stamp moves, since Renew must judge the previous claim's time.
        SaveData.claimCount = _ClaimsToday() + 1;
        SaveData.lastAdGemPackClaimTime = TimeUtil.GetTimeStamp();
    }

    protected override void _OnBonusReceived() => GemPackBonusEventArgs.Fire(this);

    /// <summary>
    /// Even a plain query may write to the save here, as Renew takes both fields by reference.
    /// </summary>
    int _ClaimsToday()
    {
        DailyLimit.Renew(ref SaveData.lastAdGemPackClaimTime, ref SaveData.claimCount);
        return SaveData.claimCount;
    }
}
