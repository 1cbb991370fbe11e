namespace Morvelt;

/// <summary>A run of consecutive list nodes, from <see cref="First"/> up to but not including <see cref="Terminal"/>.</summary>
public readonly struct VkLinkedListRange<T>
{
    public VkLinkedListRange(LinkedListNode<T?> first, LinkedListNode<T?> terminal)
    {
        if (first == terminal)
            throw new ArgumentException("Range is invalid.");
        First = first;
        Terminal = terminal;
    }

    public LinkedListNode<T?> First { get; }
    public LinkedListNode<T?> Terminal { get; }

    public int Count
    {
        get
        {
            var count = 0;
            for (var node = First; node != null; node = After(node))
                count++;
            return count;
        }
    }

    /// <summary>The next node of the run, or null at its end.</summary>
    public LinkedListNode<T?>? After(LinkedListNode<T?> node) => node.Next == Terminal ? null : node.Next;

    public LinkedListNode<T?>? Find(T value)
    {
        for (var node = First; node != null; node = After(node))
        {
            if (EqualityComparer<T>.Default.Equals(node.Value, value))
                return node;
        }
        return null;
    }
}
