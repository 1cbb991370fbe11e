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
    const int ColorsOfAPicture = 20;

    static readonly TimeSpan Playing = TimeSpan.FromSeconds(10), Settling = TimeSpan.FromSeconds(2), Resting = TimeSpan.FromSeconds(5);

    readonly Option<FileInfo> _executable = new("--executable") { Description = "The game (default: this build's)", HelpName = "FILE" };

    public LaunchVerb() : base("launch", "Measure the executable's start, its memory, and its rest while minimised") =>
        AddOptions(_executable);

    protected override void Run(ParseResult options, Report report)
    {
        var executable = options.GetValue(_executable)?.FullName ?? Path.Combine(AppContext.BaseDirectory, "Tollbrink");
        using var desk = new Desk();
        string[] arguments = ["--data-dir", TopRankSave(desk.NewFolder()), "--size", "1280x800", "--debug"];

        // The null driver mixes the sound as a real one would.
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(executable, arguments, ("ALSOFT_DRIVERS", "null"));
        Desk.WaitUntil(() => desk.ColorsIn(new(VirtualScreen.Width / 2, 300, 1, 600)).Count >= ColorsOfAPicture);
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

    static string TopRankSave(string folder)
    {
        using var host = new HeadlessHost(folder).Start();
        host.Clock.UtcNow = TimeProvider.System.GetUtcNow();
        RankSave.Write(TestGame.TopRank);
        return folder;
    }
}
