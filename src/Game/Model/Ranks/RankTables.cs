namespace Tollbrink.Game.Model.Ranks;

/// <summary>Whether a rank brings something new or lets something grow.</summary>
public enum RankPreviewType
{
    New = 1,
    Upgrade = 2,
}

/// <summary>One thing that the rank window promises.</summary>
public sealed class RankPreviewData
{
    public RankPreviewType type;
    public int number;
    public string icon = "";
}

/// <summary>A rank's badge and what reaching it unlocks.</summary>
public sealed class RankDesignData
{
    public int rank;
    public string icon = "";
    public List<RankPreviewData> customerPreviews = [];
    public List<RankPreviewData> unlockPreviews = [];
    public List<RankPreviewData> upgradePreviews = [];
}

/// <summary>A map's ranks, numbered from 1 without gaps.</summary>
[DesignDataTablePrimaryKey(nameof(RankDesignData.rank))]
public sealed class RankDesignDataTable : KeyedDesignTable<RankDesignData>;

/// <summary>The player's rank on a map.</summary>
public sealed class RankSaveData
{
    public int rank = 1;
}

/// <summary>The rank's row; per map.</summary>
public sealed class RankSaveDataTable : SingleSaveTable<RankSaveData>;
