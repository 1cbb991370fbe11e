using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>Owns every save table in memory. Models change the tables in place; only this writes them, one file a group.</summary>
public sealed class SaveDataTableFramework : FrameworkBase, IUpdatable, IAppListener
{
    const double AutosaveSeconds = 60;

    readonly Dictionary<string, LocalSaveDataReader> _dataReaders = [];
    bool _disableWrite;
    bool _isStopped;
    double _timer;

    /// <summary>What stopped the last save, for as long as no save has succeeded since; null while progress is kept.</summary>
    public StorageProblem? Trouble { get; private set; }

    /// <summary>The group's table, with its starting values if it was never saved. An empty group means the global one.</summary>
    public T GetData<T>(string? group = null) where T : SaveDataTableBase, new()
    {
        group = FrameworkDefine.GroupOrGlobal(group);
        if (!_dataReaders.TryGetValue(group, out var reader))
            _dataReaders.Add(group, reader = new LocalSaveDataReader(group));
        return reader.GetData<T>();
    }

    /// <summary>Writes every open group, or none. A failure is logged, kept as the <see cref="Trouble"/>, and tried again at the next save.</summary>
    public void SaveData()
    {
        if (_disableWrite)
            return;
        _SaveAll();
    }

    /// <summary>Holds saves back, as a forced guide does so that a quit replays it whole. A scene switch lifts the block.</summary>
    public void SetDisableWrite(bool disable) => _disableWrite = disable;

    /// <summary>Writes nothing for the rest of this run, whose files have been replaced under it. Nothing lifts this.</summary>
    public void StopWriting() => _isStopped = true;

    public void DeleteGroupData(string group, SaveDataTableBase dataModel)
    {
        if (!_disableWrite)
            _dataReaders.GetValueOrDefault(group)?.DeleteData(dataModel);
    }

    public void DeleteGroupAllData(string? group)
    {
        if (_disableWrite)
            return;
        group = FrameworkDefine.GroupOrGlobal(group);
        new SaveFile(group).Delete();
        _dataReaders.Remove(group);
    }

    /// <summary>Deletes the player's whole progress, even while saves are held back; never another copy's, in a folder that it took over.</summary>
    public void DeleteAllData()
    {
        if (!_HoldsFolder())
            return;
        SaveFile.DeleteAll();
        _dataReaders.Clear();
    }

    public override void BeforeLoadScene(int previousScene, int newScene)
    {
        _disableWrite = false;

        // Groups that could not be written stay open: reading them again would undo the player's progress.
        if (_SaveAll())
            _dataReaders.Clear();
    }

    public void Update()
    {
        _timer += Time.Delta;
        if (_timer <= AutosaveSeconds)
            return;
        _timer = 0;
        SaveData();
    }

    public void OnPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    public void OnQuit() => SaveData();

    protected override void OnCreate() => SaveArchive.UndoBrokenImport();

    /// <summary>A pass over every open group: all of them are written, or none is.</summary>
    /// <returns>Whether the files hold the open groups as they stand, or were replaced under this run, so that they may be read again.</returns>
    bool _SaveAll()
    {
        if (_isStopped)
        {
            Trouble = null;
            return true;
        }

        if (!_HoldsFolder())
            return false;

        var pass = new SavePass(_dataReaders.Values);
        try
        {
            pass.Run();
            Trouble = null;
            return true;
        }
        catch (Exception e)
        {
            _Report(e, AtomicFile.IsStorageFailure(e) ? StorageProblem.Of(e, pass.At) : new(StorageTrouble.Fault, pass.At, e.Message));
            return false;
        }
    }

    // Another copy of the game that took the folder over since the start must not have its saves written over, nor deleted.
    bool _HoldsFolder()
    {
        if (App.Host.HoldDataFolder() is not { } taken)
            return true;
        Trouble = taken;
        return false;
    }

    // The first failure since the last good save is logged whole; while saves go on failing, only a new cause is, in a line.
    void _Report(Exception failure, StorageProblem problem)
    {
        if (Trouble is null)
            Log.Exception(failure);
        else if (problem != Trouble)
            Log.ErrorLine($"The saves still fail, now for another reason: {failure.GetType().Name}: {failure.Message}");
        Trouble = problem;
    }
}
