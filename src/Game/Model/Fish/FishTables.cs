namespace Tollbrink.Game.Model.Fish;

/// <summary>A fish card. Arrays are indexed by its stars, from 0.</summary>
public sealed class FishDesignData
{
    public int id;
    public int name;
    public int shortName;
    public int desc;
    public string icon = "";
    public FishDefine.Tier tier;
    public double[] revenue = [];
    public double[] valuation = [];

    /// <summary>Copies that the step from each star costs; its length is the highest star.</summary>
    public int[] starupCost = [];
}

/// <summary>The fish cards by id; global.</summary>
public sealed class FishDesignDataTable : KeyedDesignTable<FishDesignData>;

/// <summary>What the player holds of one fish, and where it is scheduled.</summary>
public sealed class FishSaveData : SaveRow
{
    public int star;

    /// <summary>Spare copies; the card that unlocked the fish is not counted.</summary>
    public int count;

    /// <summary>0 while no boat has it.</summary>
    public int boatId;

    /// <summary>A boat has already drawn customers for it this game day.</summary>
    public bool used;
    public bool unlock;
}

/// <summary>The collection; per map.</summary>
public sealed class FishSaveDataTable : KeyedSaveTable<FishSaveData>;
