namespace Tollbrink.Game.Model.Events;

/// <summary>A boat was built or upgraded; carries its stats from before.</summary>
public sealed class BoatUpgradeEventArgs : GameEvent<BoatUpgradeEventArgs>
{
    public int BoatId { get; set; }
    public double OldRevenue { get; set; }
    public int OldCapacity { get; set; }
    public int OldBoatRating { get; set; }

    public static void Fire(object? sender, int boatId, double oldRevenue, int oldCapacity, int oldBoatRating)
    {
        var e = Spawn();
        e.BoatId = boatId;
        e.OldRevenue = oldRevenue;
        e.OldCapacity = oldCapacity;
        e.OldBoatRating = oldBoatRating;
        e.Queue(sender);
    }
}

/// <summary>A fitting was bought for a boat.</summary>
public sealed class BoatUnitUnlockEventArgs : GameEvent<BoatUnitUnlockEventArgs>
{
    public int BoatId { get; set; }
    public int UnitId { get; set; }

    public static void Fire(object? sender, int boatId, int unitId)
    {
        var e = Spawn();
        e.BoatId = boatId;
        e.UnitId = unitId;
        e.Queue(sender);
    }
}

/// <summary>The boats' timetable of fish has changed.</summary>
public sealed class ScheduleBoatFishEventArgs : SignalEvent<ScheduleBoatFishEventArgs>;

/// <summary>Boats are drawing customers for the trip at the given hour. The lists are emptied after dispatch.</summary>
public sealed class BoatUpcomingEventArgs : GameEvent<BoatUpcomingEventArgs>
{
    public int Hour { get; set; }
    public List<int> BoatIndexs { get; set; } = [];
    public List<int> FishNames { get; set; } = [];

    public static void Fire(object? sender, int hour, List<int> boatIndexs, List<int> fishNames)
    {
        var e = Spawn();
        e.Hour = hour;
        e.BoatIndexs = boatIndexs;
        e.FishNames = fishNames;
        e.Queue(sender);
    }

    public override void OnClear()
    {
        BoatIndexs.Clear();
        FishNames.Clear();
    }
}

/// <summary>The boats are at their piers.</summary>
public sealed class BoatDockEventArgs : SignalEvent<BoatDockEventArgs>;

/// <summary>The boats are about to leave.</summary>
public sealed class BoatSailSeaEventArgs : SignalEvent<BoatSailSeaEventArgs>;

/// <summary>The boats have sailed; carries the revenue of each trip.</summary>
public sealed class BoatGoSailEventArgs : GameEvent<BoatGoSailEventArgs>
{
    public List<double> Revenues { get; set; } = [];

    public static void Fire(object? sender, List<double> revenues)
    {
        var e = Spawn();
        e.Revenues = revenues;
        e.Queue(sender);
    }
}

/// <summary>A boat has sailed, turned for home or arrived.</summary>
public sealed class BoatUpdateStatusArgs : GameEvent<BoatUpdateStatusArgs>
{
    public int BoatId { get; set; }

    public static void Fire(object? sender, int boatId)
    {
        var e = Spawn();
        e.BoatId = boatId;
        e.Queue(sender);
    }
}
