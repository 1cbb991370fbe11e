using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tollbrink.Device.Platform;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.RealWindow;
using Tollbrink.Playtest.Saves;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Kills the real executable while it starts, soon after, and around its autosave. It may lose a minute at most.</summary>
sealed class KillVerb : Verb
{
    /// <summary>The autosave's minute, and the ticks that the count of seconds played drops on a slow machine.</summary>
    const double LongestLoss = 65;

    const int KillsPerLongLife = 10;

    static readonly int[] Ranks = [2, 5, 3];

    readonly Option<int> _kills = new("--kills") { Description = "How many times", HelpName = "N", DefaultValueFactory = _ => 100 };

    public KillVerb() : base("kill", "Kill the real executable at random moments") => AddOptions(_kills);

    protected override void Run(ParseResult options, Report report)
    {
        using var screen = new VirtualScreen();
        var scratch = Directory.CreateTempSubdirectory("tollbrink-kill-");
        var lanes = Array.ConvertAll(Ranks, rank => new Lane(scratch.CreateSubdirectory($"{rank}").FullName, rank));
        var kills = options.GetValue(_kills);

        // The saves' key is a setting, which takes a running engine to read.
        using var host = new HeadlessHost().Start();
        _ = GameSettings.Current;
        var lives = lanes.Index().AsParallel().WithDegreeOfParallelism(lanes.Length)
            .SelectMany(lane => lane.Item.Run(Workers.ShareOf(kills, lane.Index, lanes.Length))).ToList();
        scratch.Delete(recursive: true);

        report.Figure("kills", lives.Count);
        report.Figure("while_starting", lives.Count(life => life.Played == 0));
        report.Figure("past_a_minute", lives.Count(life => life.Played > 60));
        report.Figure("worst_loss_s", lives.Max(life => life.Lost));
        foreach (var life in lives.Where(life => life.Lost > LongestLoss))
            report.Fault($"Of {life.Played:0} s played, {life.Lost:0} s were lost.");
    }

    /// <summary>One player's folder, on which the game is started and killed again and again.</summary>
    sealed class Lane
    {
        readonly string _folder;
        readonly int _rank;
        double _secondsToStart;

        public Lane(string folder, int rank)
        {
            (_folder, _rank) = (folder, rank);
            RankSave.WriteTo(folder, rank);
        }

        string Analytics => Path.Combine(_folder, AnalyticsFile.FileName);

        bool HasOpenedTheMap => File.Exists(Analytics) && File.ReadAllText(Analytics).Contains("loading_complete");

        int SecondsSaved => Saved<PlayerSaveDataTable>(FrameworkDefine.GLOBAL_GROUP).value.onlineDuration;

        public List<(double Played, double Lost)> Run(int kills)
        {
            var lives = Enumerable.Range(1, kills).Select(number => Live(
                number % KillsPerLongLife == 0 ? 58 + 20 * Random.Shared.NextDouble()
                : number % 3 == 2 ? null
                : 4 * Random.Shared.NextDouble())).ToList();

            // Shows that it starts after the last kill too.
            Live(seconds: 0);
            return lives;
        }

        /// <param name="seconds">How long it may run on the map; null to kill it before it gets there.</param>
        (double Played, double Lost) Live(double? seconds)
        {
            var before = SecondsSaved;
            var watch = Stopwatch.StartNew();
            File.Delete(Analytics);
            var game = new GameProcess(GameProcess.ThisBuild, ["--data-dir", _folder, "--size", "320x320"], ("ALSOFT_DRIVERS", "null"));
            using (game)
            {
                if (seconds is not null)
                {
                    Desk.WaitUntil(() => HasOpenedTheMap);
                    _secondsToStart = watch.Elapsed.TotalSeconds;
                }
                Thread.Sleep(TimeSpan.FromSeconds(seconds ?? _secondsToStart * Random.Shared.NextDouble()));
                if (game.HasExited || game.HasLoggedAFault)
                    throw new InvalidOperationException("The game failed by itself:\n" + string.Join('\n', game.Errors));
            }

            if (SecondsSaved < before || Saved<RankSaveDataTable>(TestGame.MapSceneName).value.rank != _rank)
                throw new InvalidOperationException("The save went backwards.");
            return (seconds ?? 0, (seconds ?? 0) - (SecondsSaved - before));
        }

        T Saved<T>(string group)
        {
            var tables = Json.Read<JsonObject>(SaveFile.ReadJson(Path.Combine(_folder, "model", group + SaveFile.Extension)));
            return Json.Read<T>($"{tables[typeof(T).Name]}");
        }
    }
}
