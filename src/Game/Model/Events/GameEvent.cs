namespace Tollbrink.Game.Model.Events;

/// <summary>Gives an event class its id, its pool and its subscriptions. Handlers must not keep an event beyond their call.</summary>
public abstract class GameEvent<TSelf> : BaseEventArgs where TSelf : GameEvent<TSelf>, new()
{
    /// <summary>Differs between classes, and may differ between runs: never store it.</summary>
    public static int EventId { get; } = EventIds.Next();

    public sealed override int Id => EventId;

    public static void AddListener(EventHandler<BaseEventArgs> handler) => GameEntry.AddEventListener(EventId, handler);

    public static void RemoveListener(EventHandler<BaseEventArgs> handler) => GameEntry.RemoveEventListener(EventId, handler);

    protected static TSelf Spawn() => ReferencePool.Spawn<TSelf>();

    protected void Queue(object? sender) => GameEntry.FireEvent(sender, this);
}

/// <summary>An event that carries nothing.</summary>
public abstract class SignalEvent<TSelf> : GameEvent<TSelf> where TSelf : SignalEvent<TSelf>, new()
{
    public static TSelf Create() => Spawn();

    public static void Fire(object? sender) => Spawn().Queue(sender);
}

/// <summary>Counts the ids out: a hash of the type could give two classes the same one.</summary>
file static class EventIds
{
    static int _last;

    public static int Next() => Interlocked.Increment(ref _last);
}
