/*
 * Sends each customer to an entry spike and picks a line only on arrival, when the lengths are
 * current. The line serves the customer and calls _EndServe, which passes them to the router; with
 * no line free they leave by an exit spike instead. The saved customer count rises on joining a
 * line and falls when service ends.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Maker;
using Tollbrink.Game.World.Rooms.Zones;

namespace Tollbrink.Game.World.Rooms.Arrival;

/// <summary>Checks customers in at the desk with the shortest line, and turns them away when every line is full.</summary>
public sealed class ReceptionRoomEntityCtrl(RoomData roomData) : RoomEntityCtrl(roomData)
{
    const float RefillInterval = 0.03f;

    readonly SpikeAssetData[] _entrySpikes = GetSpikes(roomData, RoomDefine.SpikeEntry, RoomDefine.EntrySpikeCount);
    readonly SpikeAssetData[] _exitSpikes = GetSpikes(roomData, RoomDefine.SpikeExit, RoomDefine.ExitSpikeCount);
    readonly List<RoomUnitCustomerLine> _customerLines = [];

    /// <summary>
    /// Customers still walking to the entry are not included.
    /// </summary>
    public override IEnumerable<CustomerEntityCtrl> HeldCustomers => _customerLines.SelectMany(line => line.Customers);

    public override void PushCustomer(CustomerEntityCtrl customer) => customer.WalkTo(_entrySpikes.PickAny(), _OnEntry);

    public override void ExitCustomer(CustomerEntityCtrl customer) => customer.LeaveAt(_exitSpikes.PickAny());

    public override void InitFakeCustomer(int count) => StartRoutine(SpawnInTurn(count, RefillInterval, _entrySpikes, PushCustomer));

    protected override void OpenUnit(RoomUnitEntityCtrl unit)
    {
        if (unit.Function == RoomUnitFuncType.CustomerLine)
            _customerLines.Add(new RoomUnitCustomerLine(unit, _EndServe));
    }

    /// <summary>
    /// Every line is refreshed, whichever unit changed.
    /// </summary>
    protected override void UpdateStrategy(int unitId) => _customerLines.ForEach(line => line.UpdateStaffAnimator());

    void _OnEntry(CustomerEntityCtrl customer)
    {
        // Lines of 3, 1 and 1 give the second, as a tie goes to the one opened first. With no line
        // open or all full, MinBy yields null and the customer is turned away.
        if (_customerLines.Where(line => line.CanPush()).MinBy(line => line.CustomerCount()) is { } shortest)
        {
            shortest.ServeCustomer(customer);
            RoomData.SaveData.curCustomerCount++;
            return;
        }

        // This customer was never counted, so they must not pass through _EndServe, which would
        // lower the count.
        customer.DisplayEmoji(CustomerDefine.EmojiCrowed);
        ExitCustomer(customer);
    }

    void _EndServe(CustomerEntityCtrl customer)
    {
        RoomData.SaveData.curCustomerCount--;
        FireEndServe(customer);
        Router.OnRoomServeDone(customer, this);
    }
}
