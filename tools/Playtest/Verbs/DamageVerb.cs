using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;
using Tollbrink.Engine.Storage;
using Tollbrink.Playtest.Monkeys;
using Tollbrink.Playtest.Saves;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Starts the game on damaged saves. It must reach the map, stand being played, and keep whatever it could not read.</summary>
sealed class DamageVerb() : SeededVerb("damage", "Start the game on damaged saves", "saves", usualCount: 1000)
{
    const int InputsBefore = 400, InputsAfter = 40;

    /// <summary>Of a file that cannot be read, and of a guide that is played again in a resort that has outgrown it.</summary>
    static readonly string[] FairComplaints = ["数据时出错", "Guide error! not found"];

    readonly Dictionary<int, (DateTimeOffset Written, Dictionary<string, byte[]> Files)> _playedSaves = [];

    protected override void Try(int seed, ParseResult options, Report report)
    {
        var (written, files) = PlayedSave(rank: 1 + seed % TestGame.TopRank);
        var host = new HeadlessHost { RandomSeed = seed, Clock = { UtcNow = written.AddMinutes(seed % 7) } };
        foreach (var (name, content) in files)
        {
            var file = new FileInfo(Path.Combine(host.DataFolder, name));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, content);
        }

        var (damage, unreadable) = Strike(host.DataFolder, seed);
        Monkey? monkey = null;
        try
        {
            using var game = TestGame.Launch(host);
            game.ExpectedErrors = FairComplaints;
            ReachTheMap(game);
            monkey = new Monkey(game, seed) { MayRestart = false, MayLackPower = true };
            while (monkey.Inputs < InputsAfter)
                monkey.Move();
            if (!monkey.FindTheWayHome())
                throw new InvalidOperationException($"Nothing leads back to the HUD: {Monkey.Obstacle}.");

            // Enough saves to push out every backup.
            host.PauseFor(0);
            monkey.QuitAndComeBack();
            var kept = FilesIn(host.DataFolder).Values;
            if (!unreadable.TrueForAll(content => kept.Any(file => file.SequenceEqual(content))))
                throw new InvalidOperationException("The only copy of an unreadable file was overwritten.");
            report.Count("played");
        }
        catch (Exception finding)
        {
            report.Fault($"== damage --seed {seed} --saves 1\n{damage}\n{monkey?.Trail}\n{Monkey.Describe(finding)}");
        }
        report.Count("unreadable", unreadable.Count > 0 ? 1 : 0);
    }

    static (string Damage, List<byte[]> Unreadable) Strike(string folder, int seed)
    {
        using var engine = new HeadlessHost(folder).Start();
        var damage = new Vandal(new Random(seed)).Strike();
        List<byte[]> unreadable = [];

        // A damaged backup behind a sound file is nobody's only copy.
        foreach (var path in Vandal.Files)
        {
            string[] copies = [path, AtomicFile.BackupOf(path)];
            unreadable.AddRange(copies.TakeWhile(copy => File.Exists(copy) && !IsReadable(copy)).Select(File.ReadAllBytes));
        }
        return (damage, unreadable);
    }

    static bool IsReadable(string path)
    {
        try
        {
            if (!path.Contains(SaveFile.Extension))
                return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) is not null;

            foreach (var (name, table) in Json.Read<Dictionary<string, JsonElement>>(SaveFile.ReadJson(path)))
                table.Deserialize(SaveTableRegistry.Resolve(name) ?? throw new JsonException(), Json.Options);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or CryptographicException)
        {
            return false;
        }
    }

    static void ReachTheMap(TestGame game)
    {
        // A player whose agreement is lost is asked for it again.
        while (!Monkey.IsOnTheMap)
        {
            game.Step(5);
            if (TestGame.Shown("AgreeBtn").Select(TestGame.ClickPoint).FirstOrDefault() is { } agree)
                game.Host.Click(agree);
            if (Time.UnscaledNow > 60)
                throw new InvalidOperationException("The map does not open.");
        }
    }

    static Dictionary<string, byte[]> FilesIn(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);

    /// <summary>A data folder after some play, so that it has every table and every backup.</summary>
    (DateTimeOffset Written, Dictionary<string, byte[]> Files) PlayedSave(int rank)
    {
        if (_playedSaves.TryGetValue(rank, out var known))
            return known;

        using var game = TestGame.AtRank(rank);
        for (var monkey = new Monkey(game, rank) { MayRestart = false }; monkey.Inputs < InputsBefore;)
            monkey.Move();
        App.Quit();
        return _playedSaves[rank] = (game.Host.Clock.UtcNow, FilesIn(game.Host.DataFolder));
    }
}
