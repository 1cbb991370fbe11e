using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Zones;

/// <summary>
/// The seats of one room unit. A strict seat lies off the walkable ground:
/// the customer walks to the target spike beside it and is then set onto it.
/// </summary>
public abstract class SeatZone
{
    readonly Seat[] _seats;
    readonly RoomUnitDesignData _design;
    int _customerCount;

    protected SeatZone(RoomUnitEntityCtrl unit, int capacity, bool strict)
    {
        _design = unit.RoomUnitData.DesignData;
        var targets = strict ? unit.GetSpikes(RoomDefine.SpikeTarget, capacity) : null;
        _seats = [.. unit.GetSpikes(RoomDefine.SpikeCustomer, capacity).Select((spike, index) => new Seat(spike, targets?[index]))];
    }

    protected string Action => _design.customerAnimator;

    public int Capacity() => _seats.Length;

    public int CustomerCount() => _customerCount;

    public int AvaliableCount() => Capacity() - CustomerCount();

    public bool CanPush() => AvaliableCount() > 0;

    /// <summary>Reserves the first free seat and sends the customer there; a full zone ignores the call.</summary>
    public void ServeCustomer(CustomerEntityCtrl customer)
    {
        var index = IndexOf(null);
        if (index < 0)
            return;

        var seat = _seats[index];
        seat.Customer = customer;
        _customerCount++;
        customer.EntityData.seatIndex = index;
        customer.EntityData.roomUnitId = _design.id;

        customer.AddMoveBehaviour(seat.TargetSpike ?? seat.CustomerSpike);
        if (seat.TargetSpike is not null)
            customer.AddTransformBehaviour(seat.CustomerSpike);
        AddSeatedOrders(customer).DoBehaviour();
    }

    /// <summary>Frees the customer's seat; nothing happens for a customer who has none here.</summary>
    public void DismissCustomer(CustomerEntityCtrl customer)
    {
        var index = IndexOf(customer);
        if (index < 0)
            return;

        OnLeaveSeat(customer);
        _seats[index].Customer = null;
        _customerCount--;
        customer.EntityData.onSeat = false;
        customer.EntityData.roomUnitId = 0;
        customer.EntityData.seatIndex = -1;
    }

    /// <summary>Adds what the customer does once it is on its seat.</summary>
    protected abstract CustomerEntityCtrl AddSeatedOrders(CustomerEntityCtrl customer);

    protected virtual void OnLeaveSeat(CustomerEntityCtrl customer) { }

    /// <summary>The spot beside a seated customer's strict seat; null on an ordinary seat.</summary>
    protected SpikeAssetData? TargetSpikeOf(CustomerEntityCtrl customer) => _seats[customer.EntityData.seatIndex].TargetSpike;

    protected bool IsOnSeatSpike(CustomerEntityCtrl customer) =>
        customer.Owner.Position == _seats[customer.EntityData.seatIndex].CustomerSpike.Position;

    int IndexOf(CustomerEntityCtrl? customer)
    {
        for (var i = 0; i < _seats.Length; i++)
        {
            if (_seats[i].Customer == customer)
                return i;
        }

        return -1;
    }

    sealed record Seat(SpikeAssetData CustomerSpike, SpikeAssetData? TargetSpike)
    {
        public CustomerEntityCtrl? Customer { get; set; }
    }
}
