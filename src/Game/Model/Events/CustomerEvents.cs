using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Model.Events;

/// <summary>A room has served or seated a customer.</summary>
public sealed class CustomerEndServeEvent : GameEvent<CustomerEndServeEvent>
{
    public int RoomId { get; set; }
    public RoomType RoomType { get; set; }
    public int NpcSerial { get; set; }

    public static void Fire(object? sender, int roomId, RoomType roomType, int npcSerial)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.RoomType = roomType;
        e.NpcSerial = npcSerial;
        e.Queue(sender);
    }
}

/// <summary>The waiting satisfaction was claimed.</summary>
public sealed class CustomerExpClaimEventArgs : SignalEvent<CustomerExpClaimEventArgs>;

/// <summary>A milestone reward of a kind of customer was claimed.</summary>
public sealed class CustomerRewardClaimEventArgs : GameEvent<CustomerRewardClaimEventArgs>
{
    public int CustomerId { get; set; }

    public static void Fire(object? sender, int customerId)
    {
        var e = Spawn();
        e.CustomerId = customerId;
        e.Queue(sender);
    }
}
