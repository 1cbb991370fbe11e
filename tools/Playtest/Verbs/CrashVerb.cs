using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Kills a process that saves in a loop, again and again. Each new one must find the last finished save, whole.</summary>
sealed class CrashVerb : Verb
{
    static readonly int Lanes = Math.Min(Environment.ProcessorCount, 8);

    readonly Option<int> _kills = new("--kills") { Description = "How many times", HelpName = "N", DefaultValueFactory = _ => 200 };
    readonly Option<string> _victim = new("--victim") { Hidden = true };

    public CrashVerb() : base("crash", "Kill the game while it saves, and check that the save survives") => AddOptions(_kills, _victim);

    protected override void Run(ParseResult options, Report report)
    {
        if (options.GetValue(_victim) is { } folder)
        {
            SaveUntilKilled(folder);
            return;
        }

        var kills = options.GetValue(_kills);
        var outcomes = Enumerable.Range(0, Lanes).AsParallel().WithDegreeOfParallelism(Lanes)
            .SelectMany(lane => RunLane(Workers.ShareOf(kills, lane, Lanes))).ToList();
        foreach (var fault in outcomes.Select(outcome => outcome.Fault).OfType<string>())
            report.Fault(fault);
        report.Figure("kills", outcomes.Count);
        report.Figure("mid_write", outcomes.Count(outcome => outcome.WasMidWrite));
    }

    static List<(string? Fault, bool WasMidWrite)> RunLane(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("tollbrink-crash-");
        var outcomes = new List<(string?, bool)>();
        var (_, finished) = StartAndKill(folder.FullName);
        while (outcomes.Count < kills)
        {
            var wasMidWrite = folder.GetFiles("*.tmp", SearchOption.AllDirectories).Length > 0;
            var (found, next) = StartAndKill(folder.FullName);
            var survived = finished > 0 && found >= finished;
            outcomes.Add((survived ? null : $"Save {finished} was finished, but the next start found {found}.", wasMidWrite));
            finished = next;
        }
        folder.Delete(recursive: true);
        return outcomes;
    }

    /// <summary>The number of the save that the victim found, and of the last one that it finished; -1 where it said none.</summary>
    static (int Found, int Finished) StartAndKill(string folder)
    {
        using var victim = Workers.Start(["crash", "--victim", folder]);
        var found = victim.StandardOutput.ReadLine();
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(15));
        victim.Kill();
        var last = victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first);
        return (Number(found), Number(last));

        static int Number(string? line) => int.TryParse(line, CultureInfo.InvariantCulture, out var number) ? number : -1;
    }

    static void SaveUntilKilled(string folder)
    {
        using var host = new HeadlessHost(folder).Start();
        SaveTableRegistry.Register<CounterSaveData>();
        var saves = new SceneObject("Saves").Add<SaveDataTableFramework>();
        var counter = saves.GetData<CounterSaveData>();

        // A start that had to fall back on the backup found a torn file, which counts as a loss.
        Console.WriteLine(host.Faults.Any() ? -1 : counter.Number);
        for (var orphaned = Stopwatch.StartNew(); orphaned.Elapsed.TotalSeconds < 30;)
        {
            counter.Number++;
            saves.SaveData();
            Console.WriteLine(counter.Number);
        }
    }

    sealed class CounterSaveData : SaveDataTableBase
    {
        public int Number { get; set; }

        /// <summary>Makes the file as long as a late-game save and more, so that kills land inside writes.</summary>
        public string Ballast { get; set; } = new('x', 100_000);
    }
}
