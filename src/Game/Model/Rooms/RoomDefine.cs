/*
 * Gathers the constants and lookup tables that room code shares, and holds no changing state.
 * RoomData takes its speed-up rules from here: the least cut of a video, the gem price and the
 * limit on saved video cuts. The tables lead from a room type to the stats its windows show and to
 * its buffs. They leave out some room types, so a lookup must allow for a missing key.
 */
using Tollbrink.Game.Model.Buffs;

namespace Tollbrink.Game.Model.Rooms;

/// <summary>The rooms' fixed rules, anchor words and addresses. Times are seconds.</summary>
public static class RoomDefine
{
    /// <summary>
    /// The floor under a fifth of the whole step: a step of 1000 seconds is cut by 300, one of 3000
    /// by 600. The two rules meet at 1500.
    /// </summary>
    public const int MinSpeedupTime = 300;
    /// <summary>
    /// Added to the whole minutes left, so finishing costs at least one gem: 59 seconds left cost
    /// 1, and 125 cost 3.
    /// </summary>
    public const int MinSpeedupGem = 1;
    /// <summary>
    /// Also the ceiling to which RoomData clamps the saved count of video cuts at load. The count
    /// returns to 0 when the upgrade is done.
    /// </summary>
    public const int RoomMaxAdSpeedup = 3;

    /// <summary>With less time left than this, no video is offered.</summary>
    public const float RoomAdSpeedupThreshold = 3;
    public const int NormalUpgradeCountLimit = 1;
    public const int VipUpgradeCountLimit = 2;
    public const double MinRevenuePerMin = 600;
    public const int EntertainmentLimit = 300;
    public const int ExtraEntertainmentCapacity = 2;

    public const int EntrySpikeCount = 5;
    public const int ExitSpikeCount = 5;
    public const int EquipSpikeCount = 5;
    public const int CheckSpikeCount = 5;
    public const int ResturantFoodSpikeCount = 12;

    public const float ResturantFoodDuration = 10;
    public const float MaxLoafingDuration = 10;
    public const float MinLoafingDuration = 5;
    public const float RestCustomerDelay = 3;
    public const float NoBoatDuration = 30;

    public const string SpikeEntry = "Entry";
    public const string SpikeExit = "Exit";
    public const string SpikeEquip = "Equip";
    public const string SpikeCheck = "Check";
    public const string SpikeLine = "Line";
    public const string SpikeTarget = "Target";
    public const string SpikeCustomer = "Customer";
    public const string SpikeFood = "Food";

    public const string AnimWait = "waiting";
    public const string AnimFood = "food";
    public const string AnimWork = "work";

    public const string UnitUpdateAudioPath = "Assets/Game/Audios/DecompressOnLoad/level_up.wav";
    public const string RoomUpdateAudioPath = "Assets/Game/Audios/DecompressOnLoad/construction_finish.wav";
    public const string ExitCruiseMod = "Assets/Game/Prefabs/World/Map1/Boat/Exit_Cruise_1.prefab";
    public const string EntryCruiseMod = "Assets/Game/Prefabs/World/Map1/Boat/Exit_Cruise_2.prefab";

    /// <summary>
    /// Lifts along the y axis only.
    /// </summary>
    public static readonly Vector3 UpgradeEffectOffset = new(0, 1.5f, 0);

    /// <summary>
    /// Must stay above RoomTypeStats: static fields are initialised in the order they are written,
    /// and further down it would still be null when the table copies the reference. Four room types
    /// share this one array, so changing an element changes it for all four.
    /// </summary>
    static readonly RoomStatType[] EntertainmentStats =
        [RoomStatType.Revenue, RoomStatType.EntertainmentCapacity, RoomStatType.EntertainmentRating, RoomStatType.PowerCost];

    /// <summary>The stats that the windows show for each type, in order.</summary>
    public static readonly IReadOnlyDictionary<RoomType, RoomStatType[]> RoomTypeStats = new Dictionary<RoomType, RoomStatType[]>
    {
        [RoomType.Power] = [RoomStatType.PowerAdd],
        [RoomType.Entry] = [RoomStatType.CustomerTraffic, RoomStatType.PowerCost],
        [RoomType.Reception] = [RoomStatType.ServeEfficiency, RoomStatType.ReceptionCount, RoomStatType.PowerCost],
        [RoomType.Rest] = [RoomStatType.Revenue, RoomStatType.RestCapacity, RoomStatType.RestingRating, RoomStatType.PowerCost],
        [RoomType.TrialFishing] = EntertainmentStats,
        [RoomType.Resturant] = EntertainmentStats,
        [RoomType.Exhibition] = EntertainmentStats,
        [RoomType.EquipStore] = EntertainmentStats,
    };

    /// <summary>
    /// Covers the rest room, the four entertainment rooms and the two reserves. Power, entry,
    /// reception, exit and waiting hall have no entry, and indexing with one of them throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<RoomType, BuffType> ROOM_TYPE_REVENUE_BUFF_TYPE = new Dictionary<RoomType, BuffType>
    {
        [RoomType.Rest] = BuffType.RestRevenueAddRatio,
        [RoomType.TrialFishing] = BuffType.TrailRevenueAddRatio,
        [RoomType.Resturant] = BuffType.ResturantRevenueAddRatio,
        [RoomType.Exhibition] = BuffType.ExpoRevenueAddRatio,
        [RoomType.EquipStore] = BuffType.StoreRevenueAddRatio,
        [RoomType.Reserve1] = BuffType.Reserve1RevenueAddRatio,
        [RoomType.Reserve2] = BuffType.Reserve2RevenueAddRatio,
    };

    /// <summary>
    /// Has the same seven keys as the revenue table; a room type added to one probably belongs in
    /// the other too.
    /// </summary>
    public static readonly IReadOnlyDictionary<RoomType, BuffType> ROOM_TYPE_JOY_BUFF_TYPE = new Dictionary<RoomType, BuffType>
    {
        [RoomType.Rest] = BuffType.RestJoyAddValue,
        [RoomType.TrialFishing] = BuffType.TrailJoyAddValue,
        [RoomType.Resturant] = BuffType.ResturantJoyAddValue,
        [RoomType.Exhibition] = BuffType.ExpoJoyAddValue,
        [RoomType.EquipStore] = BuffType.StoreJoyAddValue,
        [RoomType.Reserve1] = BuffType.Reserve1JoyAddValue,
        [RoomType.Reserve2] = BuffType.Reserve2JoyAddValue,
    };
}
