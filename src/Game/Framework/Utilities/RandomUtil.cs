namespace Morvelt;

/// <summary>Random draws. All come from the engine's one generator, so a run repeats from its seed.</summary>
public static class RandomUtil
{
    public static float Range(float min, float max) => Rng.Range(min, max);

    /// <summary><paramref name="max"/> itself is never drawn, unless it equals <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    public static int Index(int count) => Range(0, count);

    /// <summary>A chance in percent.</summary>
    public static bool Hit(int rate) => rate > 0 && rate >= Range(1, 101);

    /// <summary>A chance from 0 to 1.</summary>
    public static bool Hit(float rate) => rate > 0 && rate >= Range(0f, 1f);

    /// <summary>An index drawn by weight; 0 when there is no weight at all.</summary>
    public static int Rand<T>(IReadOnlyList<T> rate) where T : INumber<T>
    {
        var sum = 0.0;
        for (var i = 0; i < rate.Count; i++)
            sum += double.CreateChecked(rate[i]);

        var drawn = Rng.Next() * sum;
        var total = 0.0;
        for (var i = 0; i < rate.Count; i++)
        {
            total += double.CreateChecked(rate[i]);
            if (total > drawn)
                return i;
        }
        return 0;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Index(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    /// <summary>A point within a radius of a position, at its height.</summary>
    public static Vector3 RandomPositionXZ(Vector3 position, int radius)
    {
        var offset = Rng.InUnitDisc() * radius;
        return position + new Vector3(offset.X, 0, offset.Y);
    }
}
