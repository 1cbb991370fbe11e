/*
 * Starts the game's executable as a child process and lets the checks watch it through its exit,
 * output, use of resources and window. The constructor starts the process and the reading of both
 * streams, whose handlers fill the two queues while the checks read them. The window is looked for
 * only when first asked for, through Desk's xdotool.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tollbrink.Playtest.Pictures;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>The real executable, seen from outside.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process _process;

    /// <param name="arguments">For the executable.</param>
    /// <param name="environment">Variables to set, or with a null value to take away.</param>
    public GameProcess(string executable, string[] arguments, params (string Name, string? Value)[] environment)
    {
        _process = new() { StartInfo = new(executable, arguments) { RedirectStandardOutput = true, RedirectStandardError = true } };
        _process.StartInfo.WorkingDirectory = Path.GetTempPath();
        // The desk's tools see only X windows, so the game must not find a Wayland session.
        // Variables given by the caller come later and win.
        _process.StartInfo.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            _process.StartInfo.Environment[name] = value;

        // Attached before the reading begins, so that no early line is missed.
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static string ThisBuild => Path.Combine(AppContext.BaseDirectory, "Tollbrink");

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Case counts: "Unhandled exception. System.IO.IOException" matches by its type's name alone.
    /// </summary>
    public bool HasLoggedAFault => Errors.Any(line => line.Contains("Exception") || line.StartsWith("Error:", StringComparison.Ordinal));

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>The id of its window, once that is on the screen.</summary>
    public string Window => field ??= FindWindow();

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    public long ResidentBytes => Refreshed().WorkingSet64;

    public void Terminate() => VirtualScreen.AskToEnd(_process);

    /// <summary>
    /// Gives false when time runs out, where WaitForExit throws.
    /// </summary>
    public bool ExitsWithin(TimeSpan time) => _process.WaitForExit(time);

    public int WaitForExit()
    {
        Desk.WaitUntil(() => _process.HasExited);
        FinishReading();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        // Harmless after an exit; the kill does not itself wait for the end.
        _process.Kill(entireProcessTree: true);
        if (!_process.WaitForExit(Desk.Patience))
            throw new TimeoutException($"The game, killed, was still there after {Desk.Patience.TotalSeconds:0} s.");
        FinishReading();
        _process.Dispose();
    }

    /// <summary>Waits a while for its last lines, which a helper that it left behind may hold back for ever.</summary>
    void FinishReading() => _process.WaitForExit(TimeSpan.FromSeconds(5));

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null marks the stream's end, not an empty line.
        if (line is not null)
            lines.Enqueue(line);
    }

    Process Refreshed()
    {
        // Process caches its figures until refreshed.
        _process.Refresh();
        return _process;
    }

    string FindWindow()
    {
        var window = "";
        // An exit also ends the wait, so an early crash is reported without waiting out
        // Desk.Patience.
        Desk.WaitUntil(() => _process.HasExited || (window = Desk.Do($"search --onlyvisible --pid {_process.Id}")).Length > 0);
        return window.Length > 0 ? window : throw new InvalidOperationException("The game ended early:\n" + string.Join('\n', Errors));
    }
}
