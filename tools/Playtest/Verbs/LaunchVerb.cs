using System.CommandLine;
using System.Diagnostics;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.RealWindow;
using Tollbrink.Playtest.Saves;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Measures the real executable from outside, on a top-rank save. Like those of the bench, its figures fail nothing.</summary>
sealed class LaunchVerb : Verb
{
    static readonly TimeSpan Playing = TimeSpan.FromSeconds(10), Settling = TimeSpan.FromSeconds(2), Resting = TimeSpan.FromSeconds(5);

    readonly Option<FileInfo> _executable = CommonOptions.Executable();

    public LaunchVerb() : base("launch", "Measure the executable's start, its memory, and its rest while minimised") =>
        AddOptions(_executable);

    protected override void Run(ParseResult options, Report report)
    {
        var executable = options.GetValue(_executable)?.FullName ?? GameProcess.ThisBuild;
        using var desk = new Desk();
        var folder = desk.NewFolder();
        RankSave.WriteTo(folder, TestGame.TopRank);
        string[] arguments = ["--data-dir", folder, "--size", "1280x800", "--debug"];

        // The null driver mixes the sound as a real one would.
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(executable, arguments, ("ALSOFT_DRIVERS", "null"));
        Desk.WaitUntil(() => desk.ShowsAPictureIn(new(VirtualScreen.Width / 2, 300, 1, 600)));
        report.Figure("window_s", watch.Elapsed.TotalSeconds);
        Desk.WaitUntil(() => game.Output.Any(line => line.EndsWith("Ready to play", StringComparison.Ordinal)));
        report.Figure("playable_s", watch.Elapsed.TotalSeconds);

        Thread.Sleep(Playing);
        report.Figure("rss_mb", game.ResidentBytes / (double)(1 << 20));

        Desk.Do($"windowminimize --sync {game.Window}");
        Thread.Sleep(Settling);
        var before = game.ProcessorTime;
        Thread.Sleep(Resting);
        report.Figure("minimised_percent", 100 * ((game.ProcessorTime - before) / Resting));
    }
}
