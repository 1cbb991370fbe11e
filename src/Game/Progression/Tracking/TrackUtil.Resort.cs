/*
 * Reports the growth of rooms, units, boats and customers, reading ids and levels from the design
 * and save data at the time of the call. Room, unit and boat reports can also set the user
 * property that holds the time of the last upgrade, through _StampUpgrade.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Progression.Tracking;

// The growth of the resort: rooms, units, boats and customers.
public static partial class TrackUtil
{
    /// <summary>
    /// The level sent is the one in the save data now, so whether it is the old or the new one
    /// depends on when the caller reports.
    /// </summary>
    public static void TrackRoom(RoomData roomData, string eventType)
    {
        TrackCustomEvent(new()
        {
            ["room_id"] = _Text(roomData.DesignData.id),
            ["event_type"] = eventType,
            ["room_lv"] = roomData.SaveData.level,
        }, "room");
        // Only the start of an upgrade counts as upgrade activity here; other room events leave
        // the date alone.
        if (eventType == "upgrade_start")
            _StampUpgrade();
    }

    public static void TrackUnitUp(RoomData roomData, RoomUnitData roomUnitData)
    {
        TrackCustomEvent(new()
        {
            ["room_id"] = _Text(roomData.DesignData.id),
            ["room_lv"] = roomData.SaveData.level,
            ["item_id"] = roomUnitData.DesignData.id,
            ["level_id"] = roomUnitData.SaveData.level,
            ["play_time"] = PlayerModel.Instance.OnlineDuration,
        }, "unitup");
        _StampUpgrade();
    }

    public static void TrackBoat(BoatData boatData, int boatUnitId, string eventType)
    {
        TrackCustomEvent(new()
        {
            ["boat_id"] = _Text(boatData.DesignData.id),
            ["event_type"] = eventType,
            ["boat_lv"] = boatData.SaveData.level,
            ["boat_unit_id"] = _Text(boatUnitId),
            ["play_time"] = PlayerModel.Instance.OnlineDuration,
        }, "boat");
        // Unlike a room, a boat sets the date whatever the event type is.
        _StampUpgrade();
    }

    public static void TrackCustomer(CustomerData customerData, string eventType) =>
        TrackCustomEvent(new()
        {
            ["customer_id"] = _Text(customerData.DesignData.id),
            ["customer_heart"] = customerData.GetStar(),
            ["review"] = customerData.SaveData.exp,
            ["event_type"] = eventType,
        }, "customer");

    static void _StampUpgrade() => _Set("last_upgrade_date", Now);
}
