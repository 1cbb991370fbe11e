using Tollbrink.Game.Model.Common;

namespace Tollbrink.Game.Model.DailyRewards;

/// <summary>One day of the login chain.</summary>
public sealed class DailyRewardDesignData
{
    public int day;
    public int dailyTitle;
    public string rewardInfo = "";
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
