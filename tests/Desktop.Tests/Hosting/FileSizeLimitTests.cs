/*
 * Lowers the process's own file size limit through libc, makes a save go past it, and checks how
 * the failure is reported. The order matters: an old file is written and the current limit read
 * while writes are still free, then the limit drops for a single call and is put back in a finally
 * block. The checks come last, so they run under the restored limit.
 */
using System.Runtime.InteropServices;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Desktop.Tests.Hosting;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class FileSizeLimitTests : IDisposable
{
    const int FileSizeResource = 1;

    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("tollbrink-limit-");

    public void Dispose() => _root.Delete(recursive: true);

    // The limit binds this whole process for the moment of the write, while no other test runs.
    [SkippableTheory]
    [InlineData(1024)]         // within the size that a buffered stream would keep until it is closed
    [InlineData(256 * 1024)]
    public void A_save_past_the_file_size_limit_fails_as_a_full_disk_and_the_game_lives_on(int limit)
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows has no limit of a process's file size.");
        UnixFiles.IgnoreFileSizeLimit();
        var path = Path.Combine(_root.FullName, "Map1.mvsd");
        File.WriteAllText(path, "old");
        Assert.Equal(0, GetLimit(FileSizeResource, out var before));

        Exception? failure;
        // Only the soft limit is lowered. A process may raise that again up to its hard limit,
        // which is what lets the finally block undo the change.
        var limited = before with { Soft = (ulong)limit };
        Assert.Equal(0, SetLimit(FileSizeResource, in limited));
        try
        {
            // Twice the limit is sure to cross it: 2048 bytes against 1024 in the first case.
            failure = Record.Exception(() => AtomicFile.Write(path, new byte[2 * limit]));
        }
        finally
        {
            _ = SetLimit(FileSizeResource, in before);
        }

        Assert.True(failure is IOException, failure?.ToString());
        Assert.Equal(StorageTrouble.DiskFull, StorageProblem.Of(failure!, path).Trouble);
        // The failed save must leave the earlier content whole.
        Assert.Equal("old", File.ReadAllText(path));
    }

    /// <summary>
    /// Field order and width follow the C struct: the soft limit first, then the hard one.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    record struct Limits(ulong Soft, ulong Hard);

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetLimit(int resource, out Limits limits);

    [DllImport("libc", EntryPoint = "setrlimit")]
    static extern int SetLimit(int resource, in Limits limits);
}
