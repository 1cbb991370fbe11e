using System.Globalization;

namespace Tollbrink.Playtest.Shell;

/// <summary>What a verb found: its faults, printed as they come, and the figures of its last line.</summary>
public sealed class Report
{
    const string Errors = "errors";

    readonly OrderedDictionary<string, double> _figures = [];
    readonly HashSet<string> _printed = [];

    public int Faults { get; private set; }

    public void Figure(string name, double value) => _figures[name] = value;

    /// <summary>Adds to a figure, which starts at nothing.</summary>
    public void Count(string name, double amount = 1) => _figures[name] = _figures.GetValueOrDefault(name) + amount;

    /// <summary>Adds the last line of another run of the verb, which has printed its own faults. False if it is no such line.</summary>
    public bool Merge(string line)
    {
        if (!line.Contains($"{Errors}="))
            return false;

        foreach (var figure in line.Split(' ').Select(pair => pair.Split('=')))
        {
            var value = double.Parse(figure[1], CultureInfo.InvariantCulture);
            if (figure[0] == Errors)
                Faults += (int)value;
            else
                Count(figure[0], value);
        }
        return true;
    }

    /// <summary>Tells of something without failing the verb, once however often it comes.</summary>
    public void Note(string message)
    {
        if (_printed.Add(message))
            Console.Error.WriteLine(message);
    }

    /// <summary>Fails the verb. A fault that repeats is counted each time and printed once.</summary>
    public void Fault(string message)
    {
        Faults++;
        if (_printed.Add(message))
            Console.Error.WriteLine(message);
    }

    public override string ToString() => string.Join(' ', _figures.Append(new(Errors, Faults))
        .Select(figure => string.Create(CultureInfo.InvariantCulture, $"{figure.Key}={figure.Value:0.##}")));
}
