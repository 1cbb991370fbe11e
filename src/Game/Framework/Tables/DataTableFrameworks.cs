namespace Morvelt;

/// <summary>Loads each table on first request and keeps it until the next scene switch.</summary>
public abstract class DataTableFrameworkBase<TTable> : FrameworkBase where TTable : class
{
    readonly Dictionary<(Type Type, string Group), TTable> _dataTables = [];

    /// <summary>An empty group means the global one. A failed load is logged, and tried again at the next request.</summary>
    public T? GetDataTable<T>(string? group = null) where T : class, TTable
    {
        group = FrameworkDefine.GroupOrGlobal(group, FrameworkDefine.DATATABLE_GROUP_GLOBAL);
        if (_dataTables.TryGetValue((typeof(T), group), out var cached))
            return (T)cached;

        var table = TableFile.Load<T>(TableFile.Address(typeof(T), group));
        if (table != null)
            _dataTables.Add((typeof(T), group), table);
        return table;
    }

    /// <summary>For a table without which the scene cannot load.</summary>
    public T RequireDataTable<T>(string? group = null) where T : class, TTable =>
        GetDataTable<T>(group) ?? throw new InvalidOperationException($"The group '{group}' has no {typeof(T).Name}.");

    public override void BeforeLoadScene(int previousScene, int newScene) => _dataTables.Clear();
}

/// <summary>The balance tables.</summary>
public sealed class DesignDataTableFramework : DataTableFrameworkBase<IDesignDataTable>;

/// <summary>The placement tables of maps and effects.</summary>
public sealed class AssetDataTableFramework : DataTableFrameworkBase<IAssetDataTable>;
