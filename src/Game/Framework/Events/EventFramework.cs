/*
 * Keeps a list of event pools, dispatches the queued events of each in Update, and destroys them
 * all before a scene loads, after which pools created earlier get no more updates from here.
 */
namespace Morvelt;

/// <summary>Runs the scene's event pools each frame, and drops them with the scene.</summary>
public sealed class EventFramework : FrameworkBase, IUpdatable
{
    readonly List<EventPool<BaseEventArgs>> _eventPools = [];

    public EventPool<BaseEventArgs> CreateEventPool(EventPoolMode mode)
    {
        var pool = new EventPool<BaseEventArgs>(mode);
        _eventPools.Add(pool);
        return pool;
    }

    public void DestroyEventPool(EventPool<BaseEventArgs> pool)
    {
        pool.DestroyEventPool();
        _eventPools.Remove(pool);
    }

    public void Update()
    {
        // Indexed because a handler may create a pool during this loop, which would make a foreach
        // throw.
        for (var i = 0; i < _eventPools.Count; i++)
            _eventPools[i].Update();
    }

    public override void BeforeLoadScene(int previousScene, int newScene)
    {
        foreach (var pool in _eventPools)
            pool.DestroyEventPool();
        _eventPools.Clear();
    }
}
