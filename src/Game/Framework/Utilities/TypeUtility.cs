namespace Morvelt;

/// <summary>Finds the game's building blocks by their base class, so that no list of them can fall out of date.</summary>
public static class TypeUtility
{
    /// <summary>The game's concrete classes that derive from <typeparamref name="TBase"/>, sorted by full name.</summary>
    public static Type[] GetTypes<TBase>() =>
    [
        .. typeof(TypeUtility).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type != typeof(TBase) && type.IsAssignableTo(typeof(TBase)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];
}
