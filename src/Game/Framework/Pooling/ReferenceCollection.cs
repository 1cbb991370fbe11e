namespace Morvelt;

/// <summary>The idle objects of one class, oldest first.</summary>
sealed class ReferenceCollection
{
    readonly Queue<IReference> _references = new();
    readonly HashSet<IReference> _idle = new(ReferenceEqualityComparer.Instance);

    public int UsingReferenceCount { get; private set; }

    /// <summary>Counts one more object in use and hands out an idle one, or null when the caller must make it.</summary>
    public IReference? Take()
    {
        UsingReferenceCount++;
        if (_references.TryDequeue(out var reference))
            _idle.Remove(reference);
        return reference;
    }

    /// <summary>False when the object is in the pool already.</summary>
    public bool Put(IReference reference)
    {
        if (!_idle.Add(reference))
            return false;
        _references.Enqueue(reference);
        UsingReferenceCount--;
        return true;
    }
}
