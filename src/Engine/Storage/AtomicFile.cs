namespace Tollbrink.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves the old or the new content, whole.</summary>
public static class AtomicFile
{
    const string DamagedSuffix = ".damaged";

    /// <summary>How many set-aside copies of one file are kept, the newest.</summary>
    public const int DamagedCopiesKept = 3;

    public static string BackupOf(string path) => path + ".bak";

    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>Whether a failure is one that a disk or its permissions can cause.</summary>
    public static bool IsStorageFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The file that a link leads to, where it leads on to a file or to nothing; otherwise the path itself.</summary>
    /// <remarks>Its draft and its backup lie beside that file, so that a player's link stays a link and its target stays current.</remarks>
    public static string Resolve(string path)
    {
        path = Path.GetFullPath(path);
        if (new FileInfo(path).LinkTarget is null || File.ResolveLinkTarget(path, returnFinalTarget: true) is not { } target)
            return path;
        return FileContent.KindOf(target.FullName) is null or FileKind.Regular ? target.FullName : path;
    }

    /// <summary>Replaces the file, keeping what it held as its backup.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = FileDraft.Write(path, content);
        draft.Replace();
        FileDraft.Sync([draft]);
    }

    /// <summary>
    /// Moves an unreadable file, if it is still there, to a name that no later write replaces, and deletes all but the newest
    /// few such copies. Behind a link to a file the file is moved, and the link then leads to where the next write puts it.
    /// </summary>
    /// <returns>Where it was moved to; null where nothing was there.</returns>
    public static string? SetAside(string path)
    {
        var target = Resolve(path);
        if (!File.Exists(target) && !Directory.Exists(target))
            return null;

        var copies = DamagedCopies(target);
        var copy = target + DamagedSuffix + (copies.Select(numbered => numbered.Number).DefaultIfEmpty().Max() + 1);
        if (Directory.Exists(target) && new FileInfo(target).LinkTarget is null)
            Directory.Move(target, copy);
        else
            File.Move(target, copy);

        // A folder that was set aside is the player's to clear: it may hold anything.
        foreach (var (old, _) in copies.OrderByDescending(numbered => numbered.Number).Skip(DamagedCopiesKept - 1))
        {
            if (!Directory.Exists(old))
                File.Delete(old);
        }
        return copy;
    }

    static List<(string Path, int Number)> DamagedCopies(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var stem = Path.GetFileName(path) + DamagedSuffix;
        return [.. Directory.EnumerateFileSystemEntries(folder, stem + "*")
            .Select(copy => (Path: copy, Number: int.TryParse(Path.GetFileName(copy)[stem.Length..], out var number) ? number : 0))
            .Where(numbered => numbered.Number > 0)];
    }
}
