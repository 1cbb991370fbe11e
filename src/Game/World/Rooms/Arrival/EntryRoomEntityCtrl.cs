/*
 * Runs two separate cycles from StartStrategy: a routine that spawns customers, and a ship driven
 * by timers and sailing callbacks. Each new customer is handed to the router as if this room had
 * just served it, which sends it onwards. The ship's round takes 60 seconds: 20 docked, 20 sailing
 * out, 15 away and 5 sailing in.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Rooms.Arrival;

/// <summary>Brings customers onto the map at the rate of its traffic, and keeps its ship shuttling.</summary>
public sealed class EntryRoomEntityCtrl(RoomData roomData) : RoomEntityCtrl(roomData)
{
    const float GuideCustomerInterval = 0.8f;
    const float DockedSeconds = 20;
    const float OutLegSeconds = 20;
    const float AwaySeconds = 15;
    const float InLegSeconds = 5;

    readonly SpikeAssetData[] _entrySpikes = GetSpikes(roomData, RoomDefine.SpikeEntry, RoomDefine.EntrySpikeCount);
    readonly CruiseShip _cruise = new(RoomDefine.EntryCruiseMod, "Enter");
    Timer? _cruiseTimer;

    static bool IsSpawning => FeatureModel.Instance.IsUnlocked(FeatureType.SpawnCustomer);

    /// <summary>The tutorial's first customer, whom it follows, and then <paramref name="number"/> more.</summary>
    public void SpawnGuideCustomer(int number, int speedupCount)
    {
        if (Spawn() is { } first)
        {
            first.Serial = GuideDefine.FirstCustomerSerial;
            first.SetSpeedupCount(speedupCount);
        }

        // Each wait comes before its spawn, so three followers appear 0.8, 1.6 and 2.4 seconds
        // after this call. Neither they nor the first customer depend on IsSpawning.
        StartRoutine(SpawnFollowers(number));
    }

    public SceneObject GetEntryCruiseTransform() => _cruise.Hull;

    /// <summary>Brings the ship in now, whatever it was doing.</summary>
    public void ManualEntryCruise()
    {
        // A docking or away timer still pending would otherwise send the ship off on another leg
        // in the middle of this one.
        _cruiseTimer?.Cancel();
        _cruise.SailIn(InLegSeconds, OnDocked);
    }

    protected override void StartStrategy()
    {
        StartRoutine(SpawnForEver());
        // While spawning is locked the ship waits at the start of its inward route with no timer
        // running, so the round begins only with ManualEntryCruise.
        _cruise.Place(inDock: IsSpawning);
        if (IsSpawning)
            OnDocked();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _cruiseTimer?.Cancel();
    }

    void OnDocked() => _cruiseTimer = Timer.StartTimer(DockedSeconds, () => _cruise.SailOut(OutLegSeconds, OnAway));

    void OnAway() => _cruiseTimer = Timer.StartTimer(AwaySeconds, ManualEntryCruise);

    IEnumerator<Wait> SpawnForEver()
    {
        while (true)
        {
            var traffic = RoomData.Property.customerTraffic;
            // Traffic is read afresh each round, so a change takes effect after the current wait.
            // A traffic of 4 waits a quarter of GameDefaultTime; zero would break the division, so
            // it waits RetryInterval and spawns nobody.
            yield return Wait.Seconds(traffic > 0 ? GameDefine.GameDefaultTime / traffic : RetryInterval);
            if (traffic > 0 && IsSpawning)
                Spawn();
        }
    }

    IEnumerator<Wait> SpawnFollowers(int number)
    {
        for (var i = 0; i < number; i++)
        {
            yield return Wait.Seconds(GuideCustomerInterval);
            Spawn();
        }
    }

    CustomerEntityCtrl? Spawn()
    {
        var customer = CustomerController.Instance.SpawnCustomer(_entrySpikes.PickAny());
        if (customer is not null)
            Router.OnRoomServeDone(customer, this);
        return customer;
    }
}
