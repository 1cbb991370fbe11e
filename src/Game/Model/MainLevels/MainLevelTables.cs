namespace Tollbrink.Game.Model.MainLevels;

/// <summary>A main level and the scene of its map.</summary>
public sealed class MainLevelDesignData
{
    public int id;
    public double cash;
    public string preview = "";
    public int sceneId;
}

/// <summary>The main levels by id; global.</summary>
public sealed class MainLevelDesignDataTable : KeyedDesignTable<MainLevelDesignData>
{
    public MainLevelDesignData? GetInfo(int id) => GetData(id);
}

/// <summary>The main level that the player is on.</summary>
public sealed class MainLevelSaveData
{
    public int curLevel = GameDefine.DEFAULT_MAIN_LEVEL;
}

/// <summary>The main level's row; global.</summary>
public sealed class MainLevelSaveDataTable : SingleSaveTable<MainLevelSaveData>;
