using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

/// <summary>Tunes the C library's allocator, where it is glibc's.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Software OpenGL frees tens of megabytes after every frame. Giving them back to the system and faulting them in again
    /// takes longer than the drawing does.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 96 * Megabyte);
        set(MapThreshold, 8 * Megabyte);
    }
}
