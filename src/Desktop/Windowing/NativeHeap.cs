using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

/// <summary>Tunes the C library's allocator, where it is glibc's.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;
    const int FramesBetweenLooks = 60;
    const long SlackBytes = 4 * Megabyte;

    static readonly nint? CountHeap = Find("mallinfo2");
    static int _frames, _isTrimming;
    static long _freeWhenTrimmed;

    /// <summary>
    /// Blocks of a megabyte or more get pages of their own and go back to the system when freed, and the heap keeps no more
    /// than 16 MB of what it frees. Software OpenGL takes and frees only a few big blocks a frame, for the interface and one
    /// picture, so faulting their pages in again costs no time that a frame shows.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 16 * Megabyte);
        set(MapThreshold, Megabyte);
        set(MostArenas, 2);
    }

    /// <summary>
    /// By default every thread gets an arena of its own, and each of them keeps what it has freed. This has to come before
    /// the process starts its threads: an arena, once made, stays.
    /// </summary>
    public static void ShareArenas()
    {
        if (Find("mallopt") is { } address)
            ((delegate* unmanaged<int, int, int>)address)(MostArenas, 2);
    }

    /// <summary>Gives back what is free just now.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    /// <summary>
    /// The first opening of a window rasterises its pictures and makes its models, and what that frees is left in holes in the
    /// heap, 10-15 MB of them, that only a trim hands back. Called once a frame: now and then it looks how much lies free, and
    /// once a burst has left megabytes more free than the least seen since the last trim, it trims on a spare thread. Memory that
    /// play frees and takes again in every frame stays where it is.
    /// </summary>
    public static void TrimAfterBursts()
    {
        if (++_frames % FramesBetweenLooks != 0 || CountHeap is null || Volatile.Read(ref _isTrimming) != 0)
            return;

        Volatile.Write(ref _isTrimming, 1);
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            var free = FreeBytes();
            _freeWhenTrimmed = Math.Min(_freeWhenTrimmed, free);
            if (free - _freeWhenTrimmed > SlackBytes)
            {
                Trim();
                _freeWhenTrimmed = free;
            }

            Volatile.Write(ref _isTrimming, 0);
        }, null);
    }

    /// <summary>What the heap holds free, in its arenas and at their tops.</summary>
    static long FreeBytes()
    {
        var counts = ((delegate* unmanaged<HeapCounts>)CountHeap!.Value)();
        return (long)counts.Counts[HeapCounts.FreeBytes];
    }

    static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : null;

    /// <summary>The C library's account of its heap: ten counts of bytes and blocks, of which the ninth is the bytes that lie free.</summary>
    struct HeapCounts
    {
        public const int FreeBytes = 8;

        public fixed ulong Counts[10];
    }
}
