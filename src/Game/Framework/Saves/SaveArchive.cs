using System.Text;
using System.Text.Json;
using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>All of the save files as one readable JSON object, by group, in a file of the data folder.</summary>
public static class SaveArchive
{
    // What the game keeps in the data folder, up to the first dot; its logs are named after the game.
    static readonly string[] _OwnStems = ["model", "preferences", "analytics", "lock"];

    public static bool HasSaves => Directory.Exists(_SaveFolder) && _SaveFiles.Length > 0;

    static string _SaveFolder => FrameworkDefine.MODEL_FILE_PATH;

    static string _ReplacedFolder => _SaveFolder + ".old";

    static string[] _SaveFiles => Directory.GetFiles(_SaveFolder, "*" + SaveFile.Extension);

    /// <summary>Null for a name that could lead out of the data folder, or that belongs to one of the game's own files.</summary>
    public static string? PathOf(string fileName)
    {
        var parts = fileName.Split('.');
        var isPlain = parts.All(SaveFile.IsValidGroup) && fileName == fileName.Trim();
        var isOwn = _OwnStems.Contains(parts[0], StringComparer.OrdinalIgnoreCase)
            || (fileName.StartsWith("Tollbrink", StringComparison.OrdinalIgnoreCase)
                && fileName.EndsWith(".txt", StringComparison.OrdinalIgnoreCase));
        return isPlain && !isOwn ? Path.Combine(App.Host.DataFolder, fileName) : null;
    }

    public static void Export(string path)
    {
        var groups = _SaveFiles.Select(file => $"\"{Path.GetFileNameWithoutExtension(file)}\":{SaveFile.ReadJson(file)}");
        File.WriteAllText(path, "{" + string.Join(',', groups) + "}", Encoding.UTF8);
    }

    /// <summary>Replaces every save file, or none. After it, this run saves nothing more.</summary>
    /// <exception cref="JsonException">The file is not an archive; the message says why, in words for the player.</exception>
    public static void Import(string path)
    {
        var groups = _Read(File.ReadAllText(path));
        var (incoming, outgoing) = (_SaveFolder + ".new", _ReplacedFolder);
        _Remove(incoming);
        _Remove(outgoing);
        Directory.CreateDirectory(incoming);
        foreach (var (group, json) in groups)
            File.WriteAllBytes(Path.Combine(incoming, group + SaveFile.Extension), SaveFile.Encode(json));

        Directory.CreateDirectory(_SaveFolder);
        Directory.Move(_SaveFolder, outgoing);
        try
        {
            Directory.Move(incoming, _SaveFolder);
        }
        catch
        {
            Directory.Move(outgoing, _SaveFolder);
            throw;
        }

        SaveDataTableFramework.Instance.StopWriting();
        try
        {
            _Remove(outgoing);
        }
        catch (Exception e) when (AtomicFile.IsStorageFailure(e))
        {
            // The import stands all the same, and the next one clears the folder.
            GameLog.Warning("The replaced saves could not be deleted: {0}", e.Message);
        }
    }

    /// <summary>Brings the saves back when the game died in the middle of an import's swap.</summary>
    public static void UndoBrokenImport()
    {
        if (!Directory.Exists(_SaveFolder) && Directory.Exists(_ReplacedFolder))
            Directory.Move(_ReplacedFolder, _SaveFolder);
    }

    static Dictionary<string, string> _Read(string text)
    {
        using var archive = _Parse(text);
        Dictionary<string, string> groups = new(StringComparer.OrdinalIgnoreCase);
        var tables = 0;
        foreach (var group in _Members(archive.RootElement, "The file"))
        {
            if (!SaveFile.IsValidGroup(group.Name) || !groups.TryAdd(group.Name, group.Value.GetRawText()))
                throw new JsonException($"'{group.Name}' cannot name a save group.");

            foreach (var table in _Members(group.Value, $"'{group.Name}'"))
            {
                _CheckTable(table);
                tables++;
            }
        }

        return tables > 0 ? groups : throw new JsonException("The file holds no saves.");
    }

    static JsonDocument _Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new JsonException($"The JSON breaks off at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}.", e);
        }
    }

    // What the next start would set aside as damaged must not replace what it can read.
    static void _CheckTable(JsonProperty table)
    {
        var type = SaveTableRegistry.Resolve(table.Name) ?? throw new JsonException($"'{table.Name}' is not a table of this game.");
        try
        {
            _ = SaveTableRegistry.Read(type, table.Value);
        }
        catch (JsonException e)
        {
            throw new JsonException($"'{table.Name}' has a wrong value at {e.Path ?? "$"}.", e);
        }
    }

    static JsonElement.ObjectEnumerator _Members(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.Object ? value.EnumerateObject() : throw new JsonException($"{what} is not a JSON object.");

    static void _Remove(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
