namespace Tollbrink.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves the old or the new content, whole.</summary>
public static class AtomicFile
{
    const string DamagedSuffix = ".damaged";

    public static string BackupOf(string path) => path + ".bak";

    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>Whether a failure is one that a disk or its permissions can cause.</summary>
    public static bool IsStorageFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file, keeping what it held as its backup.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = DraftOf(path);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(draft, path, BackupOf(path));
        else
            File.Move(draft, path);
    }

    /// <summary>Moves an unreadable file, if it is still there, to a name that no later write replaces.</summary>
    public static void SetAside(string path)
    {
        if (!File.Exists(path))
            return;

        var number = 1;
        while (File.Exists(path + DamagedSuffix + number))
            number++;
        File.Move(path, path + DamagedSuffix + number);
    }
}
