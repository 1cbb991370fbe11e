/*
 * Seats customers who wait for a ship, and sails that ship in and out. PushCustomer fills the
 * first group in SeatGroups that has room, and sends the customer straight to the exit spike when
 * none has. InitStrategy sets the ship's place from the clock; from then on EntryBoat and ExitBoat
 * move it and keep IsCruiseInDock in step.
 */
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Seating;

/// <summary>Where customers who are back from the sea wait for the ship home, which calls every second hour.</summary>
public sealed class ExitRoomEntityCtrl(RoomData roomData) : SeatingRoomEntityCtrl(roomData)
{
    const float OutLegSeconds = 30;
    const float InLegSeconds = 25;

    readonly SpikeAssetData _customerExitSpike = GetSpikes(roomData, RoomDefine.SpikeExit, 1)[0];
    readonly CruiseShip _cruise = new(RoomDefine.ExitCruiseMod, "Exit");

    /// <summary>The ship lies at the pier, or is on its way there.</summary>
    public bool IsCruiseInDock { get; private set; }

    public override void PushCustomer(CustomerEntityCtrl customer)
    {
        if (SeatGroups.Find(group => group.CanPush()) is not { } first)
        {
            ExitCustomer(customer);
            return;
        }

        first.ServeCustomer(customer);
        Customers.Add(customer);
    }

    public override void ExitCustomer(CustomerEntityCtrl customer) => customer.LeaveAt(_customerExitSpike);

    /// <summary>Sends everyone aboard, seated or not.</summary>
    public void DismissCustomer()
    {
        // Each turn takes the front customer off the list, which is what ends the loop. It lets go
        // of the customer first, so that the order to leave is not aborted.
        while (Customers is [var customer, ..])
        {
            DismissCustomer(customer);
            ExitCustomer(customer);
        }
    }

    public void EntryBoat()
    {
        // A second call while the ship is in, or on its way in, does not start the trip again.
        if (!IsCruiseInDock)
            _cruise.SailIn(InLegSeconds);
        IsCruiseInDock = true;
    }

    public void ExitBoat()
    {
        if (IsCruiseInDock)
            _cruise.SailOut(OutLegSeconds);
        IsCruiseInDock = false;
    }

    protected override int SeatCount(RoomProperty unit) => unit.entertainmentCapacity;

    protected override void InitStrategy()
    {
        var clock = ClockModel.Instance;
        // In dock from minute 15 of an even hour through minute 0 of the next: 14:20 and 15:00
        // give true, 14:10 and 15:01 give false.
        IsCruiseInDock = clock.Hour % 2 == 0 ? clock.Minute >= 15 : clock.Minute == 0;
        _cruise.Place(IsCruiseInDock);
    }
}
