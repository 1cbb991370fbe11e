using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Zones;

/// <summary>Places at which customers act until the room's own timer ends their service.</summary>
public class RoomUnitCustomerAction(RoomUnitEntityCtrl unit, bool strict = false)
    : SeatZone(unit, unit.RoomUnitData.CurProp.entertainmentCapacity, strict)
{
    protected override CustomerEntityCtrl AddSeatedOrders(CustomerEntityCtrl customer) => customer.AddActBehaviour(Action);
}

/// <summary>Strict places to act at, such as tables. A dismissed customer is put back beside its seat.</summary>
public sealed class RoomUnitCustomerActionStrict(RoomUnitEntityCtrl unit) : RoomUnitCustomerAction(unit, strict: true)
{
    protected override void OnLeaveSeat(CustomerEntityCtrl customer)
    {
        if (TargetSpikeOf(customer) is { } besideSeat)
            customer.Puppet.Move.SetPosition(besideSeat.Position);
    }
}
