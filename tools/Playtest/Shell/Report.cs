using System.Globalization;

namespace Tollbrink.Playtest.Shell;

/// <summary>What a verb found: its faults, printed as they come, and the figures of its last line.</summary>
public sealed class Report
{
    readonly OrderedDictionary<string, string> _figures = [];
    readonly HashSet<string> _printed = [];

    public int Faults { get; private set; }

    public void Figure(string name, double value) => _figures[name] = value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>Fails the verb. A fault that repeats is counted each time and printed once.</summary>
    public void Fault(string message)
    {
        Faults++;
        if (_printed.Add(message))
            Console.Error.WriteLine(message);
    }

    public override string ToString() =>
        string.Join(' ', _figures.Select(figure => $"{figure.Key}={figure.Value}").Append($"errors={Faults}"));
}
