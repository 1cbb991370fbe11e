/*
 * Serves customers in two stages: they loaf for ServeDuration, then wait in _customerQueue for the
 * cashier, keeping their place in the zone until called. _ServeNextCustomer moves them on, and
 * runs when loafing ends, when the cashier finishes with someone and when a unit is upgraded.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms.Zones;

namespace Tollbrink.Game.World.Rooms.Entertainment;

/// <summary>The equipment store: customers browse, and go on browsing until the cashier has room for them.</summary>
public sealed class StoreRoomEntityCtrl(RoomData roomData) : EntertainmentRoomEntityCtrl(roomData)
{
    readonly LoafingZone _loafingZone = new();
    readonly Queue<CustomerEntityCtrl> _customerQueue = new();
    /// <summary>
    /// Null until a CustomerLine unit is opened; until then the queue is kept but not served.
    /// </summary>
    RoomUnitCustomerLine? _customerLine;

    protected override void OpenUnit(RoomUnitEntityCtrl unit)
    {
        if (unit.Function == RoomUnitFuncType.CustomerLoafing)
            _loafingZone.AddLoafingSpikes(unit);
        else if (unit.Function == RoomUnitFuncType.CustomerLine)
            _customerLine = new RoomUnitCustomerLine(unit, _EndServeLine);
    }

    protected override void UpdateStrategy(int unitId)
    {
        _customerLine?.UpdateStaffAnimator();
        _ServeNextCustomer();
    }

    protected override bool TryServe(CustomerEntityCtrl customer) =>
        _loafingZone.TryPush(customer, ServeDuration, _EndLoafing, showProgress: false);

    void _EndLoafing(CustomerEntityCtrl customer)
    {
        _customerQueue.Enqueue(customer);
        _ServeNextCustomer();
    }

    void _ServeNextCustomer()
    {
        // The order of the tests matters: CanPush comes before TryDequeue, so nobody leaves the
        // queue without a place at the cashier.
        while (_customerLine is { } cashier && cashier.CanPush() && _customerQueue.TryDequeue(out var customer))
        {
            _loafingZone.DismissCustomer(customer);
            cashier.ServeCustomer(customer);
        }
    }

    void _EndServeLine(CustomerEntityCtrl customer)
    {
        FinishService(customer);
        _ServeNextCustomer();
    }
}
