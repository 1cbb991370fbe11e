/*
 * Keeps each customer in a shared loafing zone for the whole of ServeDuration. Built loafing units
 * add their spikes to that zone; it refuses or takes a customer through TryPush, and hands it to
 * _EndServe when the time is up.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms.Zones;

namespace Tollbrink.Game.World.Rooms.Entertainment;

/// <summary>The exhibition: customers stroll from one exhibit to the next until their time is up.</summary>
public sealed class ExpoRoomEntityCtrl(RoomData roomData) : EntertainmentRoomEntityCtrl(roomData)
{
    readonly LoafingZone _loafingZone = new();

    protected override void OpenUnit(RoomUnitEntityCtrl unit)
    {
        if (unit.Function == RoomUnitFuncType.CustomerLoafing)
            _loafingZone.AddLoafingSpikes(unit);
    }

    protected override bool TryServe(CustomerEntityCtrl customer) =>
        _loafingZone.TryPush(customer, ServeDuration, _EndServe, showProgress: true);

    void _EndServe(CustomerEntityCtrl customer)
    {
        // Out of the zone first, so that it no longer holds a customer whose service is finished.
        _loafingZone.DismissCustomer(customer);
        FinishService(customer);
    }
}
