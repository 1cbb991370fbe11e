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
    /// <exception cref="StartupException">The folder, its saves' folder or one of its saves cannot be written, or another copy holds it.</exception>
    public static DataFolder Claim(string? chosen)
    {
        var path = chosen ?? Default;

        // The system turns bytes that are no text into U+FFFD, which names another folder than the one meant.
        if (path.Contains('\uFFFD'))
            throw new StartupException($"Tollbrink cannot use the folder '{path}': its name is not valid text. Choose another with --data-dir.");

        try
        {
            path = System.IO.Path.GetFullPath(path);
        }
        catch (ArgumentException failure)
        {
            throw new StartupException($"Tollbrink cannot use the folder '{path}': {failure.Message} Choose another with --data-dir.", failure);
        }

        WritableFolder.Make(path);
        WritableFolder.MakeSaves(System.IO.Path.Combine(path, FrameworkDefine.MODEL_FOLDER));
        var lockPath = System.IO.Path.Combine(path, "lock");
        try
        {
            return new(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            var problem = StorageProblem.Of(failure, lockPath);
            throw new StartupException(
                problem.Trouble == StorageTrouble.InUse
                    ? $"Tollbrink is already running on {path}. Close it first, or choose another folder with --data-dir."
                    : problem.InEnglish,
                failure);
        }
    }

    public void Dispose() => _lock.Dispose();
}
