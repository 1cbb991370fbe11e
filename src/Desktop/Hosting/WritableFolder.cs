using System.Text;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Makes sure, before play, that a folder and the files that the game will replace in it can be written.</summary>
static class WritableFolder
{
    // As long as the longest name that the game writes in its folders, a damaged copy's: a path near the system's limit
    // then fails here, and not at the first save.
    const int ProbeNameLength = 28;

    /// <summary>Refuses, before anything is made, a data folder too deep for the longest path that the game writes in it.</summary>
    /// <exception cref="StartupException">The system would refuse such a path.</exception>
    public static void CheckLength(string folder)
    {
        // Windows takes long paths where the system allows them, and says so itself where it does not.
        var longest = System.IO.Path.Combine(folder, FrameworkDefine.MODEL_FOLDER, ProbeName);
        if (!OperatingSystem.IsWindows() && Encoding.UTF8.GetByteCount(longest) > UnixFiles.LongestPath)
            throw new StartupException(Sentences.Of(new StorageProblem(StorageTrouble.NameTooLong, folder, "")));
    }

    /// <summary>Creates the folder if need be, and writes a file in it.</summary>
    /// <exception cref="StartupException">It cannot be written; this says why.</exception>
    public static void Make(string folder)
    {
        var probe = System.IO.Path.Combine(folder, ProbeName);
        Attempt(folder, probe, () =>
        {
            Directory.CreateDirectory(folder);
            using var written = File.Create(probe, 0, FileOptions.DeleteOnClose);
            written.WriteByte(0);
        });
    }

    /// <summary>Makes the saves' folder, and checks the saves in it, their backups, and the drafts that replace them.</summary>
    /// <exception cref="StartupException">One of them cannot be written; this says which and why.</exception>
    public static void MakeSaves(string folder)
    {
        Make(folder);

        foreach (var file in SaveFile.InNameOrder(Directory.EnumerateFiles(folder).Where(file => SaveFile.IsFileOrBackup(file) || IsDraft(file))))
        {
            var target = folder;
            Attempt(file, file, () =>
            {
                CheckWritable(file);
                target = System.IO.Path.GetDirectoryName(AtomicFile.Resolve(file)) ?? folder;
            });

            // A save that is a link is replaced beside the file that it leads to, so that folder is written as well.
            if (target != System.IO.Path.GetFullPath(folder))
                Make(target);
        }

        // A folder in a save's place is set aside as damage when the saves are read; nothing would move one in a draft's.
        foreach (var draft in Directory.EnumerateDirectories(folder).Where(IsDraft))
            throw new StartupException(Sentences.Of(new StorageProblem(StorageTrouble.IsAFolder, draft, "")));
    }

    static string ProbeName => $"probe-{Environment.ProcessId}".PadRight(ProbeNameLength, '_');

    static bool IsDraft(string path) => path.EndsWith(AtomicFile.DraftOf(SaveFile.Extension), StringComparison.Ordinal)
                                        || path.EndsWith(FileDraft.SealedOf(SaveFile.Extension), StringComparison.Ordinal);

    /// <param name="named">What the player is told of, unless the failure lies elsewhere on the path.</param>
    static void Attempt(string named, string path, Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            var problem = StorageProblem.Of(failure, path);
            throw new StartupException(Sentences.Of(problem.Path == path ? problem with { Path = named } : problem), failure);
        }
        catch (ArgumentException failure)
        {
            throw new StartupException(Sentences.CannotUse(named, failure.Message), failure);
        }
    }

    // Opening is no test on Unix: a pipe in a save's place would wait for a reader for ever. Such a thing is no save, and the
    // reading of saves sets it aside.
    static void CheckWritable(string file)
    {
        if (OperatingSystem.IsWindows())
        {
            using (new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite)) { }
        }
        else
        {
            UnixFiles.CheckWritable(file);
        }
    }
}
