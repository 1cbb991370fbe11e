namespace Tollbrink.Game.Model.Rooms;

/// <summary>A room's design. Arrays are indexed by the room's level; costs and times are for the step from it.</summary>
public sealed class RoomDesignData
{
    public int id;
    public RoomType roomType;
    public int name;
    public int desc;
    public string icon = "";
    public string preview = "";
    public Vector3 cameraPos;
    public float cameraSize;
    public int defaultLevel;
    public int maxLevel;
    public int[] requireRank = [];

    /// <summary>A room that must be built first; 0 for none.</summary>
    public int requireRoom;
    public double[] upgradeCost = [];
    public int[] upgradeTime = [];

    /// <summary>The ids of its units, in display order.</summary>
    public int[] units = [];
    public string[] mods = [];
    public string triggerMod = "";
    public string buildHud = "";
    public string upgradeHud = "";
    public string upgradingHud = "";
    public string buildingHud = "";

    /// <summary>Seconds that one entertainment service takes.</summary>
    public int serveDuration;
    public double[] valuation = [];
}

/// <summary>A map's rooms by id.</summary>
public sealed class RoomDesignDataTable : KeyedDesignTable<RoomDesignData>;

/// <summary>A room's level and its running upgrade.</summary>
public sealed class RoomSaveData : SaveRow
{
    /// <summary>0 until it is built.</summary>
    public int level;

    /// <summary>Unix seconds; 0 while no upgrade runs.</summary>
    public ulong upgradeEndTime;

    /// <summary>Videos spent on the running upgrade.</summary>
    public int speedUp;
    public int curCustomerCount;
}

/// <summary>The rooms' rows; per map.</summary>
public sealed class RoomSaveDataTable : KeyedSaveTable<RoomSaveData>;
