/*
 * Holds handlers by event id and a queue of pending events. Fire only queues, Update drains the
 * queue, and FireNow dispatches at once, ahead of anything queued. Both dispatching paths end in
 * _Dispatch, which hands the arguments to ReferencePool afterwards. Dispatches can nest, so each
 * keeps its next handler in _cursors, where Unsubscribe and DestroyEventPool can correct it.
 */
namespace Morvelt;

/// <summary>Delivers events to handlers in subscription order. Handlers may subscribe, unsubscribe and fire while they run.</summary>
public sealed class EventPool<T>(EventPoolMode mode) where T : BaseEventArgs
{
    readonly VkMultiDictionary<int, EventHandler<T>> _eventHandlers = new();
    readonly Queue<(object? Sender, T Args)> _events = new();

    // The handler that each dispatch in progress calls next, outermost dispatch first.
    readonly List<LinkedListNode<EventHandler<T>?>?> _cursors = [];
    EventHandler<T>? _defaultHandler;

    /// <summary>The number of event ids that have a handler.</summary>
    public int EventHandlerCount => _eventHandlers.Count;

    public int EventCount => _events.Count;

    public int Count(int id) => _eventHandlers[id].Count;

    public bool Check(int id, EventHandler<T> handler) => _eventHandlers.Contains(id, handler);

    public void SetDefaultHandler(EventHandler<T>? handler) => _defaultHandler = handler;

    public void Subscribe(int id, EventHandler<T> handler)
    {
        _RequireHandler(handler);
        if (!_Allows(EventPoolMode.AllowMultiHandler) && _eventHandlers.Contains(id))
            throw new InvalidOperationException($"Event '{id}' not allow multi handler.");
        // _Allows wants every bit of the flag. AllowDuplicateHandler is 3, so a pool in mode
        // AllowMultiHandler, 2, gives 2 & 3 = 2 and still refuses the same handler twice.
        if (!_Allows(EventPoolMode.AllowDuplicateHandler) && Check(id, handler))
            throw new InvalidOperationException($"Event '{id}' not allow duplicate handler.");
        _eventHandlers.Add(id, handler);
    }

    public void Unsubscribe(int id, EventHandler<T> handler)
    {
        _RequireHandler(handler);
        if (_eventHandlers.Count == 0)
            return;
        if (!_eventHandlers.TryGetValue(id, out var handlers) || handlers.Find(handler) is not { } node)
        {
            GameLog.Info("Event '{0}' not exists specified handler.", id);
            return;
        }

        // The node is about to be recycled: no dispatch may be left pointing at it.
        for (var i = 0; i < _cursors.Count; i++)
        {
            // Say A and B handle an id and A unsubscribes B while it runs: the cursor points at B,
            // moves on to null, and the loop in _Dispatch ends without calling B.
            if (_cursors[i] == node)
                _cursors[i] = handlers.After(node);
        }
        _eventHandlers.Remove(id, handler);
    }

    /// <summary>Queues an event for the next <see cref="Update"/>.</summary>
    public void Fire(object? sender, T e) => _events.Enqueue((sender, _RequireEvent(e)));

    public void FireNow(object? sender, T e) => _Dispatch(sender, _RequireEvent(e));

    /// <summary>Dispatches the queue, including what its handlers add to it.</summary>
    public void Update()
    {
        // If a handler throws, the events behind it stay queued for the next call.
        while (_events.TryDequeue(out var queued))
            _Dispatch(queued.Sender, queued.Args);
    }

    /// <summary>Drops the queued events.</summary>
    public void Clear() => _events.Clear();

    public void DestroyEventPool()
    {
        Clear();
        _eventHandlers.Clear();
        _defaultHandler = null;
        // The slots are emptied, not removed: each running dispatch still removes its own by
        // index, and null makes it stop after the current handler.
        for (var i = 0; i < _cursors.Count; i++)
            _cursors[i] = null;
    }

    void _Dispatch(object? sender, T e)
    {
        var depth = _cursors.Count;
        _cursors.Add(null);
        try
        {
            if (_eventHandlers.TryGetValue(e.Id, out var handlers))
            {
                for (var node = handlers.First; node != null; node = _cursors[depth])
                {
                    // Set before the call, since the handler may unsubscribe itself and its node
                    // could then no longer be followed.
                    _cursors[depth] = handlers.After(node);
                    node.Value?.Invoke(sender, e);
                }
            }
            else if (_defaultHandler != null)
            {
                _defaultHandler(sender, e);
            }
            else if (!_Allows(EventPoolMode.AllowNoHandler))
            {
                throw new InvalidOperationException($"Event '{e.Id}' not allow no handler.");
            }
        }
        finally
        {
            // Reached even when a handler throws. Nested dispatches have removed their slots by
            // then, so depth is the last one.
            _cursors.RemoveAt(depth);
            ReferencePool.DesSpawn(e);
        }
    }

    bool _Allows(EventPoolMode flags) => (mode & flags) == flags;

    static void _RequireHandler(EventHandler<T>? handler) => _ = handler ?? throw new ArgumentException("Event handler is invalid.");

    static T _RequireEvent(T? e) => e ?? throw new ArgumentException("Event is invalid.");
}
