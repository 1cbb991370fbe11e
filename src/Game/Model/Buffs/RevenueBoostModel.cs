namespace Tollbrink.Game.Model.Buffs;

/// <summary>When the boost ends; global.</summary>
public sealed class RevenueBoostSaveData : SaveDataTableBase
{
    /// <summary>0 for no boost.</summary>
    public ulong endTime;
}

/// <summary>The boost that videos extend. It runs on while the game is closed.</summary>
public sealed class RevenueBoostModel : ModelBase
{
    public RevenueBoostSaveData SaveData { get; private set; } = new();

    static ulong LatestEnd => TimeUtil.GetTimeStamp() + RevenueBoostDefine.MAX_DURATION;

    public override void Init()
    {
        SaveData = GetGlobalSaveDataTable<RevenueBoostSaveData>();
        SaveData.endTime = Math.Min(SaveData.endTime, LatestEnd);
    }

    public void AdBoostTime(int duration)
    {
        var from = SaveData.endTime != 0 ? SaveData.endTime : TimeUtil.GetTimeStamp();
        SaveData.endTime = Math.Min(from + (ulong)duration, LatestEnd);
        RevenueBoostUpdateEventArgs.Fire(this);
    }

    public bool HasBoost() => SaveData.endTime >= TimeUtil.GetTimeStamp();

    public void ResetBoost()
    {
        SaveData.endTime = 0;
        RevenueBoostUpdateEventArgs.Fire(this);
    }
}
