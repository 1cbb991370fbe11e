using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Zones;

/// <summary>A room's spots to browse at. Customers wander from one free spot to another until the room dismisses them.</summary>
public sealed class LoafingZone
{
    readonly List<(SpikeAssetData Spike, string Action)> _loafings = [];
    readonly List<int> _emptySeatIdxs = [];

    public void AddLoafingSpikes(RoomUnitEntityCtrl unit)
    {
        var design = unit.RoomUnitData.DesignData;
        foreach (var spike in unit.GetSpikes(RoomDefine.SpikeCustomer, design.spikeCount))
        {
            _emptySeatIdxs.Add(_loafings.Count);
            _loafings.Add((spike, design.customerAnimator));
        }
    }

    /// <summary>Takes the customer in if a spot is free. With a duration of 0 it wanders without end.</summary>
    public bool TryPush(CustomerEntityCtrl customer, float loafingDuration, Action<CustomerEntityCtrl> onEndLoafing, bool showProgress)
    {
        if (_PickLoafing() is not { } spot)
            return false;

        if (loafingDuration > 0)
            customer.ProcessProgress(loafingDuration, onEndLoafing, showProgress);
        SendTo(spot, customer);
        return true;
    }

    public void DismissCustomer(CustomerEntityCtrl customer)
    {
        _emptySeatIdxs.Add(customer.EntityData.seatIndex);
        customer.EntityData.seatIndex = -1;
    }

    int? _PickLoafing()
    {
        if (_emptySeatIdxs.Count == 0)
            return null;

        var spot = _emptySeatIdxs[RandomUtil.Index(_emptySeatIdxs.Count)];
        _emptySeatIdxs.Remove(spot);
        return spot;
    }

    void SendTo(int spot, CustomerEntityCtrl customer)
    {
        customer.EntityData.seatIndex = spot;
        customer.AddMoveBehaviour(_loafings[spot].Spike)
            .AddActBehaviour(_loafings[spot].Action, RandomUtil.Range(RoomDefine.MinLoafingDuration, RoomDefine.MaxLoafingDuration))
            .AddCallbackBehaviour(_OnLoafing)
            .DoBehaviour();
    }

    // The next spot is picked before the old one is freed, so that a customer always moves on.
    void _OnLoafing(CustomerEntityCtrl customer)
    {
        if (_PickLoafing() is not { } next)
            return;

        DismissCustomer(customer);
        SendTo(next, customer);
    }
}
