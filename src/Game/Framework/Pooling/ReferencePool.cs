namespace Morvelt;

/// <summary>One pool of reusable objects for each class: event arguments, window arguments, behaviours.</summary>
public static class ReferencePool
{
    static readonly Dictionary<Type, ReferenceCollection> _collections = [];

    static ReferencePool() => App.ShutDown += ClearAll;

    /// <summary>The number of classes that have a pool.</summary>
    public static int Count => _collections.Count;

    public static T Spawn<T>() where T : class, IReference, new() => (T)Spawn(typeof(T));

    public static IReference Spawn(Type referenceType) => _GetCollection(referenceType).Take();

    public static void DesSpawn(IReference? reference)
    {
        if (reference == null)
            GameLog.Error("ReferenceType is invalid");
        else if (_GetCollection(reference.GetType()).Put(reference))
            reference.OnClear();
        else
            GameLog.Error("References cannot be recycled repeatedly, {0}", reference.GetType().Name);
    }

    /// <summary>How many objects of a class are out and not yet returned; steady growth is a leak.</summary>
    public static int UsingCount<T>() where T : IReference => _GetCollection(typeof(T)).UsingReferenceCount;

    public static void AddCapacity<T>(int count) where T : class, IReference, new() => AddCapacity(typeof(T), count);

    public static void AddCapacity(Type referenceType, int count) => _GetCollection(referenceType).AddCapacity(count);

    public static void RemoveAll<T>() where T : IReference => RemoveAll(typeof(T));

    public static void RemoveAll(Type referenceType) => _GetCollection(referenceType).RemoveAll();

    public static void ClearAll() => _collections.Clear();

    static ReferenceCollection _GetCollection(Type type)
    {
        if (!_collections.TryGetValue(type, out var collection))
            _collections.Add(type, collection = new ReferenceCollection(type));
        return collection;
    }
}
