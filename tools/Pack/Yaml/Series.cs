using System.Globalization;

namespace Tollbrink.Pack.Yaml;

/// <summary>A run of names written as a rule: <see cref="Each"/>, with its <c>*</c> replaced by the number of the stage reached.</summary>
public sealed class Series
{
    public required string Each { get; init; }
    public int? Count { get; init; }

    /// <summary>The entry, counted from 1, at which each stage begins. Without them every entry is a stage.</summary>
    public int[]? Stages { get; init; }

    public IEnumerable<string> Values(int count) =>
        from entry in Enumerable.Range(1, count)
        let stage = Stages?.Count(first => first <= entry) ?? entry
        select Each.Replace("*", stage.ToString(CultureInfo.InvariantCulture));
}
