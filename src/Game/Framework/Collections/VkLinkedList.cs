/*
 * Wraps a LinkedList and keeps its unlinked nodes in a queue for reuse. Adds that take a value
 * draw a node from the queue, or create one when it is empty, and pass it to the overload that
 * takes a node. Removals and Clear all end in the one Remove that unlinks a node and queues it. A
 * reference kept past its node's removal may therefore come to show another value.
 */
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

    public void Add(T? item) => AddLast(item);

    public LinkedListNode<T?> AddFirst(T? value) => AddFirst(_AcquireNode(value));
    public LinkedListNode<T?> AddLast(T? value) => AddLast(_AcquireNode(value));
    public LinkedListNode<T?> AddBefore(LinkedListNode<T?> next, T? value) => AddBefore(next, _AcquireNode(value));
    public LinkedListNode<T?> AddAfter(LinkedListNode<T?> previous, T? value) => AddAfter(previous, _AcquireNode(value));

    /// <summary>
    /// The node must belong to no list, or LinkedList throws.
    /// </summary>
    public LinkedListNode<T?> AddFirst(LinkedListNode<T?> node)
    {
        _linkedList.AddFirst(node);
        return node;
    }

    public LinkedListNode<T?> AddLast(LinkedListNode<T?> node)
    {
        _linkedList.AddLast(node);
        return node;
    }

    public LinkedListNode<T?> AddBefore(LinkedListNode<T?> next, LinkedListNode<T?> node)
    {
        _linkedList.AddBefore(next, node);
        return node;
    }

    public LinkedListNode<T?> AddAfter(LinkedListNode<T?> previous, LinkedListNode<T?> node)
    {
        _linkedList.AddAfter(previous, node);
        return node;
    }

    /// <summary>Unlinks a node. A later add may hand it out again, so nobody may go on pointing at it.</summary>
    public void Remove(LinkedListNode<T?> node)
    {
        // Unlinking comes first because it throws for a node of another list, which then never
        // reaches the queue.
        _linkedList.Remove(node);
        // Keeps a spare node from holding its old object alive.
        node.Value = default;
        _cachedNodes.Enqueue(node);
    }

    public bool Remove(T? item)
    {
        if (Find(item) is not { } node)
            return false;
        Remove(node);
        return true;
    }

    public void RemoveFirst() => Remove(First ?? throw new InvalidOperationException("First is invalid."));
    public void RemoveLast() => Remove(Last ?? throw new InvalidOperationException("Last is invalid."));

    public void Clear()
    {
        // Goes one by one, since LinkedList.Clear would drop the nodes instead of queueing them.
        while (First is { } node)
            Remove(node);
    }

    public void ClearCachedNodes() => _cachedNodes.Clear();

    public bool Contains(T? item) => _linkedList.Contains(item);
    public LinkedListNode<T?>? Find(T? value) => _linkedList.Find(value);
    public LinkedListNode<T?>? FindLast(T? value) => _linkedList.FindLast(value);
    public void CopyTo(T?[] array, int arrayIndex) => _linkedList.CopyTo(array, arrayIndex);

    /// <summary>
    /// Returns the struct enumerator, so foreach over this type boxes nothing, while the interface
    /// versions below box it. Changing the list during a walk makes the next step throw.
    /// </summary>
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
