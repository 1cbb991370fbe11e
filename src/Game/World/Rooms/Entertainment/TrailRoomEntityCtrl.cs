/*
 * Places each customer with the first action group that has room, and refuses it when none has.
 * The progress started in TryServe ends in _EndServe, which clears the customer from the groups
 * and finishes the service.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms.Zones;

namespace Tollbrink.Game.World.Rooms.Entertainment;

/// <summary>Trial fishing: each customer gets a spot at the water.</summary>
public sealed class TrailRoomEntityCtrl(RoomData roomData) : EntertainmentRoomEntityCtrl(roomData)
{
    readonly List<RoomUnitCustomerAction> _customerActions = [];

    protected override void OpenUnit(RoomUnitEntityCtrl unit)
    {
        if (unit.Function == RoomUnitFuncType.CustomerAction)
            _customerActions.Add(new RoomUnitCustomerAction(unit));
    }

    protected override bool TryServe(CustomerEntityCtrl customer)
    {
        // Asked before the progress starts, so a refused customer is left with none running.
        if (_customerActions.Find(group => group.CanPush()) is not { } jetty)
            return false;

        customer.ProcessProgress(ServeDuration, _EndServe, showProgress: true, canSpeedup: true);
        jetty.ServeCustomer(customer);
        return true;
    }

    void _EndServe(CustomerEntityCtrl customer)
    {
        // The group that took the customer is not remembered, so each is told.
        foreach (var group in _customerActions)
            group.DismissCustomer(customer);
        FinishService(customer);
    }
}
