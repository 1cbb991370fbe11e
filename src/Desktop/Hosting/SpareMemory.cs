using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Loading leaves tens of megabytes of rubbish behind, and play makes so little more that nothing would ever collect it.</summary>
public static unsafe class SpareMemory
{
    /// <summary>Hands it back to the system. This takes a few frames' time.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
