/*
 * Gives each room stat its picture and the id of its text, in two tables with the same keys. Both
 * cover all ten values of RoomStatType, so a stat added to the enum needs an entry in each, or
 * indexing with it throws.
 */
namespace Tollbrink.Game.Model.Rooms;

/// <summary>The icon and the text id of each room stat.</summary>
public static class RoomStatDefine
{
    /// <summary>
    /// The rest and entertainment capacities share one picture; every other stat has its own.
    /// </summary>
    public static readonly IReadOnlyDictionary<RoomStatType, string> ICON = new Dictionary<RoomStatType, string>
    {
        [RoomStatType.CustomerTraffic] = "Assets/Game/Sprites/Atlas/Resource/roomstat_customertraffic.png",
        [RoomStatType.ServeEfficiency] = "Assets/Game/Sprites/Atlas/Resource/roomstat_serveefficiency.png",
        [RoomStatType.PowerAdd] = "Assets/Game/Sprites/Atlas/Resource/roomstat_poweradd.png",
        [RoomStatType.PowerCost] = "Assets/Game/Sprites/Atlas/Resource/roomstat_powercost.png",
        [RoomStatType.RestCapacity] = "Assets/Game/Sprites/Atlas/Resource/roomstat_capacity.png",
        [RoomStatType.EntertainmentCapacity] = "Assets/Game/Sprites/Atlas/Resource/roomstat_capacity.png",
        [RoomStatType.Revenue] = "Assets/Game/Sprites/Atlas/Resource/roomstat_revenue.png",
        [RoomStatType.EntertainmentRating] = "Assets/Game/Sprites/Atlas/Resource/roomstat_entertainmentrating.png",
        [RoomStatType.RestingRating] = "Assets/Game/Sprites/Atlas/Resource/roomstat_restrating.png",
        [RoomStatType.ReceptionCount] = "Assets/Game/Sprites/Atlas/Resource/roomstat_receptioncount.png",
    };

    /// <summary>
    /// The ids do not follow the enum's order, so they cannot be worked out from its values:
    /// PowerAdd is 3 and has 4006, while PowerCost is 4 and has 4008. Both capacities share 4003,
    /// as they share their icon.
    /// </summary>
    public static readonly IReadOnlyDictionary<RoomStatType, int> NAME = new Dictionary<RoomStatType, int>
    {
        [RoomStatType.CustomerTraffic] = 4004,
        [RoomStatType.ServeEfficiency] = 4005,
        [RoomStatType.PowerAdd] = 4006,
        [RoomStatType.PowerCost] = 4008,
        [RoomStatType.RestCapacity] = 4003,
        [RoomStatType.EntertainmentCapacity] = 4003,
        [RoomStatType.Revenue] = 4001,
        [RoomStatType.EntertainmentRating] = 4002,
        [RoomStatType.RestingRating] = 4009,
        [RoomStatType.ReceptionCount] = 4007,
    };
}
