/*
 * Gives each customer a counter place for its food, then passes it to a group of tables. TryServe
 * starts two courses that run side by side: the progress, which ends in _EndServe, and the chain
 * of behaviours, which leads to _OnFoodSeat. Either may come first, so both free the counter
 * through LeaveCounter. One index ties together the entry in _atCounter, the spike in _foodSpikes
 * and the customer's seatIndex.
 */
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms.Zones;

namespace Tollbrink.Game.World.Rooms.Entertainment;

/// <summary>The restaurant: customers fetch food at the counter and take it to a table, all within the serving time.</summary>
public sealed class ResturantRoomEntityCtrl(RoomData roomData) : EntertainmentRoomEntityCtrl(roomData)
{
    const int FoodPlaces = RoomDefine.ResturantFoodSpikeCount;

    // Mixed once, so that the counter does not fill up from one end.
    readonly SpikeAssetData[] _foodSpikes =
        [.. GetSpikes(roomData, RoomDefine.SpikeFood, FoodPlaces).OrderBy(_ => RandomUtil.Index(FoodPlaces))];
    readonly CustomerEntityCtrl?[] _atCounter = new CustomerEntityCtrl?[FoodPlaces];
    readonly List<RoomUnitCustomerActionStrict> _customerActions = [];

    protected override void OpenUnit(RoomUnitEntityCtrl unit)
    {
        if (unit.Function == RoomUnitFuncType.CustomerActionStrict)
            _customerActions.Add(new RoomUnitCustomerActionStrict(unit));
    }

    protected override bool TryServe(CustomerEntityCtrl customer)
    {
        // Null marks a free place, and the lowest one is taken: with 0 and 1 occupied it is 2.
        // With none free it is -1, and the customer is refused before anything has changed.
        var place = Array.IndexOf(_atCounter, null);
        if (place < 0)
            return false;

        _atCounter[place] = customer;
        customer.EntityData.seatIndex = place;
        // Started before the walk, so the way to the counter and the food there use up part of
        // ServeDuration.
        customer.ProcessProgress(ServeDuration, _EndServe, showProgress: true, canSpeedup: true);
        customer.AddMoveBehaviour(_foodSpikes[place])
            .AddActBehaviour(RoomDefine.AnimFood, RoomDefine.ResturantFoodDuration)
            .AddCallbackBehaviour(_OnFoodSeat)
            .DoBehaviour();
        return true;
    }

    void _OnFoodSeat(CustomerEntityCtrl customer)
    {
        LeaveCounter(customer);
        if (_customerActions.Find(group => group.CanPush()) is { } tables)
            tables.ServeCustomer(customer);
        else
            TurnAway(customer);
    }

    void _EndServe(CustomerEntityCtrl customer)
    {
        // A hurried customer may be done before it ever reaches a table.
        LeaveCounter(customer);
        // No record is kept of the group that took the customer, so each is told to let it go.
        foreach (var group in _customerActions)
            group.DismissCustomer(customer);
        FinishService(customer);
    }

    void LeaveCounter(CustomerEntityCtrl customer)
    {
        // Once the customer has left, IndexOf gives -1 and nothing changes, so a second call
        // cannot clear a place that someone else has taken since.
        if (Array.IndexOf(_atCounter, customer) is >= 0 and var place)
        {
            _atCounter[place] = null;
            customer.EntityData.seatIndex = -1;
        }
    }
}
