namespace Tollbrink.Desktop.Hosting;

/// <summary>The C library's account of its heap, as <c>mallinfo2</c> gives it, in bytes and blocks.</summary>
public readonly struct HeapCounts
{
    /// <summary>Taken from the system for the main arena.</summary>
    public readonly nuint ArenaBytes;
    public readonly nuint FreeBlocks;
    public readonly nuint FreeFastBlocks;
    public readonly nuint MappedBlocks;
    public readonly nuint MappedBytes;
    public readonly nuint MostUsedBytes;
    public readonly nuint FreeFastBytes;
    public readonly nuint UsedBytes;

    /// <summary>What lies free in the arenas and at their tops.</summary>
    public readonly nuint FreeBytes;

    /// <summary>What a trim could give back from the top of the main arena.</summary>
    public readonly nuint TopFreeBytes;
}
