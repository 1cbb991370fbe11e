namespace Tollbrink.Game.Model.Gacha;

/// <summary>A gacha box: its odds, and the tier that is guaranteed after enough draws.</summary>
public sealed class GachaDesignData
{
    public int id;
    public float[] tierRates = [];
    public float[] bdRate = [];

    /// <summary>Draws after which the guaranteed tier is due; 0 for never.</summary>
    public int fallbackCount;
    public int fallbackTier;
    public string boxPath = "";
    public string previewImg = "";
    public int probabilityDesc;
    public int fallbackDesc;
}

/// <summary>The gacha boxes by id; global.</summary>
public sealed class GachaDesignDataTable : IDesignDataTable
{
    public Dictionary<int, GachaDesignData> Values = [];

    public GachaDesignData? GetInfo(int id) => Values.GetValueOrDefault(id);
}

/// <summary>Draws from one box since its last guaranteed tier.</summary>
public sealed class GachaSaveData : SaveRow
{
    public int count;
}

/// <summary>The boxes' counters; global.</summary>
public sealed class GachaSaveDataTable : ListedSaveTable<GachaSaveData>;
