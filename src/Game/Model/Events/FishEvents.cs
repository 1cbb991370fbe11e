/*
 * Announces what happens to fish cards, chests and gacha boxes. Fire takes an event from the pool,
 * fills it and queues it in one step, so the sender never holds it. GachaResultEventArgs instead
 * has Create, which hands the filled event back and leaves raising it to the caller.
 */
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Gacha;

namespace Tollbrink.Game.Model.Events;

/// <summary>A fish card was drawn.</summary>
public sealed class FishGachaEventArgs : GameEvent<FishGachaEventArgs>
{
    public FishData FishData
    {
        // Throws instead of returning null while no fish has been set, so handlers need no null
        // check.
        get => field ?? throw new InvalidOperationException("The event has not been raised.");
        set;
    }

    public bool IsNew { get; set; }

    public static void Fire(object? sender, FishData fishData, bool isNew)
    {
        var e = Spawn();
        e.FishData = fishData;
        e.IsNew = isNew;
        e.Queue(sender);
    }
}

/// <summary>A fish has gained a star.</summary>
public sealed class FishStarupEventArgs : GameEvent<FishStarupEventArgs>
{
    public int FishId { get; set; }

    public static void Fire(object? sender, int fishId)
    {
        var e = Spawn();
        e.FishId = fishId;
        e.Queue(sender);
    }
}

/// <summary>A new game day: every fish may go out again.</summary>
public sealed class FishResetUsedEventArgs : SignalEvent<FishResetUsedEventArgs>;

/// <summary>A chest was opened.</summary>
public sealed class ChestUpdateEventArgs : GameEvent<ChestUpdateEventArgs>
{
    public int ChestId { get; set; }

    public static void Fire(object? sender, int chestId)
    {
        var e = Spawn();
        e.ChestId = chestId;
        e.Queue(sender);
    }
}

/// <summary>A gacha box was drawn from.</summary>
public sealed class GachaResultEventArgs : GameEvent<GachaResultEventArgs>
{
    public List<GachaResult> Results { get; set; } = [];
    public int ChestId { get; set; }
    public int GachaId { get; set; }

    public static GachaResultEventArgs Create(List<GachaResult> results, int chestId, int gachaId)
    {
        var e = Spawn();
        // Keeps the caller's own list, not a copy: changes made to it afterwards show up in the
        // event.
        e.Results = results;
        e.ChestId = chestId;
        e.GachaId = gachaId;
        return e;
    }
}
