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

    /// <exception cref="UnreadableSaveException">The file or its backup cannot be read; the run then ends, writing nothing.</exception>
    public LocalSaveDataReader(string group)
    {
        _file = new SaveFile(group);
        SaveReadCheck.BeforeFirstRead();
        var backup = _file.BackupPath;

        // A backup that is no file is not read, but it would fail every write, which makes the save its backup.
        if (_Read(_file.FullPath))
            _Attempt(backup, () => SaveReadCheck.Refusing(backup, () => FileContent.IsFile(backup)));
        else if (!_Read(backup) && _damagedPaths.Count > 0)
            LostSaves.Add();
    }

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

    public void SaveData()
    {
        if (_datas.Count == 0)
            return;
        var json = Json.Write(_datas);
        _damagedPaths.ForEach(AtomicFile.SetAside);
        _damagedPaths.Clear();
        _file.WriteJson(json);
    }

    public void DeleteData(SaveDataTableBase dataModel)
    {
        if (_datas.GetValueOrDefault(dataModel.GetType().Name) == dataModel)
            _datas.Remove(dataModel.GetType().Name);
    }

    /// <summary>Adds the tables that are not known yet; true when the file exists and all of it could be read.</summary>
    bool _Read(string path)
    {
        string? text = null;
        _Attempt(path, () => text = SaveReadCheck.Refusing(path, () => SaveFile.ReadText(path)));
        if (text is null)
            return false;
        _Attempt(path, () =>
        {
            foreach (var (name, value) in Json.Read<OrderedDictionary<string, JsonElement>>(CryptUtil.Decrypt(text)))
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
        else if (value.Deserialize(type, Json.Options) is { } table)
        {
            _datas.TryAdd(name, table);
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
