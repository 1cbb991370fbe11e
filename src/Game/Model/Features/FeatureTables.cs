namespace Tollbrink.Game.Model.Features;

/// <summary>The parts of the game that start locked.</summary>
public enum FeatureType
{
    SpawnCustomer = 0,
    FakeCustomer = 1,
    Customer = 2,
    MainTask = 3,
    FishGallery = 4,
    Schedule = 5,
    Shop = 6,
    DailyTask = 7,
    GemBank = 8,
    DailyReward = 9,
    RevenueBoost = 10,
    OfflineReward = 11,
    AdReward = 12,
    Rest2Entertainment = 13,
    Clock = 14,
    Hook = 15,
    NewbeePack = 16,
    GrowthFund = 17,
}

/// <summary>Names the validator that may unlock a feature, and its parameter.</summary>
public sealed class FeatureDesignData
{
    public FeatureType type;
    public string funcName = "";
    public string param = "";
}

/// <summary>The features' unlock rules; global.</summary>
public sealed class FeatureDesignDataTable : ListedDesignTable<FeatureDesignData>;

/// <summary>The unlocked features; global.</summary>
public sealed class FeatureSaveDataTable : SaveDataTableBase
{
    public Dictionary<FeatureType, bool> values = [];
}
