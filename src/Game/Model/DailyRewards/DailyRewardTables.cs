using System.Globalization;

namespace Tollbrink.Game.Model.DailyRewards;

/// <summary>One day of the login chain.</summary>
public sealed class DailyRewardDesignData
{
    public int day;
    public int dailyTitle;

    /// <summary>"rewardType,count,intParam1".</summary>
    public string rewardInfo = "";

    public MvRewardData Reward =>
        Array.ConvertAll(rewardInfo.Split(','), part => int.Parse(part, CultureInfo.InvariantCulture)) is [var type, var count, var param]
            ? MvRewardData.Create((RewardType)type, count, param)
            : throw new FormatException($"'{rewardInfo}' is not a reward.");
}

/// <summary>The login chain, day by day; global.</summary>
public sealed class DailyRewardDesignDataTable : ListedDesignTable<DailyRewardDesignData>;

/// <summary>The place in the login chain.</summary>
public sealed class DailyRewardSaveData
{
    /// <summary>Days claimed.</summary>
    public int claimIndex;

    /// <summary>The midnight that began the day of the last claim.</summary>
    public ulong claimTime;
}

/// <summary>The login chain's row; global.</summary>
public sealed class DailyRewardSaveDataTable : SingleSaveTable<DailyRewardSaveData>;
