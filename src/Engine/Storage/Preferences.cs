using System.Globalization;
using System.Text.Json;

namespace Tollbrink.Engine.Storage;

/// <summary>Small values kept by key in one file of the data folder.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // A few hundred bytes in use; far more is damage, never something to read.
    const int MostBytes = 1024 * 1024;

    static readonly List<string> Unreadable = [];
    static Dictionary<string, string?> _values = [];
    static string _path = "";
    static bool _changed;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes any change to disk. A failure is logged, and the next call tries again.</summary>
    public static void Save()
    {
        // As for the saves: another copy of the game may have taken the folder over.
        if (!_changed || App.Host.HoldDataFolder() is not null)
            return;

        try
        {
            Unreadable.ForEach(path => AtomicFile.SetAside(path));
            Unreadable.Clear();
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values));
            _changed = false;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    internal static void Load(string folder)
    {
        _path = Path.Combine(folder, FileName);
        Unreadable.Clear();
        var backup = AtomicFile.BackupOf(AtomicFile.Resolve(_path));
        _values = Read(_path) ?? Read(backup) ?? [];
        _changed = false;
    }

    static Dictionary<string, string?>? Read(string path)
    {
        try
        {
            return FileContent.Read(path, MostBytes) is { } content ? JsonSerializer.Deserialize<Dictionary<string, string?>>(content) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || AtomicFile.IsStorageFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read: {failure.Message}");
            Unreadable.Add(path);
            return null;
        }
    }
}
