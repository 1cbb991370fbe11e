using System.CommandLine;
using System.Diagnostics;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.RealWindow;
using Tollbrink.Playtest.Saves;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>
/// Measures the real executable from outside: its start, memory and rest while minimised on a top-rank save, then the cores that it
/// keeps busy on a rank-5 map left alone. Like those of the bench, its figures fail nothing.
/// </summary>
sealed class LaunchVerb : Verb
{
    const int RestingRank = 5;

    static readonly TimeSpan Playing = TimeSpan.FromSeconds(10), Settling = TimeSpan.FromSeconds(2), Resting = TimeSpan.FromSeconds(5);
    static readonly TimeSpan LeftAlone = TimeSpan.FromSeconds(30);

    readonly Option<FileInfo> _executable = CommonOptions.Executable();

    public LaunchVerb() : base("launch", "Measure the executable's start, its memory, its rest while minimised, and the cores it keeps busy left alone") =>
        AddOptions(_executable);

    protected override void Run(ParseResult options, Report report)
    {
        var executable = options.GetValue(_executable)?.FullName ?? GameProcess.ThisBuild;
        using var desk = new Desk();
        using (var game = Start(executable, desk, TestGame.TopRank, out var watch))
        {
            Desk.WaitUntil(() => desk.ShowsAPictureIn(new(VirtualScreen.Width / 2, 300, 1, 600)));
            report.Figure("window_s", watch.Elapsed.TotalSeconds);
            WaitUntilPlayable(game);
            report.Figure("playable_s", watch.Elapsed.TotalSeconds);

            Thread.Sleep(Playing);
            report.Figure("rss_mb", game.ResidentBytes / (double)(1 << 20));

            Desk.Do($"windowminimize --sync {game.Window}");
            Thread.Sleep(Settling);
            report.Figure("minimised_percent", 100 * BusyCores(game, Resting));
        }

        using (var game = Start(executable, desk, RestingRank, out _))
        {
            WaitUntilPlayable(game);
            Thread.Sleep(Playing);
            report.Figure("resting_cores", BusyCores(game, LeftAlone));
        }
    }

    static GameProcess Start(string executable, Desk desk, int rank, out Stopwatch watch)
    {
        var folder = desk.NewFolder();
        RankSave.WriteTo(folder, rank);
        string[] arguments = ["--data-dir", folder, "--size", "1280x800", "--debug"];

        // The null driver mixes the sound as a real one would.
        watch = Stopwatch.StartNew();
        return new GameProcess(executable, arguments, ("ALSOFT_DRIVERS", "null"));
    }

    static void WaitUntilPlayable(GameProcess game) =>
        Desk.WaitUntil(() => game.Output.Any(line => line.EndsWith("Ready to play", StringComparison.Ordinal)));

    /// <summary>The processor time that the game takes over a while, in cores.</summary>
    static double BusyCores(GameProcess game, TimeSpan span)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(span);
        return (game.ProcessorTime - before) / span;
    }
}
