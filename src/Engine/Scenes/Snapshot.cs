using System.Buffers;

namespace Tollbrink.Engine.Scenes;

/// <summary>A pooled copy of a list, for walking it while callbacks change the original.</summary>
public readonly ref struct Snapshot<T>
{
    readonly T[] _buffer;
    readonly int _count;

    public Snapshot(List<T> source)
    {
        _count = source.Count;
        _buffer = _count == 0 ? [] : Pool.Rent(_count);
        source.CopyTo(_buffer);
    }

    public ReadOnlySpan<T> Items => _buffer.AsSpan(0, _count);

    static ArrayPool<T> Pool => ArrayPool<T>.Shared;

    public void Dispose()
    {
        if (_count > 0)
            Pool.Return(_buffer, clearArray: true);
    }
}
