using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms.Zones;

namespace Tollbrink.Game.World.Rooms.Seating;

/// <summary>A room whose customers sit until something calls them away.</summary>
public abstract class SeatingRoomEntityCtrl(RoomData roomData) : RoomEntityCtrl(roomData)
{
    /// <summary>The strict groups come first, and so win every tie.</summary>
    protected List<RoomUnitCustomerStay> SeatGroups { get; } = [];

    /// <summary>In the order they were taken in.</summary>
    protected List<CustomerEntityCtrl> Customers { get; } = [];

    public override IEnumerable<CustomerEntityCtrl> HeldCustomers => Customers;

    /// <summary>What the seats report to, if the room cares.</summary>
    protected virtual Action<CustomerEntityCtrl>? OnSeatCustomer => null;

    /// <summary>Lets go of the customer. Giving it new orders is the caller's business.</summary>
    public virtual void DismissCustomer(CustomerEntityCtrl customer)
    {
        Customers.Remove(customer);
        customer.AbortWork();
        foreach (var group in SeatGroups)
            group.DismissCustomer(customer);
    }

    protected virtual int SeatCount(RoomProperty unit) => unit.restCapacity;

    protected override void OpenUnit(RoomUnitEntityCtrl unit)
    {
        var seats = SeatCount(unit.RoomUnitData.CurProp);
        if (unit.Function == RoomUnitFuncType.CustomerStay)
        {
            SeatGroups.Add(new RoomUnitCustomerStay(unit, seats, OnSeatCustomer));
        }
        else if (unit.Function == RoomUnitFuncType.CustomerStayStrict)
        {
            var afterTheStrict = SeatGroups.Count(group => group is RoomUnitCustomerStayStrict);
            SeatGroups.Insert(afterTheStrict, new RoomUnitCustomerStayStrict(unit, seats, OnSeatCustomer));
        }
    }

    /// <summary>Gives the customer a seat in the emptiest group; false when every seat is taken.</summary>
    protected bool TrySeat(CustomerEntityCtrl customer)
    {
        if (SeatGroups.MaxBy(group => group.AvaliableCount()) is not { } emptiest || !emptiest.CanPush())
            return false;

        emptiest.ServeCustomer(customer);
        return true;
    }
}
