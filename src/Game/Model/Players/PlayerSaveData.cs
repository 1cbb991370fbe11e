namespace Tollbrink.Game.Model.Players;

/// <summary>The player's settings and play time, and the spending of the first days.</summary>
public sealed class PlayerSaveData
{
    /// <summary>Seconds of play.</summary>
    public int onlineDuration;
    public bool bgmSwitch = true;
    public bool sfxSwitch = true;
    public bool vibrationSwitch = true;
    public bool privacy;
    public bool iOSATT;
    public ulong registerTimeStamp;
    public float firstDayPurchaseLTV;
    public float firstDayAdLTV;
    public int watchVideoCount;
}

/// <summary>The player's row; global.</summary>
public sealed class PlayerSaveDataTable : SingleSaveTable<PlayerSaveData>
{
    public override void DefaultInit() => value.registerTimeStamp = TimeUtil.GetTimeStamp();
}
