using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>
/// Refuses the run where a save that is there cannot be read for its permissions or its disk: starting afresh over it would lose it.
/// Every save of the folder is tried at the first read of a run, so that the refusal comes before any group is written.
/// </summary>
static class SaveReadCheck
{
    static bool _isDone;

    static SaveReadCheck() => App.ShutDown += () => _isDone = false;

    /// <exception cref="UnreadableSaveException">A save or a backup in the folder cannot be read.</exception>
    public static void BeforeFirstRead()
    {
        if (_isDone)
            return;
        _isDone = true;

        var folder = FrameworkDefine.MODEL_FILE_PATH;
        var files = Refusing<string[]>(folder, () => Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder) : []);
        foreach (var path in SaveFile.InNameOrder(files.Where(SaveFile.IsFileOrBackup)))
        {
            try
            {
                Refusing(path, () => FileContent.Read(path, SaveFile.MostBytes));
            }
            catch (InvalidDataException)
            {
                // Damage, which the reading of its group logs and sets aside.
            }
        }

        foreach (var file in Refusing(folder, SaveFile.FinishBrokenPass))
            GameLog.Warning("The last save was broken off between its files; {0} was completed from its draft.", file);
    }

    /// <exception cref="UnreadableSaveException">The read failed for the file's permissions or its disk; the run then ends, writing nothing.</exception>
    public static T Refusing<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (AtomicFile.IsStorageFailure(e))
        {
            // Whatever this run wrote now would be read next time in place of what the player has.
            SaveDataTableFramework.Instance.StopWriting();
            var refusal = new UnreadableSaveException(path, e);
            App.Refuse(refusal);
            throw refusal;
        }
    }
}
