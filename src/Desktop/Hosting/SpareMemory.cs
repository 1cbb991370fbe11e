using Tollbrink.Desktop.Windowing;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Loading leaves tens of megabytes of rubbish behind, and play makes so little more that nothing would ever collect it.</summary>
public static class SpareMemory
{
    /// <summary>Hands it back to the system. This takes a few frames' time.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
