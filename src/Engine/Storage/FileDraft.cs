namespace Tollbrink.Engine.Storage;

/// <summary>
/// A file's next content, whole on the disk beside it, until it takes the file's place or is thrown away. Drafts that must land
/// together are sealed first, all of them, and only then put in place: a draft that is sealed says that every draft of its set
/// was whole, so that <see cref="Finish"/> can complete a set that a crash broke off in the middle of its renames.
/// </summary>
public sealed class FileDraft
{
    const string SealedSuffix = ".new";

    string _path;

    FileDraft(string file)
    {
        File = file;
        _path = AtomicFile.DraftOf(file);
    }

    /// <summary>The file that the draft replaces: behind a link, the file that it leads to.</summary>
    public string File { get; }

    public string Folder => Path.GetDirectoryName(File) ?? ".";

    /// <summary>Writes the draft, and returns once it is on the disk.</summary>
    public static FileDraft Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = new FileDraft(AtomicFile.Resolve(path));

        // A draft left over, or something else in its place, goes first: opening a pipe would wait, and a link would lead elsewhere.
        System.IO.File.Delete(draft._path);
        try
        {
            // Unbuffered, so that a write that fails has failed once and for all, and closing the file does not try it again.
            using var stream = new FileStream(draft._path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch (ArgumentOutOfRangeException failure) when (!OperatingSystem.IsWindows())
        {
            // How .NET reports a file that the system will not let grow so far, past a size limit or the file system's largest.
            draft.Discard();
            throw UnixFiles.TooLargeFailure(draft._path, failure);
        }
        catch
        {
            // A torn draft would only take up the room that the next try needs.
            draft.Discard();
            throw;
        }
        return draft;
    }

    /// <summary>Marks the draft as one of a set whose drafts are all whole. Sync <see cref="Folder"/> before any of the set replaces its file.</summary>
    public void Seal()
    {
        var sealedPath = SealedOf(File);
        System.IO.File.Delete(sealedPath);
        System.IO.File.Move(_path, sealedPath);
        _path = sealedPath;
    }

    /// <summary>Puts the draft in the file's place. What the file held becomes its backup; sync <see cref="Folder"/> afterwards.</summary>
    public void Replace() => Replace(_path, File);

    /// <summary>Deletes the draft, as far as the disk lets it: one left behind is replaced by the next write, or deleted at the next start.</summary>
    /// <remarks>Never once one of its set has replaced its file: the sealed drafts that are left then complete the set.</remarks>
    public void Discard()
    {
        try
        {
            System.IO.File.Delete(_path);
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Warning($"{_path} could not be deleted: {failure.Message}");
        }
    }

    /// <summary>Makes the renames in each folder outlast a power cut.</summary>
    public static void Sync(IEnumerable<FileDraft> drafts)
    {
        // Windows has no handle to a folder to sync, and writes its renames through.
        if (OperatingSystem.IsWindows())
            return;
        foreach (var folder in drafts.Select(draft => draft.Folder).Distinct())
            UnixFiles.SyncFolder(folder);
    }

    /// <summary>
    /// Completes a set of drafts that a crash broke off, from the drafts beside its files: where one of them is sealed, every draft
    /// of the set was whole, and each that is left takes its file's place; otherwise they are torn leftovers, and are deleted.
    /// </summary>
    /// <returns>The files that were replaced.</returns>
    public static List<string> Finish(IEnumerable<string> paths)
    {
        var files = paths.Select(AtomicFile.Resolve).Distinct().ToList();
        var isWhole = files.Any(file => System.IO.File.Exists(SealedOf(file)));
        List<string> replaced = [];
        foreach (var file in files)
        {
            var (draft, sealedDraft) = (AtomicFile.DraftOf(file), SealedOf(file));
            if (isWhole && (System.IO.File.Exists(sealedDraft) || System.IO.File.Exists(draft)))
            {
                Replace(System.IO.File.Exists(sealedDraft) ? sealedDraft : draft, file);
                replaced.Add(file);
            }
            else if (!isWhole && System.IO.File.Exists(draft))
            {
                System.IO.File.Delete(draft);
            }
        }
        if (replaced.Count > 0 && !OperatingSystem.IsWindows())
        {
            foreach (var folder in replaced.Select(Path.GetDirectoryName).Distinct())
                UnixFiles.SyncFolder(folder ?? ".");
        }
        return replaced;
    }

    /// <summary>Where the file's draft waits, once sealed, to take the file's place.</summary>
    public static string SealedOf(string file) => file + SealedSuffix;

    static void Replace(string draft, string file)
    {
        var backup = AtomicFile.BackupOf(file);

        // A backup that is no file would fail every write, which makes the file its backup.
        if (FileContent.KindOf(backup) is FileKind.Folder or FileKind.Other && AtomicFile.SetAside(backup) is { } copy)
            Log.Warning($"{backup} was no file, and is kept as {Path.GetFileName(copy)}.");

        if (System.IO.File.Exists(file))
            System.IO.File.Replace(draft, file, backup);
        else
            System.IO.File.Move(draft, file);
    }
}
