using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Zones;

/// <summary>Seats on which customers stay until their room dismisses them. The room hears of each a few seconds after it sits.</summary>
public class RoomUnitCustomerStay(RoomUnitEntityCtrl unit, int capacity, Action<CustomerEntityCtrl>? onSeatCustomer, bool strict = false)
    : SeatZone(unit, capacity, strict)
{
    protected Action<CustomerEntityCtrl>? OnSeatCustomer => onSeatCustomer;

    protected override CustomerEntityCtrl AddSeatedOrders(CustomerEntityCtrl customer) => customer.AddCallbackBehaviour(_OnSeatCustomer);

    protected virtual void _OnSeatCustomer(CustomerEntityCtrl customer)
    {
        customer.EntityData.onSeat = true;
        customer.AddActBehaviour(Action).DoBehaviour();
        if (onSeatCustomer is not null)
            customer.ProcessProgress(RoomDefine.RestCustomerDelay, onSeatCustomer);
    }
}

/// <summary>Strict seats to stay on. The room hears of a customer at once, and then again as for an ordinary seat.</summary>
public sealed class RoomUnitCustomerStayStrict(RoomUnitEntityCtrl unit, int capacity, Action<CustomerEntityCtrl>? onSeatCustomer)
    : RoomUnitCustomerStay(unit, capacity, onSeatCustomer, strict: true)
{
    protected override void _OnSeatCustomer(CustomerEntityCtrl customer)
    {
        OnSeatCustomer?.Invoke(customer);
        customer.EntityData.strictSpike = TargetSpikeOf(customer);
        base._OnSeatCustomer(customer);
    }

    // It is set onto the seat one fixed step before the seat hears of it, and may be called away in between.
    protected override void OnLeaveSeat(CustomerEntityCtrl customer)
    {
        if (IsOnSeatSpike(customer))
            customer.EntityData.strictSpike = TargetSpikeOf(customer);
    }
}
