using System.Text.Json.Serialization;

namespace Tollbrink.Game.Model.Common;

/// <summary>A save row that belongs to the design row of the same id.</summary>
public abstract class SaveRow
{
    [JsonPropertyOrder(-1)]
    public int id;
}

/// <summary>A save table that maps ids to rows. Rows of ids that the design no longer has are kept, unread.</summary>
public abstract class KeyedSaveTable<TRow> : SaveDataTableBase where TRow : SaveRow
{
    public Dictionary<int, TRow> values = [];

    public TRow? GetData(int id) => values.GetValueOrDefault(id);

    /// <summary>The saved row of that id, or else <paramref name="fresh"/>, which is saved from now on.</summary>
    public TRow GetOrAdd(int id, TRow fresh)
    {
        var row = (values ??= []).GetOrAdd(id, fresh);
        row.id = id;
        return row;
    }
}

/// <summary>A save table that keeps its rows in the order they were added.</summary>
public abstract class ListedSaveTable<TRow> : SaveDataTableBase where TRow : SaveRow
{
    public List<TRow> values = [];

    public TRow? GetData(int id) => values.Find(row => row.id == id);

    /// <summary>The saved row of that id, or else <paramref name="fresh"/>, which is appended.</summary>
    public TRow GetOrAdd(int id, TRow fresh)
    {
        if (GetData(id) is { } saved)
            return saved;

        fresh.id = id;
        values.Add(fresh);
        return fresh;
    }
}

/// <summary>A save table of one row.</summary>
public abstract class SingleSaveTable<TRow> : SaveDataTableBase where TRow : class, new()
{
    public TRow value = new();

    public TRow GetOrAdd() => value ??= new TRow();
}
