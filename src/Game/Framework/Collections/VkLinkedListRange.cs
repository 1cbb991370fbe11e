using System.Collections;

namespace Morvelt;

/// <summary>A run of consecutive list nodes, from <see cref="First"/> up to but not including <see cref="Terminal"/>.</summary>
public readonly struct VkLinkedListRange<T> : IEnumerable<T?>
{
    const string Invalid = "Range is invalid.";

    public VkLinkedListRange(LinkedListNode<T?>? first, LinkedListNode<T?>? terminal)
    {
        if (first is null || terminal is null || first == terminal)
            throw new ArgumentException(Invalid);
        First = first;
        Terminal = terminal;
    }

    public LinkedListNode<T?> First { get; }
    public LinkedListNode<T?> Terminal { get; }

    /// <summary>False for the default range, which stands for no run at all.</summary>
    public bool IsValid => First is not null && Terminal is not null && First != Terminal;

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

    public bool Contains(T value) => Find(value) != null;

    /// <summary>Follows the live links, so it visits what is added to the run ahead of it meanwhile.</summary>
    public Enumerator GetEnumerator() => IsValid ? new(this) : throw new InvalidOperationException(Invalid);

    IEnumerator<T?> IEnumerable<T?>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>A walk over the run that allocates nothing and can be started over.</summary>
    public struct Enumerator : IEnumerator<T?>
    {
        readonly VkLinkedListRange<T> _range;
        LinkedListNode<T?>? _current;

        internal Enumerator(VkLinkedListRange<T> range)
        {
            _range = range;
            _current = range.First;
            Current = default;
        }

        public T? Current { readonly get; private set; }

        readonly object? IEnumerator.Current => Current;

        // The next node is taken along with the value, so that removing that value, and so freeing
        // its node for reuse elsewhere, neither ends the walk nor leads it into another run.
        public bool MoveNext()
        {
            if (_current is null || _current == _range.Terminal)
                return false;
            Current = _current.Value;
            _current = _current.Next;
            return true;
        }

        public void Reset()
        {
            _current = _range.First;
            Current = default;
        }

        public readonly void Dispose()
        {
        }
    }
}
