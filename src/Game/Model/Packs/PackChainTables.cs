namespace Tollbrink.Game.Model.Packs;

/// <summary>A pack in a chain that is claimed in order.</summary>
public abstract class ChainPackDesignData
{
    public int id;
    public MvRewardData[] rewards = [];

    /// <summary>The store product that buys it; empty for a free pack.</summary>
    public string productId = "";
}

/// <summary>How far a chain has been claimed.</summary>
public abstract class PackChainSaveData : SaveDataTableBase
{
    /// <summary>The position of the first pack not claimed yet.</summary>
    public int index;

    /// <summary>The packs after it that were claimed out of turn.</summary>
    public List<int> claimedAhead = [];
}

/// <summary>A pack of the newbie chain.</summary>
public sealed class NewbeePackDesignData : ChainPackDesignData;

/// <summary>The newbie chain; global.</summary>
public sealed class NewbeePackDesignDataTable : ListedDesignTable<NewbeePackDesignData>;

/// <summary>The place in the newbie chain; global.</summary>
public sealed class NewbeePackSaveDataTable : PackChainSaveData;

/// <summary>A pack of the welcome chain.</summary>
public sealed class WelcomePackDesignData : ChainPackDesignData;

/// <summary>The welcome chain; global.</summary>
public sealed class WelcomePackDesignDataTable : ListedDesignTable<WelcomePackDesignData>;

/// <summary>The place in the welcome chain; global.</summary>
public sealed class WelcomePackSaveData : PackChainSaveData;
