namespace Tollbrink.Game.Model.Common;

/// <summary>A design table whose rows are found by id. They enumerate in the order of the file.</summary>
public abstract class KeyedDesignTable<TRow> : IDesignDataTable where TRow : class
{
    public Dictionary<int, TRow> values = [];

    public TRow? GetData(int id) => values.GetValueOrDefault(id);
}

/// <summary>A design table whose rows are found by position.</summary>
public abstract class ListedDesignTable<TRow> : IDesignDataTable where TRow : class
{
    public List<TRow> values = [];

    public TRow? GetData(int index) => values.ElementAtOrDefault(index);
}
