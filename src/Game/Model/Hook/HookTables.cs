using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Model.Hook;

/// <summary>A fish of the hook game. Arrays hold one entry for each level from 1, pictures one for each ten levels.</summary>
public sealed class HookFishDesignData
{
    public int id;
    public int name;
    public int desc;
    public int maxLevel;

    /// <summary>It bites once a room of this type is built, and buffs that type.</summary>
    public RoomType roomType;

    /// <summary>The total weight needed to leave each level; its length is the highest level.</summary>
    public int[] upgradeExp = [];
    public int revenueBuffDesc;
    public float[] revenueIncreaseRatio = [];
    public int joyBuffDesc;
    public float[] joyIncrease = [];
    public int[] valuation = [];
    public string[] icons = [];
    public string[] horIcons = [];
}

/// <summary>A map's hook fish by id.</summary>
public sealed class HookFishDesignDataTable : KeyedDesignTable<HookFishDesignData>;

/// <summary>One level of the rod.</summary>
public sealed class HookRodDesignData
{
    public int id;
    public int names;

    /// <summary>Catches needed to leave this level.</summary>
    public int upgradeExp;
    public int upgradeGemCost;
    public int minFishWeight;

    /// <summary>Exclusive.</summary>
    public int maxFishWeight;
    public string icon = "";
}

/// <summary>A map's rods, from level 1 on.</summary>
public sealed class HookRodDesignDataTable : ListedDesignTable<HookRodDesignData>;

/// <summary>What has been caught of one fish.</summary>
public sealed class HookFishSaveData : SaveRow
{
    /// <summary>All catches together; levelling does not spend it.</summary>
    public int weight;
    public int level = 1;

    /// <summary>Caught at least once.</summary>
    public bool available;
    public bool isNew;
}

/// <summary>The rod's level, and the catches made with it.</summary>
public sealed class HookRodSaveData
{
    public int exp;
    public int level = 1;
}

/// <summary>The hook game's state; per map.</summary>
public sealed class HookSaveDataTable : SaveDataTableBase
{
    public Dictionary<int, HookFishSaveData> fishSaveData = [];
    public HookRodSaveData rodSaveData = new();

    /// <summary>Videos for bait that are still to be had.</summary>
    public int adCount = HookDefine.AD_COUNT_PER_DAY;
    public ulong lastRefreshTime;
}
