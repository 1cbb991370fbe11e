/*
 * Takes customers in, has them drop their gear, seats them and charges them once. PushCustomer
 * walks a customer to an entry spike, _OnEntry counts it in, _OnEntryEquip finds it a seat, and
 * _OnSeatCustomer takes the payment. A customer that finds no place, at the door or among the
 * seats, goes to Router.OnRoomServeDone. The others leave through PopBoatCustomer or
 * SendToEntertainment, which DispatchForEver calls at intervals. Customers and the saved
 * curCustomerCount must change together.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Rooms.Seating;

/// <summary>Where customers leave their gear, pay for their first rest, and wait to be entertained or drawn for a boat.</summary>
public sealed class RestRoomEntityCtrl(RoomData roomData) : SeatingRoomEntityCtrl(roomData)
{
    const float RefillInterval = 0.5f;

    readonly SpikeAssetData[] _entrySpikes = GetSpikes(roomData, RoomDefine.SpikeEntry, RoomDefine.EntrySpikeCount);
    readonly SpikeAssetData[] _exitSpikes = GetSpikes(roomData, RoomDefine.SpikeExit, RoomDefine.ExitSpikeCount);
    readonly SpikeAssetData[] _equipSpikes = GetSpikes(roomData, RoomDefine.SpikeEquip, RoomDefine.EquipSpikeCount);

    protected override Action<CustomerEntityCtrl> OnSeatCustomer => _OnSeatCustomer;

    /// <summary>
    /// Counts from the saved number, which includes customers who are still on their way to the
    /// gear spikes or to a seat.
    /// </summary>
    public override int AvaliableCount() => RoomData.Property.restCapacity - RoomData.SaveData.curCustomerCount;

    /// <summary>
    /// With a capacity of 8 and 6 customers inside, the ratio is 0.25. A full or unbuilt room gives
    /// 0.
    /// </summary>
    public override float AvaliableRatio() =>
        IsBuilt && AvaliableCount() > 0 ? (float)AvaliableCount() / RoomData.Property.restCapacity : 0;

    public override void PushCustomer(CustomerEntityCtrl customer) => customer.WalkTo(_entrySpikes.PickAny(), _OnEntry);

    public override void ExitCustomer(CustomerEntityCtrl customer) => customer.LeaveAt(_exitSpikes.PickAny());

    public override void InitFakeCustomer(int count) => StartRoutine(SpawnInTurn(count, RefillInterval, _entrySpikes, customer =>
    {
        // They paid before the game was saved.
        customer.EntityData.hasRested = true;
        customer.EntityData.isEquip = false;
        PushCustomer(customer);
    }));

    public override void DismissCustomer(CustomerEntityCtrl customer)
    {
        // The base call frees the seat and ends the customer's work, and the count then gives back
        // the place that _OnEntry took. Call this once for a customer that _OnEntry let in, as the
        // count drops without a check.
        base.DismissCustomer(customer);
        RoomData.SaveData.curCustomerCount--;
    }

    public CustomerEntityCtrl? GetCustomer(int customerSerial) => Customers.Find(customer => customer.Serial == customerSerial);

    /// <summary>Gives up the first customer who has rested, and tells it where its gear is.</summary>
    public CustomerEntityCtrl? PopBoatCustomer()
    {
        if (Customers.Find(customer => customer.EntityData.hasRested) is not { } rested)
            return null;

        rested.EntityData.equipSpike = _equipSpikes.PickAny();
        DismissCustomer(rested);
        return rested;
    }

    public void SendToEntertainment(CustomerEntityCtrl customer, RoomEntityCtrl target)
    {
        // The visit is counted before the customer moves on, so that CanBeEntertained turns it
        // down once it reaches the limit. It must be dismissed before the push, or the abort would
        // end the orders of the target room.
        customer.EntityData.entertainmentCount++;
        DismissCustomer(customer);
        target.PushCustomer(customer);
    }

    protected override void StartStrategy() => StartRoutine(DispatchForEver());

    /// <summary>
    /// The seat sets onSeat on arrival and dismissal clears it, so a customer who is still walking
    /// to its seat is not picked.
    /// </summary>
    static bool CanBeEntertained(CustomerEntityCtrl customer) =>
        customer.EntityData is { hasRested: true, onSeat: true, entertainmentCount: < RoomDefine.EntertainmentLimit };

    IEnumerator<Wait> DispatchForEver()
    {
        while (true)
        {
            var interval = Router.RestRoomDispatchInterval();
            // An interval of zero or less falls back to RetryInterval, so the loop never runs
            // without a pause.
            yield return Wait.Seconds(interval > 0 ? interval : RetryInterval);
            if (IsBuilt && FeatureModel.Instance.IsUnlocked(FeatureType.Rest2Entertainment)
                && Router.BestEntertainmentRoom() is { } target && Customers.Find(CanBeEntertained) is { } customer)
                SendToEntertainment(customer, target);
        }
    }

    void _OnEntry(CustomerEntityCtrl customer)
    {
        // Space is checked on arrival, not in PushCustomer, because the room may fill up while the
        // customer walks.
        if (AvaliableCount() <= 0)
        {
            Router.OnRoomServeDone(customer, this);
            return;
        }

        Customers.Add(customer);
        RoomData.SaveData.curCustomerCount++;
        if (customer.EntityData.isEquip)
            customer.WalkTo(_equipSpikes.PickAny(), _OnEntryEquip);
        else
            _OnEntryEquip(customer);
    }

    void _OnEntryEquip(CustomerEntityCtrl customer)
    {
        if (customer.EntityData.isEquip)
            customer.ChangeEquip(false);
        if (TrySeat(customer))
            return;

        // Takes back the place counted in _OnEntry before the router gets the customer.
        DismissCustomer(customer);
        Router.OnRoomServeDone(customer, this);
    }

    void _OnSeatCustomer(CustomerEntityCtrl customer)
    {
        var visit = customer.EntityData;
        // A strict seat reports the same customer twice, at once and after a delay. This flag,
        // like isRestSatisfied below, keeps the second report from repeating the work.
        if (!visit.hasRested)
        {
            visit.hasRested = true;
            TakePayment(customer);
            FireEndServe(customer);
        }

        if (!visit.isRestSatisfied && Satisfies(RoomData.Property.restRating, customer.CustomerData.DesignData.restNeed))
        {
            customer.DisplayNextSatisfy();
            visit.isRestSatisfied = true;
        }
    }
}
