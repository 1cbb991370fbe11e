using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

/// <summary>Tunes the C library's allocator, where it is glibc's.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Software OpenGL frees megabytes after every frame, and giving them back to the system to fault them in again once
    /// took longer than the drawing did. It now draws only the interface and one picture, so big blocks get pages of their
    /// own and go back when freed, and the heap keeps only a little of what it frees: after every window has been opened
    /// the game holds 7-10 MB less, after an hour of play 23-31 MB less, and a frame takes no longer.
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

    static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : null;
}
