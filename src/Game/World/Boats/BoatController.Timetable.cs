using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.World.Boats;

// The two-hour cycle. The 10:00 trip is drawn at 09:00, boards at 09:50, turns home at 11:20 and lands its passengers at 11:40.
public sealed partial class BoatController
{
    const int LastHour = 23;

    /// <summary>The fish that boarded at 23:50, whose trip is the first of the coming day.</summary>
    readonly List<int> _midnightFish = [];

    /// <summary>The fish of the boat's next slot, unless it has gone out today already. The midnight trip is the new day's first.</summary>
    static FishData? NextFreshFish(BoatEntityCtrl boat) =>
        boat.BoatData.IsBuilt
        && FishModel.Instance.GetData(boat.BoatData.GetNextFishId(ClockModel.Instance.Hour)) is { } fish
        && (!fish.SaveData.used || ClockModel.Instance.Hour == LastHour)
            ? fish
            : null;

    /// <summary>Each boat gets its share by capacity, rounded down; those left over go to the boats in turn.</summary>
    static void ShareOut(List<CustomerEntityCtrl> customers, List<BoatEntityCtrl> boats, int totalCapacity)
    {
        var left = new Queue<CustomerEntityCtrl>(customers);
        foreach (var boat in boats)
        {
            for (var share = (int)((float)customers.Count * boat.Capacity / totalCapacity); share > 0; share--)
                boat.PushWaitingCustomer(left.Dequeue());
        }

        for (var turn = 0; left.Count > 0 && boats.Exists(boat => boat.CanPush); turn++)
        {
            if (boats[turn % boats.Count] is { CanPush: true } boat)
                boat.PushWaitingCustomer(left.Dequeue());
        }
    }

    void _OnClockUpdate(object? sender, BaseEventArgs args)
    {
        switch (OddHour: ClockModel.Instance.Hour % 2 == 1, ClockModel.Instance.Minute)
        {
            case (OddHour: true, 0):
                Draw();
                break;
            case (OddHour: true, 20):
                _boatCtrls.ForEach(boat => boat.Return());
                break;
            case (OddHour: true, 40):
                _boatCtrls.ForEach(boat => boat.ExitCustomer());
                BoatDockEventArgs.Fire(this);
                AudioFramework.Instance.PlaySound(_dockSound);
                break;
            case (OddHour: true, 50):
                _boatCtrls.ForEach(Board);
                BoatSailSeaEventArgs.Fire(this);
                break;
            case (OddHour: false, 0):
                if (ClockModel.Instance.Hour == 0)
                    StartFishDay();
                BoatGoSailEventArgs.Fire(this, _boatCtrls.ConvertAll(boat => boat.Sail()));
                AudioFramework.Instance.PlaySound(_sailSound);
                break;
        }
    }

    void Draw()
    {
        var candidates = _boatCtrls.FindAll(boat => NextFreshFish(boat) is not null);
        var totalCapacity = candidates.Sum(boat => boat.Capacity);
        ShareOut(RoomController.Instance.CustomerForBoat(totalCapacity), candidates, totalCapacity);

        // The sign that asks for a fish looks one hour ahead, so only now can it see this trip's.
        UpdateBoatHuds();
        AudioFramework.Instance.PlaySound(_prepareSound);
        BoatUpcomingEventArgs.Fire(
            this,
            ClockModel.Instance.Hour + 1,
            candidates.ConvertAll(boat => boat.BoatData.Index),
            [.. candidates.Select(NextFreshFish).OfType<FishData>().Select(fish => fish.DesignData.shortName)]);
    }

    /// <summary>Lets every fish go out again, but those that boarded at 23:50: theirs is the new day's trip, sailing now.</summary>
    void StartFishDay()
    {
        FishModel.Instance.ResetFishDataUsed(except: _midnightFish);
        _midnightFish.Clear();
    }

    void Board(BoatEntityCtrl boat)
    {
        if (NextFreshFish(boat) is not { } fish)
        {
            boat.DismissWaitingCustomers();
            return;
        }

        fish.SaveData.used = true;
        if (ClockModel.Instance.Hour == LastHour)
            _midnightFish.Add(fish.DesignData.id);
        boat.CustomerEntry(fish.DesignData.id);
    }
}
