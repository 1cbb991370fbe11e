using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

/// <summary>Tunes the C library's allocator, where it is glibc's.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Software OpenGL frees megabytes after every frame. Giving them back to the system and faulting them in again
    /// can take longer than the drawing does.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 96 * Megabyte);
        set(MapThreshold, 8 * Megabyte);

        // By default every thread gets an arena, and each of them keeps what it has freed.
        set(MostArenas, 2);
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
