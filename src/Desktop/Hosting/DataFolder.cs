using Tollbrink.Engine.Storage;

namespace Tollbrink.Desktop.Hosting;

/// <summary>The player's folder, locked for as long as the game runs. The system frees the lock however the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    FileStream _lock;
    StorageProblem? _lastProblem;

    DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public string Path { get; }

    static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tollbrink");

    string LockPath => System.IO.Path.Combine(Path, LockName);

    /// <param name="chosen">Null for the user's own data folder.</param>
    /// <exception cref="StartupException">The folder, its saves' folder or one of its saves cannot be written, or another copy holds it.</exception>
    public static DataFolder Claim(string? chosen)
    {
        var path = chosen ?? Default;

        // The system turns bytes that are no text into U+FFFD, which names another folder than the one meant.
        if (path.Contains('\uFFFD'))
            throw new StartupException(Sentences.CannotUse(path, "its name is not valid text"));

        try
        {
            path = System.IO.Path.GetFullPath(path);
        }
        catch (ArgumentException failure)
        {
            throw new StartupException(Sentences.CannotUse(path, failure.Message), failure);
        }

        var saves = System.IO.Path.Combine(path, FrameworkDefine.MODEL_FOLDER);
        WritableFolder.CheckLength(path);
        WritableFolder.Make(path);
        WritableFolder.MakeSaves(saves);
        try
        {
            return new(path, Lock(path));
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            throw new StartupException(Sentences.Of(ProblemOf(failure, path)), failure);
        }
    }

    /// <summary>
    /// Makes sure, before anything is written, that the lock held is still the lock of the folder at <see cref="Path"/>. Where that
    /// folder was moved away, deleted or replaced during play, the lock is taken again, unless another copy of the game holds it;
    /// once one has, nothing more of this run is written there.
    /// </summary>
    /// <returns>Why nothing may be written there now, <see cref="StorageTrouble.OtherCopy"/> among others; null while it may.</returns>
    public StorageProblem? Hold()
    {
        // On Windows a folder cannot be moved or deleted while a file in it is open.
        if (OperatingSystem.IsWindows())
            return null;

        // What another copy saved there is newer than this run's progress, also once that copy has quit: it is never written over.
        if (_lastProblem is { Trouble: StorageTrouble.OtherCopy })
            return _lastProblem;

        try
        {
            if (UnixFiles.IsSameFile(_lock.SafeFileHandle, LockPath))
                return Told(null);

            Directory.CreateDirectory(Path);
            var taken = Lock(Path);
            _lock.Dispose();
            _lock = taken;
            Log.Warning($"The data folder {Path} was moved or deleted during play. The game locks it again, and goes on saving there.");
            return Told(null);
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            return Told(ProblemOf(failure, Path));
        }
    }

    public void Dispose() => _lock.Dispose();

    static FileStream Lock(string folder) =>
        new(System.IO.Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    static StorageProblem ProblemOf(Exception failure, string folder)
    {
        var problem = StorageProblem.Of(failure, System.IO.Path.Combine(folder, LockName));
        return problem.Trouble == StorageTrouble.InUse ? problem with { Trouble = StorageTrouble.OtherCopy, Path = folder } : problem;
    }

    // Once for each change: the saves are held back at every save that meets the problem.
    StorageProblem? Told(StorageProblem? problem)
    {
        if (problem is not null && problem != _lastProblem)
            Log.Warning($"Nothing is saved in {Path} for now. {Sentences.Of(problem)}");
        _lastProblem = problem;
        return problem;
    }
}
