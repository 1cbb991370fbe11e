namespace Tollbrink.Game.Model.Customers;

/// <summary>A kind of customer: what it needs, and what pleasing it earns.</summary>
public sealed class CustomerDesignData
{
    public int id;
    public int name;
    public int desc;
    public string bigIcon = "";
    public string smallIcon = "";
    public string mod = "";
    public int rankRequire;
    public int entertainmentNeed;
    public int restNeed;
    public int boatNeed;

    /// <summary>Percent, like the rewards that add to it.</summary>
    public int revenueIncreaseRatio;

    /// <summary>The experience of each star, ascending; the last is the cap.</summary>
    public int[] expMilestones = [];
    public int[] gemRewards = [];
    public int[] revenueIncreaseRewards = [];
    public string animator = "";

    /// <summary>By stars, from 0.</summary>
    public double[] valuation = [];
}

/// <summary>The kinds of customer by id; global.</summary>
public sealed class CustomerDesignDataTable : KeyedDesignTable<CustomerDesignData>;

/// <summary>How well one kind of customer has been pleased.</summary>
public sealed class CustomerSaveData : SaveRow
{
    public int exp;
    public bool unlock;

    /// <summary>For each milestone: 0 open, 1 claimed, 2 claimed again with a video.</summary>
    public int[] claimRewardStatus = [];
    public int unclaimExp;
}

/// <summary>The customers' rows; global.</summary>
public sealed class CustomerSaveDataTable : KeyedSaveTable<CustomerSaveData>;
