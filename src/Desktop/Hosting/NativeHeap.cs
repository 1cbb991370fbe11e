using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Tunes the C library's allocator, where it is glibc's, and has it give back what it holds free.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;
    const int FramesBetweenLooks = 60;
    const long SlackBytes = 4 * Megabyte;

    static readonly nint? CountHeap = Find("mallinfo2");
    static int _frames, _isTrimming;
    static long _freeWhenTrimmed;

    /// <summary>Sets the allocator up for play. Called first thing, before the program starts threads of its own.</summary>
    public static void Tune()
    {
        if (Find("mallopt") is not { } address)
            return;

        var set = (delegate* unmanaged<int, int, int>)address;

        // Each thread that allocates gets an arena of its own, up to eight a core, and each arena keeps what was freed in it. The
        // runtime's own threads have made a few before the program's first line: those stay, and the cap, which is lower, keeps
        // any more from being made, so every later thread shares one of them. Only a cap set in the environment before the
        // process starts would bring them down to two.
        set(MostArenas, 2);

        // Blocks of a megabyte or more get pages of their own and go back to the system when freed, and the heap keeps no more
        // than 16 MB free at its top; this turns off the allocator's own thresholds, which grow with the largest block freed
        // and would keep the few big blocks that software OpenGL takes and frees in every frame. The architecture document
        // gives what each of these costs and saves.
        set(TrimThreshold, 16 * Megabyte);
        set(MapThreshold, Megabyte);
    }

    /// <summary>Gives back what is free just now.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    /// <summary>The allocator's own account of its heap; null where it is not glibc's.</summary>
    public static HeapCounts? Counts() => CountHeap is { } address ? ((delegate* unmanaged<HeapCounts>)address)() : null;

    /// <summary>
    /// The first opening of a window rasterises its pictures and makes its models, and what that frees is left in holes in the
    /// heap that only a trim hands back. Called once a frame: now and then it looks how much lies free, and once a burst has left
    /// megabytes more free than the least seen since the last trim, it trims on a spare thread. Memory that play frees and takes
    /// again in every frame stays where it is.
    /// </summary>
    public static void TrimAfterBursts()
    {
        if (++_frames % FramesBetweenLooks != 0 || CountHeap is null || Volatile.Read(ref _isTrimming) != 0)
            return;

        Volatile.Write(ref _isTrimming, 1);
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            var free = (long)Counts()!.Value.FreeBytes;
            _freeWhenTrimmed = Math.Min(_freeWhenTrimmed, free);
            if (free - _freeWhenTrimmed > SlackBytes)
            {
                Trim();
                _freeWhenTrimmed = free;
            }

            Volatile.Write(ref _isTrimming, 0);
        }, null);
    }

    static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : null;
}
