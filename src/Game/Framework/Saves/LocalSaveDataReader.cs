using System.Text.Json;
using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>
/// The live tables of one group. What its file cannot supply comes from the backup, and only then starts fresh. A file that is there
/// but cannot be read at all, for its permissions or its disk, is no damage: the run is refused (<see cref="SaveReadCheck"/>).
/// </summary>
sealed class LocalSaveDataReader
{
    readonly SaveFile _file;
    readonly OrderedDictionary<string, object> _datas = [];

    // An unreadable file is set aside before it is replaced, so that it neither gets lost nor pushes out the good backup.
    readonly List<string> _damagedPaths = [];

    // What the file held when this run last read or wrote it, null for nothing. Anything else found there was put in its place
    // while the game ran, a save copied in by the player for one, and is kept before it is written over.
    byte[]? _known;
    byte[]? _drafted;

    /// <exception cref="UnreadableSaveException">The file or its backup cannot be read; the run then ends, writing nothing.</exception>
    public LocalSaveDataReader(string group)
    {
        _file = new SaveFile(group);
        SaveReadCheck.BeforeFirstRead();
        if (!_Read(_file.FullPath) && !_Read(_file.BackupPath) && _damagedPaths.Count > 0)
            LostSaves.Add();
    }

    public string FullPath => _file.FullPath;

    public T GetData<T>() where T : SaveDataTableBase, new()
    {
        var name = typeof(T).Name;
        if (_datas.TryGetValue(name, out var known))
            return (T)known;
        if (SaveTableRegistry.Resolve(name) != typeof(T))
            throw new InvalidOperationException($"{name} is not a registered save table.");

        var table = new T();
        table.DefaultInit();
        _datas.Add(name, table);
        return table;
    }

    /// <summary>Writes the group's draft beside its file; null where the group holds no table, and its file is then let be.</summary>
    public FileDraft? WriteDraft()
    {
        if (_datas.Count == 0)
            return null;
        _drafted = SaveFile.Encode(Json.Write(_datas));
        return _file.WriteDraft(_drafted);
    }

    /// <summary>Sets aside what the draft would replace and nobody could get back: a damaged copy, or a save put in the file's place.</summary>
    public void KeepWhatIsNotItsOwn()
    {
        var isDamaged = _damagedPaths.Contains(_file.FullPath);
        while (_damagedPaths.Count > 0)
        {
            AtomicFile.SetAside(_damagedPaths[0]);
            _damagedPaths.RemoveAt(0);
        }

        if (!isDamaged && _IsReplaced() && AtomicFile.SetAside(_file.FullPath) is { } copy)
            GameLog.Warning("The {0} save was replaced while the game ran; what replaced it is kept as {1}.", _file.Group, copy);
    }

    /// <summary>The draft has taken the file's place.</summary>
    public void Written() => _known = _drafted;

    public void DeleteData(SaveDataTableBase dataModel)
    {
        if (_datas.GetValueOrDefault(dataModel.GetType().Name) == dataModel)
            _datas.Remove(dataModel.GetType().Name);
    }

    /// <summary>Adds the tables that are not known yet; true when the file exists and all of it could be read.</summary>
    bool _Read(string path)
    {
        byte[]? bytes = null;
        _Attempt(path, () => bytes = SaveReadCheck.Refusing(path, () => SaveFile.ReadBytes(path)));
        if (path == _file.FullPath)
            _known = bytes;
        if (bytes is null)
            return false;
        _Attempt(path, () =>
        {
            foreach (var (name, value) in Json.Read<OrderedDictionary<string, JsonElement>>(CryptUtil.Decrypt(SaveFile.TextOf(bytes))))
                _Attempt(path, () => _Map(path, name, value));
        });
        return !_damagedPaths.Contains(path);
    }

    void _Map(string path, string name, JsonElement value)
    {
        if (SaveTableRegistry.Resolve(name) is not { } type)
        {
            // A garbled name, or a newer version's table: the next save would drop it.
            GameLog.Warning("The {0} save has an unknown table, {1}.", _file.Group, name);
            _damagedPaths.Add(path);
        }
        else
        {
            _datas.TryAdd(name, SaveTableRegistry.Read(type, value));
        }
    }

    // Whether what is in the file's place now is other than what this run last read or wrote there. A file deleted meanwhile
    // leaves nothing to keep.
    bool _IsReplaced()
    {
        try
        {
            return SaveFile.ReadBytes(_file.FullPath) is { } now && (_known is null || !now.AsSpan().SequenceEqual(_known));
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsStorageFailure(e))
        {
            // No file, or one that this run may not read: not what it wrote.
            return true;
        }
    }

    void _Attempt(string path, Action read)
    {
        try
        {
            read();
        }
        catch (Exception e) when (TableFile.IsDamage(e))
        {
            GameLog.Error("解析 {0} 数据时出错: {1}", _file.Group, e.Message);
            _damagedPaths.Add(path);
        }
    }
}
