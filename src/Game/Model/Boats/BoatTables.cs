namespace Tollbrink.Game.Model.Boats;

/// <summary>A boat's design. Arrays are indexed by its level; ranks and costs are for the step from it.</summary>
public sealed class BoatDesignData
{
    public int id;
    public int maxLevel;
    public int defaultLevel;
    public int name;
    public int[] rankRequired = [];
    public double[] upgradeCost = [];
    public string[] mods = [];
    public string triggerMod = "";
    public string upgradeHud = "";
    public string sailingHud = "";
    public string dockHud = "";
    public int[] capacity = [];

    /// <summary>The boat's rating.</summary>
    public int[] boatValue = [];

    /// <summary>Cash for each passenger.</summary>
    public double[] revenue = [];

    /// <summary>The ids of the units of every level, in display order.</summary>
    public int[] units = [];
    public Vector3 cameraPos;
    public float cameraSize;

    /// <summary>Like the fishing seats, one entry for each level from 1.</summary>
    public int[] customerSeatCount = [];
    public int[] customerFishingCount = [];
    public double[] valuation = [];
}

/// <summary>A map's boats by id; their order gives each its index.</summary>
public sealed class BoatDesignDataTable : KeyedDesignTable<BoatDesignData>;

/// <summary>A fitting that can be bought at one level of a boat.</summary>
public sealed class BoatUnitDesignData
{
    public int id;
    public int name;
    public string icon = "";
    public string mod = "";
    public int boatLevel;
    public double unlockCost;
    public int boatRating;
    public double revenue;
    public double valuation;
}

/// <summary>A map's boat units by id.</summary>
public sealed class BoatUnitDesignDataTable : KeyedDesignTable<BoatUnitDesignData>;

/// <summary>The text id of a name to suggest for a boat.</summary>
public sealed class BoatNameDesignData
{
    public int name;
}

/// <summary>A map's name suggestions.</summary>
public sealed class BoatNameDesignDataTable : ListedDesignTable<BoatNameDesignData>;

/// <summary>A boat's level, name, fittings and timetable.</summary>
public sealed class BoatSaveData : SaveRow
{
    /// <summary>0 until it is built.</summary>
    public int level;

    /// <summary>The name as the player typed or picked it. It is shown only where <see cref="nameId"/> is 0.</summary>
    public string name = "";

    /// <summary>
    /// The text id of the suggestion that it bears, whose text follows the game's language; 0 for none. Saves from before it was kept
    /// lack it, and are told by <see cref="BoatDefine.NameNotSorted"/>.
    /// </summary>
    public int nameId = BoatDefine.NameNotSorted;

    /// <summary>The units bought at the current level only.</summary>
    public List<int> units = [];

    /// <summary>A fish id, or 0, for each two hours of the game day.</summary>
    public List<int> fishes = [.. new int[BoatDefine.SlotCount]];
}

/// <summary>The boats' rows; per map.</summary>
public sealed class BoatSaveDataTable : KeyedSaveTable<BoatSaveData>;
