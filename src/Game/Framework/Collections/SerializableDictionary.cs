namespace Morvelt;

/// <summary>A dictionary that a template writes as a list of pairs. The first pair of a key wins.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public SerializableDictionary(params ReadOnlySpan<(TKey key, TValue value)> list)
    {
        foreach (var (key, value) in list)
            TryAdd(key, value);
    }
}
