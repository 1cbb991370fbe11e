using System.Text.Json;

namespace Morvelt;

/// <summary>The only classes that a save file can name, each by its bare name.</summary>
public static class SaveTableRegistry
{
    static readonly Dictionary<string, Type> _types = TypeUtility.GetTypes<SaveDataTableBase>().ToDictionary(type => type.Name);

    /// <summary>Adds a table from outside the game's own assembly, before its group is opened.</summary>
    public static void Register<T>() where T : SaveDataTableBase, new() => _types[typeof(T).Name] = typeof(T);

    public static Type? Resolve(string name) => _types.GetValueOrDefault(name);

    /// <summary>The table that a file's member holds.</summary>
    /// <exception cref="JsonException">Its content is missing, null or of the wrong type: the member is damage, and not a fresh table.</exception>
    public static SaveDataTableBase Read(Type type, JsonElement value)
    {
        var info = Json.Options.GetTypeInfo(type);
        if (value.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{type.Name} holds {value.ValueKind}, not a table.");
        if (info.Properties.Count > 0 && !info.Properties.Any(member => value.TryGetProperty(member.Name, out _)))
            throw new JsonException($"{type.Name} holds none of its members.");

        var table = (SaveDataTableBase)value.Deserialize(info)!;
        if (info.Properties.FirstOrDefault(member => !member.IsSetNullable && member.Get?.Invoke(table) is null) is { } lost)
            throw new JsonException($"{type.Name} holds null for {lost.Name}.");
        return table;
    }
}
