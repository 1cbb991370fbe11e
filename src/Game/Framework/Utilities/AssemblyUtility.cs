using System.Reflection;

namespace Morvelt;

/// <summary>Types by name, in the assemblies that were loaded at its first use. Never give it a name that comes from a file.</summary>
public static class AssemblyUtility
{
    static readonly Assembly[] _assemblies = AppDomain.CurrentDomain.GetAssemblies();
    static readonly Dictionary<string, Type> _cachedTypes = [];

    public static IReadOnlyList<Assembly> GetAssemblies() => _assemblies;

    public static Type[] GetTypes() => [.. _assemblies.SelectMany(assembly => assembly.GetTypes())];

    public static Type? GetType(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            GameLog.Error("typeName is null or empty!");
            return null;
        }

        if (_cachedTypes.TryGetValue(typeName, out var known))
            return known;

        var found = Type.GetType(typeName) ?? _assemblies.Select(assembly => assembly.GetType(typeName)).OfType<Type>().FirstOrDefault();
        return found is null ? null : _cachedTypes[typeName] = found;
    }
}
