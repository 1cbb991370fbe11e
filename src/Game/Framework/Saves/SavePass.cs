using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>
/// Writes the open groups together, so that the files on disk always belong to one moment: first a draft of every group, and the
/// files are replaced only once every draft is whole. Where one draft fails, no file is replaced.
/// </summary>
/// <remarks>
/// Each draft is sealed, and the folders synced, before the first file is replaced. A crash between two of the renames that replace
/// the files leaves some groups at the new moment and the others at the old one, each of these with its sealed draft beside it: a
/// claimed reward could be saved without its cash. The next start finds the sealed drafts and puts them in place before it reads
/// any group (<see cref="SaveFile.FinishBrokenPass"/>), so that every group is at the new moment; as it does where a crash came among
/// the seals, one seal being enough to say that every draft is whole. A crash before the first seal leaves every file as it was,
/// and the start deletes the drafts.
/// </remarks>
sealed class SavePass(IEnumerable<LocalSaveDataReader> readers)
{
    /// <summary>The file that the pass was busy with, the one to blame when it fails.</summary>
    public string At { get; private set; } = "";

    /// <exception cref="Exception">Whatever stopped the pass; no file was replaced, unless a rename failed among the replacing ones.</exception>
    public void Run()
    {
        List<(LocalSaveDataReader Reader, FileDraft Draft)> drafts = [];
        var isReplacing = false;
        try
        {
            foreach (var reader in readers)
            {
                At = reader.FullPath;
                if (reader.WriteDraft() is { } draft)
                    drafts.Add((reader, draft));
            }
            _ForEach(drafts, (reader, _) => reader.KeepWhatIsNotItsOwn());
            _ForEach(drafts, (_, draft) => draft.Seal());
            FileDraft.Sync(drafts.Select(drafted => drafted.Draft));

            isReplacing = true;
            _ForEach(drafts, (reader, draft) =>
            {
                draft.Replace();
                reader.Written();
            });
            FileDraft.Sync(drafts.Select(drafted => drafted.Draft));
        }
        catch when (!isReplacing)
        {
            drafts.ForEach(drafted => drafted.Draft.Discard());
            throw;
        }
    }

    void _ForEach(List<(LocalSaveDataReader Reader, FileDraft Draft)> drafts, Action<LocalSaveDataReader, FileDraft> step)
    {
        foreach (var (reader, draft) in drafts)
        {
            At = reader.FullPath;
            step(reader, draft);
        }
    }
}
