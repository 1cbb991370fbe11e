using Tollbrink.Engine.Storage;

namespace Tollbrink.Desktop.Hosting;

/// <summary>The player's folder, locked for as long as the game runs. The system frees the lock however the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream _lock;

    DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public string Path { get; }

    static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tollbrink");

    /// <param name="chosen">Null for the user's own data folder.</param>
    public static DataFolder Claim(string? chosen)
    {
        var path = MakeWritable(chosen ?? Default);
        try
        {
            return new(path, new FileStream(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException failure)
        {
            throw new StartupException(
                $"Tollbrink is already running on {path}. Close it first, or choose another folder with --data-dir.", failure);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(path, failure);
        }
    }

    public void Dispose() => _lock.Dispose();

    static string MakeWritable(string path)
    {
        try
        {
            var full = Directory.CreateDirectory(path).FullName;
            using var probe = File.Create(System.IO.Path.Combine(full, $"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return full;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure) || failure is ArgumentException)
        {
            throw Unwritable(path, failure);
        }
    }

    static StartupException Unwritable(string path, Exception cause) =>
        new($"Tollbrink cannot write to '{path}'. Make that folder writable, or choose another with --data-dir.", cause);
}
