namespace Tollbrink.Game.Model.Common;

/// <summary>A save is outside input: it may be damaged, edited or older than the tables. Models pass it through these at load.</summary>
static class SaveRepair
{
    /// <summary>No play comes near this, and twenty such counters can still be summed without overflow.</summary>
    const int MaxCount = 100_000_000;

    public static double Amount(double amount) => double.IsFinite(amount) && amount > 0 ? amount : 0;

    public static int Count(int count) => count is >= 0 and <= MaxCount ? count : 0;

    /// <summary>The list without its null rows; a new one in place of null.</summary>
    public static List<T> Rows<T>(List<T>? rows) where T : class
    {
        rows?.RemoveAll(row => row is null);
        return rows ?? [];
    }

    /// <summary>The row under the key; a missing or null one is replaced by <paramref name="fresh"/>.</summary>
    public static TRow GetOrAdd<TKey, TRow>(this Dictionary<TKey, TRow> rows, TKey key, TRow fresh)
        where TKey : notnull
        where TRow : class => rows.GetValueOrDefault(key) ?? (rows[key] = fresh);
}
