using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms.Entertainment;
using Tollbrink.Game.World.Rooms.Seating;

namespace Tollbrink.Game.World.Rooms;

// A customer's road: entry, reception, then rest and entertainment in turn until a boat draws it, and the exit room.
public sealed partial class RoomController
{
    readonly List<float> _weights = [];

    /// <summary>A room is done with a customer, or has no place for it.</summary>
    public void OnRoomServeDone(CustomerEntityCtrl customer, RoomEntityCtrl room)
    {
        switch (room.RoomData.DesignData.roomType)
        {
            case RoomType.Entry:
                Reception.PushCustomer(customer);
                break;
            case RoomType.Reception or (>= RoomType.TrialFishing and <= RoomType.Exhibition) when BestRestRoom() is { } restRoom:
                restRoom.PushCustomer(customer);
                break;
            case RoomType.Reception:
                customer.DisplayEmoji(CustomerDefine.EmojiNoRest);
                room.ExitCustomer(customer);
                break;
            case >= RoomType.TrialFishing and <= RoomType.Exhibition:
                Log.Warning("[OnRoomServeDone] TrailFishing Room, Exit but Rest is full! Error!");
                break;
            case RoomType.Rest when customer.EntityData.hasRested && WaitingHall.AvaliableCount() > 0:
                WaitingHall.PushCustomer(customer);
                break;
            case RoomType.Rest when customer.EntityData.hasRested:
                customer.DisplayEmoji(CustomerDefine.EmojiCrowed);
                room.ExitCustomer(customer);
                break;
            default:
                room.ExitCustomer(customer);
                break;
        }
    }

    /// <summary>Drawn by free share. When all are full it is the first, whose entrance then turns the customer away.</summary>
    public RestRoomEntityCtrl? BestRestRoom() => DrawByFreeShare(_restRoomCtrls);

    public EntertainmentRoomEntityCtrl? BestEntertainmentRoom() => DrawByFreeShare(_entertainmentRoomCtrls.FindAll(room => room.IsBuilt));

    public void ExitRoomPushCustomer(CustomerEntityCtrl customer) => ExitRoom.PushCustomer(customer);

    /// <summary>Takes customers out of their rooms for a trip: the waiting hall's first, then one from each rest room in turn.</summary>
    public List<CustomerEntityCtrl> CustomerForBoat(int boatCapacity)
    {
        List<CustomerEntityCtrl> drawn = [];
        while (drawn.Count < boatCapacity && WaitingHall.PopBoatCustomer() is { } waiting)
            drawn.Add(waiting);

        var givers = new Queue<RestRoomEntityCtrl>(_restRoomCtrls);
        while (drawn.Count < boatCapacity && givers.TryDequeue(out var room))
        {
            if (room.PopBoatCustomer() is not { } rested)
                continue;
            drawn.Add(rested);
            givers.Enqueue(room);
        }

        return drawn;
    }

    T? DrawByFreeShare<T>(List<T> rooms) where T : RoomEntityCtrl
    {
        _weights.Clear();
        foreach (var room in rooms)
            _weights.Add(room.AvaliableRatio());
        return rooms.Count == 0 ? null : rooms[RandomUtil.Rand(_weights)];
    }
}
