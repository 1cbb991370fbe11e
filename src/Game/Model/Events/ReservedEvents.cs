/*
 * Declares event payloads about names, fish schedules and rooms, all taken from the pool through
 * Spawn. They come in two shapes: Fire fills an event and queues it at once, while Create only
 * fills it and returns it, so nothing reaches a listener until the caller raises it.
 */
namespace Tollbrink.Game.Model.Events;

// Nothing raises or receives these at present.

/// <summary>The resort was renamed.</summary>
public sealed class NameChangeEventArgs : GameEvent<NameChangeEventArgs>
{
    public string WorldName { get; set; } = "";

    /// <summary>
    /// Queue is protected in GameEvent, so outside code has to raise the returned event through
    /// GameEntry.FireEvent.
    /// </summary>
    public static NameChangeEventArgs Create(string worldName)
    {
        var e = Spawn();
        e.WorldName = worldName;
        return e;
    }
}

/// <summary>One fish took another's place on a boat.</summary>
public sealed class FishScheduleEventArgs : GameEvent<FishScheduleEventArgs>
{
    public int BoatId { get; set; }
    public int OldFishId { get; set; }
    public int NewFishId { get; set; }

    /// <summary>
    /// Takes three ints, so a swapped pair still compiles; the fish that leaves the boat comes
    /// before the one that replaces it.
    /// </summary>
    public static void Fire(object? sender, int boatId, int oldFishId, int newFishId)
    {
        var e = Spawn();
        e.BoatId = boatId;
        e.OldFishId = oldFishId;
        e.NewFishId = newFishId;
        e.Queue(sender);
    }
}

/// <summary>A room was given a brand.</summary>
public sealed class RoomAssignBrandEventArgs : GameEvent<RoomAssignBrandEventArgs>
{
    public int RoomId { get; set; }
    public int BrandId { get; set; }

    public static RoomAssignBrandEventArgs Create(int roomId, int brandId)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.BrandId = brandId;
        return e;
    }
}

/// <summary>Revenue was collected without a tap.</summary>
public sealed class RoomAutoCollectRevenueArgs : GameEvent<RoomAutoCollectRevenueArgs>
{
    /// <summary>
    /// Comes without a room id, so a handler can add the amount to a total but cannot tell from the
    /// event which room earned it.
    /// </summary>
    public double Revenue { get; set; }

    public static RoomAutoCollectRevenueArgs Create(double revenue)
    {
        var e = Spawn();
        e.Revenue = revenue;
        return e;
    }
}

/// <summary>A room's popularity has changed.</summary>
public sealed class RoomHotUpdateEventArgs : RoomEvent<RoomHotUpdateEventArgs>;

/// <summary>A room's revenue was collected.</summary>
public sealed class RoomRevenueCollectEventArgs : GameEvent<RoomRevenueCollectEventArgs>
{
    /// <summary>
    /// Names the room that Revenue came from, which RoomAutoCollectRevenueArgs does not.
    /// </summary>
    public int RoomId { get; set; }
    public double Revenue { get; set; }

    public static RoomRevenueCollectEventArgs Create(int roomId, double revenue)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.Revenue = revenue;
        return e;
    }
}

/// <summary>A unit was given a vehicle.</summary>
public sealed class RoomUnitAssignVehicleEventArgs : GameEvent<RoomUnitAssignVehicleEventArgs>
{
    public int RoomId { get; set; }
    public int UnitId { get; set; }
    public int BrandId { get; set; }
    public int VehicleId { get; set; }

    /// <summary>
    /// The order is room, unit, brand, vehicle; as all four are ints, the compiler does not catch a
    /// mix-up.
    /// </summary>
    public static RoomUnitAssignVehicleEventArgs Create(int roomId, int unitId, int brandId, int vehicleId)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.UnitId = unitId;
        e.BrandId = brandId;
        e.VehicleId = vehicleId;
        return e;
    }
}
