using System.Runtime.InteropServices;
using Tollbrink.Desktop.Hosting;

namespace Tollbrink.Desktop.Tests.Hosting;

public sealed class NativeHeapTests
{
    const int Blocks = 100, BlockBytes = 20 << 10, Megabyte = 1 << 20;

    [SkippableFact]
    public void What_is_freed_is_counted_free_and_no_longer_used()
    {
        Skip.If(NativeHeap.Counts() is null, "Only glibc gives the allocator's account.");

        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);

        // One more block keeps the freed ones from joining the top of the heap, which could be handed back at once.
        var fence = Marshal.AllocHGlobal(BlockBytes);
        var before = NativeHeap.Counts()!.Value;
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);
        var after = NativeHeap.Counts()!.Value;
        Marshal.FreeHGlobal(fence);

        // Other tests allocate meanwhile, so only half of the two megabytes has to show.
        Assert.True((long)after.FreeBytes - (long)before.FreeBytes > Megabyte, $"free {before.FreeBytes} -> {after.FreeBytes}");
        Assert.True((long)before.UsedBytes - (long)after.UsedBytes > Megabyte, $"used {before.UsedBytes} -> {after.UsedBytes}");
    }
}
