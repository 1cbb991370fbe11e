namespace Tollbrink.Engine.Mathematics;

/// <summary>The game's one random generator, seeded by the host so that a run can repeat.</summary>
public static class Rng
{
    static ulong _state;

    public static void Seed(int seed) => _state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static double Next()
    {
        // SplitMix64: unlike the base library's generator, it can be seeded again without allocating.
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; the former when they are equal.</summary>
    public static int Range(int min, int max) => (int)(min + (long)(Next() * ((long)max - min)));

    public static float Range(float min, float max) => (float)(min + Next() * (max - min));

    public static Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }
}
