using System.CommandLine;

namespace Tollbrink.Playtest.Shell;

/// <summary>One job of the harness. It ends with a line of figures, and fails on any fault, those in the game's log included.</summary>
abstract class Verb : Command
{
    protected Verb(string name, string description) : base(name, description) => SetAction(Execute);

    /// <summary>For a verb that expects some errors in the log, or has more to say about them than the log does.</summary>
    protected virtual bool ReadsTheLogItself => false;

    protected abstract void Run(ParseResult options, Report report);

    protected void AddOptions(params ReadOnlySpan<Option> options)
    {
        foreach (var option in options)
            Options.Add(option);
    }

    int Execute(ParseResult options)
    {
        var report = new Report();
        Log.Written += Record;
        try
        {
            Run(options, report);
        }
        catch (Exception failure)
        {
            report.Fault(failure.ToString());
        }
        finally
        {
            Log.Written -= Record;
        }

        Console.WriteLine(report);
        return report.Faults == 0 ? 0 : 1;

        void Record(LogEntry entry)
        {
            if (entry.IsFault && !ReadsTheLogItself)
                report.Fault(entry.ToString());
        }
    }
}
