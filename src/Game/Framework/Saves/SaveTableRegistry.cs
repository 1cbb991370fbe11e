namespace Morvelt;

/// <summary>The only classes that a save file can name, each by its bare name.</summary>
public static class SaveTableRegistry
{
    static readonly Dictionary<string, Type> _types = TypeUtility.GetTypes<SaveDataTableBase>().ToDictionary(type => type.Name);

    /// <summary>Adds a table from outside the game's own assembly, before its group is opened.</summary>
    public static void Register<T>() where T : SaveDataTableBase, new() => _types[typeof(T).Name] = typeof(T);

    public static Type? Resolve(string name) => _types.GetValueOrDefault(name);
}
