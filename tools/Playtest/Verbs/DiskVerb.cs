using System.CommandLine;
using System.Diagnostics;
using Tollbrink.Engine.Storage;
using Tollbrink.Game.Model.Currencies;
using Tollbrink.Playtest.Harness;
using Tollbrink.Playtest.Monkeys;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Plays on a tiny disk in memory that fills up, or turns read-only. It needs Linux, with user namespaces allowed.</summary>
sealed class DiskVerb : Verb
{
    const int DiskBytes = 1 << 20;
    const int Inputs = 300;

    readonly Option<string> _mountPoint = new("--mount-point") { Hidden = true };

    public DiskVerb() : base("disk", "Fill the disk, and make it read-only, during play") => AddOptions(_mountPoint);

    protected override bool ReadsTheLogItself => true;

    static double Coins => CurrencyModel.Instance.GetNumber(CurrencyType.FruitCoin);

    protected override void Run(ParseResult options, Report report)
    {
        if (options.GetValue(_mountPoint) is not { } disk)
        {
            // In a namespace of its own the mount needs no rights, nothing else sees it, and it goes with the process.
            var folder = Directory.CreateTempSubdirectory("tollbrink-disk-");
            Workers.RunAll([[Name, _mountPoint.Name, folder.FullName]], report, "unshare", "--map-root-user", "--mount");
            folder.Delete();
            return;
        }

        Mount("-t", "tmpfs", "-o", $"size={DiskBytes}", "tollbrink", disk);
        var ballast = Path.Combine(disk, "ballast");
        PlayThrough("full", disk, report, breakDisk: () => Fill(ballast), mendDisk: () => File.Delete(ballast));
        PlayThrough("read_only", disk, report, () => Mount("-o", "remount,ro", disk), () => Mount("-o", "remount,rw", disk));
    }

    static void PlayThrough(string trouble, string disk, Report report, Action breakDisk, Action mendDisk)
    {
        using var game = TestGame.AtRank(3, new HeadlessHost(Path.Combine(disk, trouble)));
        var host = game.Host;
        host.PauseFor(0);
        var saved = Saves();

        breakDisk();
        game.ExpectedErrors = [host.DataFolder];
        CurrencyModel.Instance.EarnCurrency(CurrencyType.FruitCoin, 1);
        var monkey = new Monkey(game, seed: 1) { MayRestart = false };
        while (monkey.Inputs < Inputs)
            monkey.Move();
        Expect(monkey.FindTheWayHome(), "the game is locked");
        var (cash, before) = (CurrencyModel.Instance.GetNumber(CurrencyType.Cash), host.Faults.Count());
        game.RunFor(61);
        Expect(host.Faults.Count() > before, "the autosave failed without a word in the log");
        Expect(CurrencyModel.Instance.GetNumber(CurrencyType.Cash) > cash, "the resort stopped earning");
        Expect(Saves().SequenceEqual(saved), "the old save was touched");
        report.Figure($"{trouble}_logged", game.TakeFaults().Count);
        game.ExpectedErrors = [];

        mendDisk();
        game.RunFor(61);
        game.Restart(killed: true);
        game.RunToScene(TestGame.MapSceneId);
        Expect(Coins == 1, "what was earned meanwhile was not saved once the disk was mended");

        void Expect(bool holds, string otherwise)
        {
            if (!holds)
                report.Fault($"{trouble}: {otherwise}.");
        }
    }

    static List<string> Saves() =>
    [
        .. Directory.GetFiles(FrameworkDefine.MODEL_FILE_PATH).Order()
            .Where(path => !path.EndsWith(AtomicFile.DraftOf(""), StringComparison.Ordinal)).Select(File.ReadAllText),
    ];

    // No more than the tiny disk holds, wherever the path may lead.
    static void Fill(string ballast)
    {
        var free = new DriveInfo(Path.GetDirectoryName(ballast) ?? ballast).AvailableFreeSpace;
        File.WriteAllBytes(ballast, new byte[Math.Min(free, DiskBytes)]);
    }

    static void Mount(params string[] arguments)
    {
        using var mount = Process.Start("mount", arguments);
        mount.WaitForExit();
        if (mount.ExitCode != 0)
            throw new InvalidOperationException($"mount {string.Join(' ', arguments)} failed.");
    }
}
