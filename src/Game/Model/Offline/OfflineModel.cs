namespace Tollbrink.Game.Model.Offline;

/// <summary>When the player was last seen; global.</summary>
public sealed class OfflineSaveData : SaveDataTableBase
{
    public ulong lastOfflineTime;
    public ulong maxIdleDuration = OfflineDefine.MaxIdleDuration;
    public bool needClaim;

    public override void DefaultInit() => lastOfflineTime = TimeUtil.GetTimeStamp();
}

/// <summary>Measures how long the player was away.</summary>
public sealed class OfflineModel : ModelBase
{
    public OfflineSaveData SaveData { get; private set; } = new();

    public ulong MaxIdleDuration => SaveData.maxIdleDuration;

    public override void Init()
    {
        SaveData = GetGlobalSaveDataTable<OfflineSaveData>();
        SetMaxIdleDuration(Math.Clamp(MaxIdleDuration, OfflineDefine.MaxIdleDuration, OfflineDefine.VipMaxIdleDuration));

        // An absence that starts in the future is never offered, so its claim would hold the stamp there.
        if (SaveData.lastOfflineTime > TimeUtil.GetTimeStamp())
            Claim();
    }

    public void SetMaxIdleDuration(ulong duration) => SaveData.maxIdleDuration = duration;

    /// <summary>While a claim waits, the stamp stays at the start of the absence, so that a restart offers it again.</summary>
    public void UpdateOfflineTime()
    {
        if (!SaveData.needClaim)
            SaveData.lastOfflineTime = TimeUtil.GetTimeStamp();
    }

    /// <summary>The seconds to pay for; none when the clock stands behind the stamp.</summary>
    public ulong GetOfflineDuration()
    {
        var now = TimeUtil.GetTimeStamp();
        var duration = now > SaveData.lastOfflineTime ? Math.Min(now - SaveData.lastOfflineTime, MaxIdleDuration) : 0;
        return duration > OfflineDefine.OfflineTimeThreshold ? duration : 0;
    }

    /// <summary>Whether the absence needs a claim. If so, one is waiting from now on.</summary>
    public bool IsSessionTimeout()
    {
        var timedOut = GetOfflineDuration() > OfflineDefine.SessionTimeout;
        SaveData.needClaim |= timedOut;
        return timedOut;
    }

    public void Claim() => SaveData.needClaim = false;
}
