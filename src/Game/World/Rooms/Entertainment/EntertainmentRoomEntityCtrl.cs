using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Rooms.Entertainment;

/// <summary>A room that amuses rested customers for a while, is paid for every visit, and sends them back to rest.</summary>
public abstract class EntertainmentRoomEntityCtrl(RoomData roomData) : RoomEntityCtrl(roomData)
{
    const float RefillInterval = 0.5f;

    readonly SpikeAssetData[] _entrySpikes = GetSpikes(roomData, RoomDefine.SpikeEntry, RoomDefine.EntrySpikeCount);
    readonly List<CustomerEntityCtrl> _served = [];

    /// <summary>Customers sent here and not yet done, those still on their way included.</summary>
    public int MaxCustomerCount { get; private set; }

    public override IEnumerable<CustomerEntityCtrl> HeldCustomers => _served;

    protected int ServeDuration => RoomData.DesignData.serveDuration;

    // A little overbooked, because places come free while customers walk here.
    int Bookable => RoomData.Property.entertainmentCapacity + RoomDefine.ExtraEntertainmentCapacity;

    public override int AvaliableCount() => Bookable - MaxCustomerCount;

    public override float AvaliableRatio() => (float)Math.Max(AvaliableCount(), 0) / Bookable;

    public override void PushCustomer(CustomerEntityCtrl customer)
    {
        customer.WalkTo(_entrySpikes.PickAny(), _OnEntry);
        MaxCustomerCount++;
    }

    public override void InitFakeCustomer(int count) => StartRoutine(SpawnInTurn(count, RefillInterval, _entrySpikes, customer =>
    {
        customer.EntityData.hasRested = true;
        customer.EntityData.entertainmentCount = 1;
        PushCustomer(customer);
        customer.SetEquip(false);
    }));

    /// <summary>Gives an arriving customer a place and starts its service; false when the room has none.</summary>
    protected abstract bool TryServe(CustomerEntityCtrl customer);

    /// <summary>The end of every service, once the customer's place is freed.</summary>
    protected void FinishService(CustomerEntityCtrl customer)
    {
        TakePayment(customer);
        var need = customer.CustomerData.DesignData.entertainmentNeed;
        if (!customer.EntityData.isEntertainmentSatisfied && Satisfies(RoomData.Property.entertainmentRating, need))
        {
            customer.DisplayNextSatisfy();
            customer.EntityData.isEntertainmentSatisfied = true;
        }

        FireEndServe(customer);
        SendOn(customer);
    }

    protected void TurnAway(CustomerEntityCtrl customer)
    {
        customer.AbortWork();
        customer.DisplayEmoji(CustomerDefine.EmojiCrowed);
        SendOn(customer);
    }

    void _OnEntry(CustomerEntityCtrl customer)
    {
        if (!TryServe(customer))
        {
            TurnAway(customer);
            return;
        }

        _served.Add(customer);
        RoomData.SaveData.curCustomerCount++;
    }

    void SendOn(CustomerEntityCtrl customer)
    {
        if (_served.Remove(customer))
            RoomData.SaveData.curCustomerCount--;
        MaxCustomerCount--;
        Router.OnRoomServeDone(customer, this);
    }
}
