using System.Collections.Immutable;
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Model.Chests;

/// <summary>The five chests of the shop.</summary>
public static class ChestDefine
{
    public const int FREE_CHEST_ID = 1001;
    public const int AD_CHEST_ID = 1002;

    /// <summary>What a chest of the kind <see cref="ChestCostType.GemOrKey"/> takes while the player has its key.</summary>
    public const int KEYS_PER_OPENING = 1;

    /// <summary>In the order of a chest's rates.</summary>
    public static readonly ImmutableArray<FishDefine.Tier> RatedTiers =
        [FishDefine.Tier.Blue, FishDefine.Tier.Purple, FishDefine.Tier.Orange];

    public static readonly ImmutableArray<CurrencyType> Keys = [CurrencyType.BlueKey, CurrencyType.PurpleKey, CurrencyType.OrangeKey];

    public static readonly IReadOnlyDictionary<int, ChestCostConfig> CHEST_CONFIGS = new Dictionary<int, ChestCostConfig>
    {
        [FREE_CHEST_ID] = Free(ChestCostType.Free, ChestCooldownType.Daily, 0),
        [AD_CHEST_ID] = Free(ChestCostType.Ad, ChestCooldownType.DailyLimit, 3),
        [2001] = Paid(ChestQuality.Ordinary, 15, CurrencyType.BlueKey, [8000, 1750, 250], "gacha_blue"),
        [2002] = Paid(ChestQuality.Rare, 25, CurrencyType.PurpleKey, [0, 7500, 2500], "gacha_purple"),
        [2003] = Paid(ChestQuality.Epic, 40, CurrencyType.OrangeKey, [0, 0, 10000], "gacha_golden"),
    };

    /// <summary>What opening a chest takes.</summary>
    public enum ChestCostType
    {
        None = 0,
        Free = 1,
        Ad = 2,
        GemOrKey = 3,
    }

    /// <summary>How often a chest may be opened.</summary>
    public enum ChestCooldownType
    {
        None = 0,
        Daily = 1,
        Duration = 2,
        DailyLimit = 3,
    }

    /// <summary>How good a chest is; each quality has a look of its own.</summary>
    public enum ChestQuality
    {
        Free = 0,
        Ordinary = 1,
        Rare = 2,
        Epic = 3,
    }

    static ChestCostConfig Free(ChestCostType cost, ChestCooldownType cooldown, int limit) =>
        Chest(ChestQuality.Free, [9000, 1000, 0], "gacha_green") with { costType = cost, cdType = cooldown, cdValue = limit };

    static ChestCostConfig Paid(ChestQuality quality, int gems, CurrencyType key, int[] rates, string sound) =>
        Chest(quality, rates, sound) with { costType = ChestCostType.GemOrKey, costValue = gems, keyType = key };

    static ChestCostConfig Chest(ChestQuality quality, int[] rates, string sound) => new()
    {
        qualityRates = rates,
        chestIcon = $"Assets/Game/Sprites/Atlas/Shop/shop_chest{(int)quality + 1}_icon.png",
        chestMod = $"Assets/Game/Prefabs/Gacha/GachaBox{(int)quality + 1}.prefab",
        chestSound = $"Assets/Game/Audios/DecompressOnLoad/{sound}.wav",
        quality = quality,
    };

    /// <summary>A chest's price, limit, odds and look.</summary>
    public sealed record ChestCostConfig
    {
        public ChestCostType costType { get; init; }

        /// <summary>Gems.</summary>
        public int costValue { get; init; }

        /// <summary>The key that pays in place of the gems.</summary>
        public CurrencyType keyType { get; init; }
        public ChestCooldownType cdType { get; init; }

        /// <summary>Seconds for a duration, openings for a daily limit.</summary>
        public int cdValue { get; init; }

        /// <summary>The weights of blue, purple and orange fish, out of 10000.</summary>
        public required int[] qualityRates { get; init; }
        public required string chestIcon { get; init; }
        public required string chestMod { get; init; }
        public required string chestSound { get; init; }
        public ChestQuality quality { get; init; }
    }
}
