namespace Tollbrink.Game.Model.Common;

/// <summary>Reads the per-level arrays of the design rows.</summary>
static class PerLevel
{
    /// <summary>The entry of a level, or the nearest that there is. An empty array stands for a stat that the row lacks: 0.</summary>
    public static T At<T>(this T[] entries, int level) where T : struct =>
        entries.Length == 0 ? default : entries[Math.Clamp(level, 0, entries.Length - 1)];

    /// <summary>The address of a level, or the nearest that there is; empty when the row has none.</summary>
    public static string At(this string[] entries, int level) =>
        entries.Length == 0 ? "" : entries[Math.Clamp(level, 0, entries.Length - 1)];
}
