namespace Morvelt;

/// <summary>Keeps up to <paramref name="capacity"/> inactive scene objects for reuse, oldest first.</summary>
public sealed class MvObjectPool(int capacity)
{
    readonly Queue<SceneObject> _pool = new();

    public SceneObject? Get()
    {
        if (_pool.TryDequeue(out var pooled))
            pooled.SetActive(true);
        return pooled;
    }

    public void Return(SceneObject obj)
    {
        if (_pool.Count >= capacity)
        {
            obj.Destroy();
            return;
        }
        _pool.Enqueue(obj);
        obj.SetActive(false);
    }

    /// <summary>Forgets the pooled objects; they go with their scene.</summary>
    public void Clear() => _pool.Clear();
}
