namespace Tollbrink.Game.Model.Buffs;

/// <summary>The limits of the ad buff, in seconds.</summary>
public static class AdBuffDefine
{
    public const int AddTimePerAd = 300;
    public const int MaxAdBuffDuration = 3600;
}

/// <summary>The ad buff's place in the save.</summary>
public sealed class AdBuffSaveData : SaveDataTableBase
{
    public ulong endTime;
    public int infiniteRate;
}

/// <summary>Has no rules of its own: what videos buff is the business of <see cref="RevenueBoostModel"/>.</summary>
public sealed class AdBuffModel : ModelBase;
