/*
 * Runs one trip's passengers from the line to the boat. PushWaitingCustomer gives each customer a
 * place in line, and CustomerEntry empties that line, adds up the fares and sends everyone to the
 * entry spike, where OnCustomerEntry swaps the walking customer for a record and a seated figure.
 * Sail then pays out the sum and starts the voyage. A nonzero _fishId marks a boat that has been
 * called to board, so CustomerEntry has to come before Sail.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Maker;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.World.Boats;

// The way aboard: lining up, boarding, and paying when the boat sails.
public sealed partial class BoatEntityCtrl
{
    readonly SpikeAssetData[] _boatLineSpikes = GetSpikes(boatData, BoatDefine.BoatLine, BoatDefine.LineSpikeCount);
    readonly SpikeAssetData _boatEntrySpike = GetSpikes(boatData, BoatDefine.BoatEntry, 1)[0];
    readonly List<CustomerEntityCtrl> _waitingCustomers = [];
    double _revenue;
    int _fishId;

    /// <summary>The line for the coming trip, front first.</summary>
    public IReadOnlyList<CustomerEntityCtrl> WaitingCustomers => _waitingCustomers;

    /// <summary>
    /// Capped at the number of line spikes because seatIndex picks a spike from _boatLineSpikes: a
    /// larger boat capacity must not hand out an index past them.
    /// </summary>
    public int Capacity => Math.Min(BoatData.Property.capacity, BoatDefine.LineSpikeCount);

    public bool CanPush => _waitingCustomers.Count < Capacity;

    /// <summary>Has the customer run to the end of the line, by way of its gear.</summary>
    public void PushWaitingCustomer(CustomerEntityCtrl customer)
    {
        if (!CanPush)
            return;

        customer.Serial = GuideDefine.BoatCustomerSerial;
        // Taken before the Add, so the first customer gets place 0 and the index matches its
        // position in the list.
        customer.EntityData.seatIndex = _waitingCustomers.Count;
        _waitingCustomers.Add(customer);

        customer.AddStandUpBehaviour();
        if (customer.EntityData is { isEquip: false, equipSpike: { } gear })
            customer.AddRunBehaviour(gear).AddCallbackBehaviour(OnEquip).DoBehaviour();
        else
            OnEquip(customer);
    }

    /// <summary>Calls the line aboard for a trip after that fish.</summary>
    public void CustomerEntry(int fishId)
    {
        (_fishId, _revenue) = (fishId, 0);
        foreach (var customer in _waitingCustomers)
        {
            // The fare is fixed when boarding is called, not on arrival, so a buff that changes
            // during the walk leaves it alone.
            _revenue += CalRevenue(customer);
            customer.WalkTo(_boatEntrySpike, OnCustomerEntry);
        }

        _waitingCustomers.Clear();
    }

    /// <summary>There is no trip after all.</summary>
    public void DismissWaitingCustomers()
    {
        foreach (var customer in _waitingCustomers)
        {
            customer.DisplayEmoji(CustomerDefine.EmojiNoFish);
            RoomController.Instance.ExitRoomPushCustomer(customer);
        }

        _waitingCustomers.Clear();
        _revenue = 0;
    }

    /// <summary>Sails if the boat has boarded, and returns the cash that the trip earned.</summary>
    public double Sail()
    {
        if (_fishId == 0)
            return 0;

        var revenue = _revenue;
        (_fishId, _revenue) = (0, 0);
        if (revenue > GameDefine.FloatThreshold)
            CurrencyModel.Instance.EarnCurrency(CurrencyType.Cash, revenue);
        SailOut();
        return revenue;
    }

    /// <summary>
    /// With a base revenue of 200 and an increase ratio of 25, the fare is 200 * 1.25 = 250, before
    /// the buff ratio multiplies it.
    /// </summary>
    public double CalRevenue(CustomerEntityCtrl customer) =>
        BoatData.Property.revenue * (1 + customer.CustomerData.RevenueIncreaseRatio / 100f)
        * BuffModel.Instance.GetBuffAddRatio(BuffType.RevenueAddRatio);

    static SpikeAssetData[] GetSpikes(BoatData boat, string word, int count) =>
        MakerController.Instance.GetSpikes($"{boat.DesignData.id}", word, count);

    void OnEquip(CustomerEntityCtrl customer)
    {
        if (!customer.EntityData.isEquip)
            customer.ChangeEquip(true);
        customer.AddRunBehaviour(_boatLineSpikes[customer.EntityData.seatIndex]).DoBehaviour();
    }

    void OnCustomerEntry(CustomerEntityCtrl customer)
    {
        // The record has to be taken before Release, which replaces the customer's EntityData and
        // hands its object back to the pool.
        var passenger = RecordOf(customer);
        _fishingCustomerDatas.Enqueue(passenger);
        customer.Release();
        Body.SeatFigure(passenger.customerId, BoatExitSpike);
    }
}
