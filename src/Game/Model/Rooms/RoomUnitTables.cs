namespace Tollbrink.Game.Model.Rooms;

/// <summary>A unit's design. Stat arrays hold totals for each level from 0 to the highest, or are empty.</summary>
public sealed class RoomUnitDesignData
{
    public int id;
    public int[] name = [];
    public int[] desc = [];

    /// <summary>Like the models, one for each level from 1.</summary>
    public string[] icon = [];
    public int defaultLevel;
    public int maxLevel;

    /// <summary>The unit's cap at each level of its room.</summary>
    public int[] maxLevelByRoom = [];

    /// <summary>It must reach its cap before the room can be upgraded.</summary>
    public bool essential;
    public RoomUnitFuncType function;
    public Vector3 cameraPos;
    public float cameraSize;
    public double[] upgradeCost = [];
    public string placehold = "";
    public string[] mods = [];
    public double[] revenue = [];
    public float[] customerTraffic = [];
    public float[] localServeEfficiency = [];
    public float[] globalServeEfficiency = [];
    public int[] powerAdd = [];
    public int[] powerCost = [];
    public int[] restCapacity = [];
    public int[] entertainmentCapacity = [];
    public int[] entertainment = [];
    public int[] rest = [];
    public double[] valuation = [];

    /// <summary>Places in the unit's queue.</summary>
    public int spikeCount;
    public Vector3 upgradeEffectPos;
    public Vector3 upgradeEffectSize;
    public Vector3 upgradeEffectRotation;

    /// <summary>The action that customers play here.</summary>
    public string customerAnimator = "";
}

/// <summary>A map's room units by id.</summary>
public sealed class RoomUnitDesignDataTable : IDesignDataTable
{
    public Dictionary<int, RoomUnitDesignData> Infos = [];

    public RoomUnitDesignData? GetData(int id) => Infos.GetValueOrDefault(id);
}

/// <summary>A unit's level.</summary>
public sealed class RoomUnitSaveData : SaveRow
{
    public int level;
}

/// <summary>The units' rows; per map.</summary>
public sealed class RoomUnitSaveDataTable : KeyedSaveTable<RoomUnitSaveData>;
