using System.Collections;

namespace Morvelt;

/// <summary>A doubly linked list that reuses the nodes it frees, so that a warm list allocates nothing.</summary>
public sealed class VkLinkedList<T> : IEnumerable<T?>
{
    readonly LinkedList<T?> _linkedList = new();
    readonly Queue<LinkedListNode<T?>> _cachedNodes = new();

    public int Count => _linkedList.Count;
    public int CachedNodeCount => _cachedNodes.Count;
    public LinkedListNode<T?>? First => _linkedList.First;
    public LinkedListNode<T?>? Last => _linkedList.Last;

    public LinkedListNode<T?> AddLast(T? value)
    {
        var node = _AcquireNode(value);
        _linkedList.AddLast(node);
        return node;
    }

    public LinkedListNode<T?> AddBefore(LinkedListNode<T?> next, T? value)
    {
        var node = _AcquireNode(value);
        _linkedList.AddBefore(next, node);
        return node;
    }

    /// <summary>Unlinks a node. A later add may hand it out again, so nobody may go on pointing at it.</summary>
    public void Remove(LinkedListNode<T?> node)
    {
        _linkedList.Remove(node);
        node.Value = default;
        _cachedNodes.Enqueue(node);
    }

    public void Clear()
    {
        while (First is { } node)
            Remove(node);
    }

    public LinkedList<T?>.Enumerator GetEnumerator() => _linkedList.GetEnumerator();
    IEnumerator<T?> IEnumerable<T?>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    LinkedListNode<T?> _AcquireNode(T? value)
    {
        if (!_cachedNodes.TryDequeue(out var node))
            return new LinkedListNode<T?>(value);
        node.Value = value;
        return node;
    }
}
