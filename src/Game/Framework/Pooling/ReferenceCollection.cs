/*
 * Take reuses the oldest idle object or creates one; Put stores it again, and ReferencePool clears
 * it only when Put returns true. The queue and the set must hold the same objects: one gives the
 * order, the other spots a second return.
 */
namespace Morvelt;

/// <summary>The idle objects of one class, oldest first.</summary>
sealed class ReferenceCollection(Type referenceType)
{
    readonly Queue<IReference> _references = new();
    readonly HashSet<IReference> _idle = new(ReferenceEqualityComparer.Instance);

    public int UsingReferenceCount { get; private set; }

    public IReference Take()
    {
        UsingReferenceCount++;
        if (!_references.TryDequeue(out var reference))
            return _Create();
        _idle.Remove(reference);
        return reference;
    }

    /// <summary>False when the object is in the pool already.</summary>
    public bool Put(IReference reference)
    {
        if (!_Store(reference))
            return false;
        UsingReferenceCount--;
        return true;
    }

    public void AddCapacity(int count)
    {
        // Stored without Put, since these objects were never taken and must not lower the count.
        for (var i = 0; i < count; i++)
            _Store(_Create());
    }

    public void RemoveAll()
    {
        // Objects still out stay counted and can be put back later.
        _references.Clear();
        _idle.Clear();
    }

    bool _Store(IReference reference)
    {
        if (!_idle.Add(reference))
            return false;
        _references.Enqueue(reference);
        return true;
    }

    IReference _Create() =>
        Activator.CreateInstance(referenceType) as IReference ?? throw new InvalidCastException($"{referenceType.Name} cannot be pooled.");
}
