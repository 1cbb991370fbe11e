using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Features;

namespace Tollbrink.Game.Model.Events;

/// <summary>The game clock has moved on to this minute of the day.</summary>
public sealed class ClockUpdateEventArgs : GameEvent<ClockUpdateEventArgs>
{
    public int Clock { get; set; }

    public static void Fire(object? sender, int clock)
    {
        var e = Spawn();
        e.Clock = clock;
        e.Queue(sender);
    }
}

/// <summary>A feature was unlocked.</summary>
public sealed class FeatureEnableEventArgs : GameEvent<FeatureEnableEventArgs>
{
    public FeatureType Feature { get; set; }

    public static void Fire(object? sender, FeatureType feature)
    {
        var e = Spawn();
        e.Feature = feature;
        e.Queue(sender);
    }
}

/// <summary>The player has tapped a dialogue away.</summary>
public sealed class GuideDialogueCompleteEventArgs : SignalEvent<GuideDialogueCompleteEventArgs>;

/// <summary>The rank has risen.</summary>
public sealed class RankUpdateEventArgs : SignalEvent<RankUpdateEventArgs>;

/// <summary>The resort's worth has changed, to be shown after a delay in seconds.</summary>
public sealed class ValuationUpdateEventArgs : GameEvent<ValuationUpdateEventArgs>
{
    public float delay { get; set; }

    public static void Fire(object? sender, float delay = 0)
    {
        var e = Spawn();
        e.delay = delay;
        e.Queue(sender);
    }
}

/// <summary>The sum of one type of buff has changed.</summary>
public sealed class BuffUpdateEventArgs : GameEvent<BuffUpdateEventArgs>
{
    public BuffType BuffType { get; set; }

    public static void Fire(object? sender, BuffType buffType)
    {
        var e = Spawn();
        e.BuffType = buffType;
        e.Queue(sender);
    }
}

/// <summary>The revenue boost was extended or has ended.</summary>
public sealed class RevenueBoostUpdateEventArgs : SignalEvent<RevenueBoostUpdateEventArgs>;
