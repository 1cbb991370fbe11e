/*
 * Turns the records of passengers at sea back into walking customers. ExitCustomer scores the trip
 * at once and starts StepOff, which takes one record every half second, releases a seated figure
 * and spawns a customer at the exit spike. After the walk to the relay spike, OnCustomerExit
 * starts a cheer for a delighted customer and passes every arrival on to the rooms. The score and
 * the cheer both rest on IsDelighted.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.World.Boats;

// The way ashore: passengers are only records while at sea, and become customers again one by one.
public sealed partial class BoatEntityCtrl
{
    const float StepOffInterval = 0.5f;
    const float CheerDelay = 1.5f;

    /// <summary>
    /// The index needs at least one relay spike for this boat; with an empty result the entity
    /// can't be constructed.
    /// </summary>
    readonly SpikeAssetData _boatRelaySpike = GetSpikes(boatData, BoatDefine.BoatRelay, 1)[0];
    readonly Queue<BoatCustomerEntityData> _fishingCustomerDatas = new();

    public SpikeAssetData BoatExitSpike { get; } = GetSpikes(boatData, BoatDefine.BoatExit, 1)[0];

    public IReadOnlyCollection<BoatCustomerEntityData> FishingCustomerDatas => _fishingCustomerDatas;

    /// <summary>Scores the trip and puts ashore those who are aboard now. Whoever boards meanwhile stays for the next trip.</summary>
    public void ExitCustomer()
    {
        foreach (var passenger in _fishingCustomerDatas)
        {
            if (IsDelighted(passenger))
                CustomerModel.Instance.AddSatisfaction(passenger.customerId, 1);
        }

        // Both counts are fixed now, while the routine runs on for seconds. With 5 records and 3
        // figures, the first three steps release a figure and the last two only spawn a customer.
        // Records added meanwhile stand behind those 5 and stay in the queue.
        StartRoutine(StepOff(_fishingCustomerDatas.Count, Body.Figures.Count()));
    }

    static IEnumerator<Wait> Cheer(CustomerEntityCtrl customer)
    {
        // Progress is read before the flag is set, so the display runs from the old value to the
        // next.
        var progress = customer.EntityData.GetSatisfyProgress();
        customer.DisplaySatisfy(progress, CustomerEntityData.NextSatisfyProgress(progress));
        customer.EntityData.isBoatSatisfied = true;
        yield return Wait.Seconds(CheerDelay);
        customer.DisplayEmoji(CustomerDefine.EmojiSatisfy);
    }

    /// <summary>
    /// A rating equal to the need is enough. For an unknown customer the need is null, the
    /// comparison is false, and the passenger doesn't count as delighted.
    /// </summary>
    bool IsDelighted(BoatCustomerEntityData passenger) =>
        passenger is { isRestSatisfied: true, isEntertainmentSatisfied: true }
        && BoatData.Property.boatRating >= CustomerModel.Instance.GetData(passenger.customerId)?.DesignData.boatNeed;

    IEnumerator<Wait> StepOff(int passengers, int figures)
    {
        for (var i = 0; i < passengers && _fishingCustomerDatas.TryDequeue(out var passenger); i++)
        {
            if (i < figures)
                Body.ReleaseFirstFigure();
            if (CustomerController.Instance.SpawnCustomer(BoatExitSpike, passenger.customerId) is { } customer)
            {
                // The new customer takes over the flags from the trip before it walks off, as
                // OnCustomerExit judges it by them.
                customer.EntityData.isRestSatisfied = passenger.isRestSatisfied;
                customer.EntityData.isEntertainmentSatisfied = passenger.isEntertainmentSatisfied;
                customer.WalkTo(_boatRelaySpike, OnCustomerExit);
            }

            yield return Wait.Seconds(StepOffInterval);
        }
    }

    void OnCustomerExit(CustomerEntityCtrl customer)
    {
        // The cheer runs as the customer's own routine, so the handover to the rooms doesn't wait
        // for its 1.5 seconds.
        if (IsDelighted(RecordOf(customer)))
            customer.StartRoutine(Cheer(customer));
        RoomController.Instance.ExitRoomPushCustomer(customer);
    }

    static BoatCustomerEntityData RecordOf(CustomerEntityCtrl customer) =>
        new(customer.CustomerData.DesignData.id, customer.EntityData.isRestSatisfied, customer.EntityData.isEntertainmentSatisfied);
}
