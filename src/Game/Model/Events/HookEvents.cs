namespace Tollbrink.Game.Model.Events;

/// <summary>A fish was hooked.</summary>
public sealed class HookFishEventArgs : GameEvent<HookFishEventArgs>
{
    public int FishId { get; set; }
    public int Weight { get; set; }

    public static void Fire(object? sender, int fishId, int weight)
    {
        var e = Spawn();
        e.FishId = fishId;
        e.Weight = weight;
        e.Queue(sender);
    }
}

/// <summary>A hook fish has gained a level; at a milestone its picture changes.</summary>
public sealed class HookFishUpgradeEventArgs : GameEvent<HookFishUpgradeEventArgs>
{
    public int FishId { get; set; }
    public bool IsMilestone { get; set; }

    public static void Fire(object? sender, int fishId, bool isMilestone)
    {
        var e = Spawn();
        e.FishId = fishId;
        e.IsMilestone = isMilestone;
        e.Queue(sender);
    }
}

/// <summary>The rod has gained a level.</summary>
public sealed class HookRodUpgradeEventArgs : SignalEvent<HookRodUpgradeEventArgs>;

/// <summary>The number of videos left for bait has changed.</summary>
public sealed class HoodAdBaitClaimEventArgs : SignalEvent<HoodAdBaitClaimEventArgs>;
