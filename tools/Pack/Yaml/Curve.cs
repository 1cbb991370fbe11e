using System.Globalization;

namespace Tollbrink.Pack.Yaml;

/// <summary>A run of numbers written as a rule: each is the one before times <see cref="Growth"/>, plus <see cref="Step"/>.</summary>
public sealed class Curve
{
    public required double Start { get; init; }
    public int? Count { get; init; }
    public double Growth { get; init; } = 1;
    public double Step { get; init; }

    /// <summary>Significant digits to round to. The default only drops floating-point dust.</summary>
    public int Digits { get; init; } = 12;

    public IEnumerable<double> Values(int count)
    {
        var value = Start;
        for (var i = 0; i < count; i++, value = value * Growth + Step)
            yield return double.Parse(value.ToString($"G{Digits}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }
}
