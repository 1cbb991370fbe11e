/*
 * Holds customers on seats until a boat takes them, the longest waiting first. PushCustomer seats
 * a customer and lists it, or sends it out through the exit room when no seat is free. Once
 * seated, a customer shows an emoji each time NoBoatDuration passes.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Seating;

/// <summary>Where rested customers who found their rest room full wait, ever less patiently, for a boat.</summary>
public sealed class WaitingRoomEntityCtrl(RoomData roomData) : SeatingRoomEntityCtrl(roomData)
{
    protected override Action<CustomerEntityCtrl> OnSeatCustomer => _OnSeatCustomer;

    public override int AvaliableCount() => RoomData.Property.restCapacity - Customers.Count;

    public override void PushCustomer(CustomerEntityCtrl customer)
    {
        // The customer is listed only once it has a seat, so Customers.Count in AvaliableCount
        // matches the seats taken.
        if (TrySeat(customer))
        {
            Customers.Add(customer);
            return;
        }

        Log.Error("WaitingRoomEntityCtrl PushCustomer: No available customer stay");
        Router.ExitRoom.ExitCustomer(customer);
    }

    /// <summary>Gives up whoever has waited longest.</summary>
    public CustomerEntityCtrl? PopBoatCustomer()
    {
        if (Customers is not [var first, ..])
            return null;

        DismissCustomer(first);
        return first;
    }

    static void _OnSeatCustomer(CustomerEntityCtrl customer) => customer.ProcessProgress(RoomDefine.NoBoatDuration, _OnCustomerNoBoat);

    static void _OnCustomerNoBoat(CustomerEntityCtrl customer)
    {
        customer.DisplayEmoji(CustomerDefine.EmojiNoBoat);
        // Starts the same wait again, so the emoji comes back after every further NoBoatDuration.
        _OnSeatCustomer(customer);
    }
}
