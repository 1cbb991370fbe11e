namespace Tollbrink.Game.Model.GrowthFunds;

/// <summary>A ladder of steps, each with gems on a free and on a paid track.</summary>
public sealed class GrowthFundDesignData
{
    public int id;
    public GrowthFundType fundType;

    /// <summary>The store product that opens the paid track.</summary>
    public string productId = "";
    public string icon = "";
    public int[] requires = [];
    public int[] freeRewards = [];
    public int[] paidRewards = [];
}

/// <summary>The funds, one of each type; global.</summary>
public sealed class GrowthFundDesignDataTable : ListedDesignTable<GrowthFundDesignData>;

/// <summary>The steps taken from each track of a fund.</summary>
public sealed class GrowthFundSaveData : SaveRow
{
    public bool paid;
    public List<int> freeClaimed = [];
    public List<int> paidClaimed = [];
}

/// <summary>The funds' rows; per map.</summary>
public sealed class GrowthFundSaveDataTable : ListedSaveTable<GrowthFundSaveData>;
