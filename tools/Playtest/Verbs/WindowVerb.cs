/*
 * Runs the checks of WindowChecks one after another against an executable, by default
 * GameProcess.ThisBuild. All the checks share one Desk and one GameSystem. A check ends as
 * skipped, passed or failed, and only a failure goes into the report as a fault.
 */
using System.CommandLine;
using System.Diagnostics;
using Tollbrink.Playtest.RealWindow;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Tries the executable as a player's desktop would. It needs Linux with Xvfb, openbox, xdotool and wmctrl, and Wine for a Windows build.</summary>
sealed class WindowVerb : Verb
{
    readonly Option<FileInfo> _executable = CommonOptions.Executable();
    readonly Option<string> _out = new("--out") { Description = "A folder for pictures of the boxes that the game shows (default: none)", HelpName = "DIR" };
    readonly Option<string> _only = new("--only") { Description = "Only the checks whose names hold this text", HelpName = "TEXT" };

    public WindowVerb() : base("window", "Check the real executable in a real window") => AddOptions(_executable, _out, _only);

    protected override void Run(ParseResult options, Report report)
    {
        var executable = options.GetValue(_executable)?.FullName ?? GameProcess.ThisBuild;
        // The desk is made first and so disposed last, after the system.
        using var desk = new Desk();
        using var system = GameSystem.For(executable);
        var shots = options.GetValue(_out);
        if (shots is not null)
            Directory.CreateDirectory(shots);
        var passed = 0;
        var only = options.GetValue(_only) ?? "";
        // The match is case-sensitive, and the empty default matches each name.
        foreach (var (name, check, whyNot) in new WindowChecks(desk, system, executable, shots).All.Where(check => check.Name.Contains(only)))
        {
            // A check that cannot run here has no delegate but a reason instead; it counts neither
            // as passed nor as a fault.
            if (check is null)
            {
                Console.WriteLine($"skipped: {name}: {whyNot}");
                continue;
            }

            var watch = Stopwatch.StartNew();
            try
            {
                check();
                // Reached only if the check returned without throwing.
                passed++;
                Console.WriteLine($"ok: {name} ({watch.Elapsed.TotalSeconds:0} s)");
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                report.Fault($"FAILED: {name}: {failure.Message}");
            }
        }

        report.Figure("passed", passed);
    }
}
