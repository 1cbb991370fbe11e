namespace Tollbrink.Game.Model.Events;

/// <summary>A rewarded video was watched to its end.</summary>
public sealed class AdCompleteEventArgs : SignalEvent<AdCompleteEventArgs>;

/// <summary>The cash offer has closed.</summary>
public sealed class AdCashClaimEventArgs : GameEvent<AdCashClaimEventArgs>
{
    public bool IsClaimed { get; set; }

    public static void Fire(object? sender, bool isClaimed)
    {
        var e = Spawn();
        e.IsClaimed = isClaimed;
        e.Queue(sender);
    }
}

/// <summary>The number of videos left for gems has changed.</summary>
public sealed class AdGemClaimUpdateEventArgs : SignalEvent<AdGemClaimUpdateEventArgs>;

/// <summary>The subscription that skips videos has changed.</summary>
public sealed class NoAdEventArgs : SignalEvent<NoAdEventArgs>;
