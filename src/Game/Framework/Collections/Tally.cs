namespace Morvelt;

/// <summary>
/// Any and Sum over a dictionary's values or a list, walked with their own enumerators rather than LINQ's boxed one, for what
/// the HUD asks of the whole resort every second. A lambda that captures nothing is made once, so a call allocates nothing.
/// </summary>
public static class Tally
{
    public static bool AnyOf<TKey, TValue>(this Dictionary<TKey, TValue>.ValueCollection values, Func<TValue, bool> test)
        where TKey : notnull
    {
        foreach (var value in values)
        {
            if (test(value))
                return true;
        }
        return false;
    }

    public static int SumOf<TKey, TValue>(this Dictionary<TKey, TValue>.ValueCollection values, Func<TValue, int> count)
        where TKey : notnull
    {
        var total = 0;
        foreach (var value in values)
            total += count(value);
        return total;
    }

    public static int SumOf<T>(this List<T> items, Func<T, int> count)
    {
        var total = 0;
        foreach (var item in items)
            total += count(item);
        return total;
    }
}
