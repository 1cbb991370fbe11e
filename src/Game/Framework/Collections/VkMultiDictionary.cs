/*
 * Groups values by key in one linked list, with each key's range kept in a dictionary. Every run
 * closes with a terminal node of its own that holds a default value, and new values go in just
 * before it. A key exists only while it has a value: removing the last one also drops its entry
 * and its terminal.
 */
namespace Morvelt;

/// <summary>Maps each key to a run of values, in the order added, inside one shared linked list.</summary>
public sealed class VkMultiDictionary<TKey, TValue> where TKey : notnull
{
    readonly VkLinkedList<TValue> _linkedList = new();
    readonly Dictionary<TKey, VkLinkedListRange<TValue>> _dictionary = [];

    /// <summary>The number of keys.</summary>
    public int Count => _dictionary.Count;

    /// <summary>An invalid range for a key that has no values.</summary>
    public VkLinkedListRange<TValue> this[TKey key] => _dictionary.GetValueOrDefault(key);

    public bool Contains(TKey key) => _dictionary.ContainsKey(key);

    /// <summary>
    /// A missing key yields the default range, whose null First makes the search return false.
    /// </summary>
    public bool Contains(TKey key, TValue value) => this[key].Contains(value);

    public bool TryGetValue(TKey key, out VkLinkedListRange<TValue> range) => _dictionary.TryGetValue(key, out range);

    public void Add(TKey key, TValue value)
    {
        // Adding 1 to a, 2 to b and 3 to a lays out 1, 3, end of a, 2, end of b; the stored range
        // of a needs no change.
        if (TryGetValue(key, out var range))
            _linkedList.AddBefore(range.Terminal, value);
        else
            _dictionary.Add(key, new(_linkedList.AddLast(value), _linkedList.AddLast(default(TValue))));
    }

    /// <summary>Removes the key's first equal value. Every other value keeps its node.</summary>
    public bool Remove(TKey key, TValue value)
    {
        if (!TryGetValue(key, out var range) || range.Find(value) is not { } node)
            return false;

        if (node == range.First)
        {
            if (range.After(node) is { } second)
            {
                // The stored range must start at a linked node, so it moves to the second value
                // before the first is freed.
                _dictionary[key] = new VkLinkedListRange<TValue>(second, range.Terminal);
            }
            else
            {
                _linkedList.Remove(range.Terminal);
                _dictionary.Remove(key);
            }
        }
        _linkedList.Remove(node);
        return true;
    }

    public bool RemoveAll(TKey key)
    {
        if (!_dictionary.Remove(key, out var range))
            return false;

        for (var node = range.First; node != null;)
        {
            // Read before the removal, which clears the node's links and would end the walk after
            // one value.
            var next = range.After(node);
            _linkedList.Remove(node);
            node = next;
        }
        _linkedList.Remove(range.Terminal);
        return true;
    }

    public void Clear()
    {
        _dictionary.Clear();
        _linkedList.Clear();
    }

    public Dictionary<TKey, VkLinkedListRange<TValue>>.Enumerator GetEnumerator() => _dictionary.GetEnumerator();
}
