namespace Morvelt;

/// <summary>Finds the game's building blocks by their base class, so that no list of them can fall out of date.</summary>
public static class TypeUtility
{
    /// <summary>The game's concrete classes that derive from <typeparamref name="TBase"/>, sorted by full name.</summary>
    public static Type[] GetTypes<TBase>() => [.. _Derived(typeof(TBase))];

    /// <summary>The full names of the same classes, for <see cref="AssemblyUtility.GetType(string)"/>.</summary>
    public static string[] GetTypeNames(Type typeBase) => [.. _Derived(typeBase).Select(type => type.FullName ?? type.Name)];

    static IEnumerable<Type> _Derived(Type typeBase) =>
        typeof(TypeUtility).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type != typeBase && type.IsAssignableTo(typeBase))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
}
