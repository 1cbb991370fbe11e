namespace Tollbrink.Game.Model.Common;

/// <summary>What the count of a reward measures.</summary>
public enum RewardType
{
    None = 0,
    Currency = 1,

    /// <summary>Seconds of expected income, paid as cash.</summary>
    CashByTime = 2,

    /// <summary>Only shown flying in; granting it pays nothing.</summary>
    Satisfaction = 3,
}

/// <summary>Any reward of the game. The default value is "no reward".</summary>
public record struct MvRewardData
{
    public RewardType rewardType;
    public double count;

    /// <summary>The currency to pay for <see cref="RewardType.Currency"/>; the other kinds carry 1.</summary>
    public int intParam1;

    public static MvRewardData Create(RewardType rewardType, double count, int intParam1) =>
        new() { rewardType = rewardType, count = count, intParam1 = intParam1 };

    public static MvRewardData Of(CurrencyType currency, double count) => Create(RewardType.Currency, count, (int)currency);

    public static MvRewardData Income(double seconds) => Create(RewardType.CashByTime, seconds, (int)CurrencyType.Cash);
}
