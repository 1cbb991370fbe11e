using System.Diagnostics;

namespace Tollbrink.Playtest.Shell;

/// <summary>More processes of the harness, as each can run only one game at a time.</summary>
static class Workers
{
    /// <param name="arguments">The verb and its options.</param>
    /// <param name="launcher">A command that runs the rest of its line.</param>
    public static Process Start(string[] arguments, params string[] launcher)
    {
        var runtime = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] line = [.. launcher, runtime, typeof(Workers).Assembly.Location, .. arguments];
        return Process.Start(new ProcessStartInfo(line[0], line[1..]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{line[0]} did not start.");
    }

    /// <summary>One worker's part of so many jobs, dealt out as evenly as they go.</summary>
    public static int ShareOf(int jobs, int worker, int workers) => jobs / workers + (worker < jobs % workers ? 1 : 0);

    /// <summary>Runs the command lines side by side, and adds their figures and faults to the report.</summary>
    public static void RunAll(IEnumerable<string[]> commands, Report report, params string[] launcher)
    {
        var workers = commands.Select(arguments => Start(arguments, launcher))
            .Select(worker => (Process: worker, Output: worker.StandardOutput.ReadToEndAsync())).ToList();
        foreach (var (process, output) in workers)
        {
            var lines = output.Result.TrimEnd().Split('\n');
            process.WaitForExit();
            Array.ForEach(lines[..^1], Console.WriteLine);
            if (!report.Merge(lines[^1]))
                report.Fault($"A worker died with code {process.ExitCode}.");
            process.Dispose();
        }
    }
}
