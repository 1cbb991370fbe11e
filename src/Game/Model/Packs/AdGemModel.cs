namespace Tollbrink.Game.Model.Packs;

/// <summary>Today's claims of gems for a video; global.</summary>
public sealed class AdGemSaveData : SaveDataTableBase
{
    /// <summary>The midnight that began their day.</summary>
    public ulong lastRefreshTime;

    /// <summary>Claims left.</summary>
    public int gemClaimCount = AdGemDefine.AD_GEMS_CLAIM_COUNT;
}

/// <summary>Counts down the day's videos for gems. Its controller resets it when the day is over.</summary>
public sealed class AdGemModel : ModelBase
{
    AdGemSaveData _saveData = new();

    public int ClaimCount => _saveData.gemClaimCount;

    public override void Init()
    {
        _saveData = GetGlobalSaveDataTable<AdGemSaveData>();
        _saveData.gemClaimCount = Math.Clamp(ClaimCount, 0, AdGemDefine.AD_GEMS_CLAIM_COUNT);
    }

    public bool IsTimeRefreshed() => !DailyLimit.IsToday(_saveData.lastRefreshTime);

    public void Reset()
    {
        _saveData.gemClaimCount = AdGemDefine.AD_GEMS_CLAIM_COUNT;
        _saveData.lastRefreshTime = DailyLimit.Today;
        AdGemClaimUpdateEventArgs.Fire(this);
    }

    public void ClaimAdGem()
    {
        _saveData.gemClaimCount = Math.Max(0, ClaimCount - 1);
        AdGemClaimUpdateEventArgs.Fire(this);
    }
}
