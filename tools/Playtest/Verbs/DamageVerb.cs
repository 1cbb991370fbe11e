using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;
using Tollbrink.Engine.Storage;
using Tollbrink.Game.Windows.Options;
using Tollbrink.Playtest.Monkeys;
using Tollbrink.Playtest.Saves;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>
/// Starts the game on damaged saves, or on saves that something else stands in place of. It must reach the map, stand being played,
/// keep whatever it could not read, and write on through a link.
/// </summary>
sealed class DamageVerb() : SeededVerb("damage", "Start the game on damaged saves", "saves", usualCount: 1000)
{
    const int InputsBefore = 400, InputsAfter = 40;

    /// <summary>One start in this many puts in a file's place what is no file.</summary>
    const int DisplacedEvery = 8;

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

        var (damage, unreadable, link) = Strike(host.DataFolder, seed);
        Monkey? monkey = null;
        try
        {
            using var game = TestGame.Launch(host);
            game.ExpectedErrors = FairComplaints;
            ReachTheMap(game);
            monkey = new Monkey(game, seed) { MayRestart = false, MayLackPower = true };
            var isDeleted = false;
            while (monkey.Inputs < InputsAfter)
            {
                var restarts = monkey.Restarts;
                var isAsked = UIFramework.Instance.GetWindow<DeleteProfileView>() is not null
                    || UIFramework.Instance.GetWindow<DeleteProfileConfirmView>() is not null;
                monkey.Move();
                isDeleted |= isAsked && monkey.Restarts > restarts;
            }
            if (!monkey.FindTheWayHome())
                throw new InvalidOperationException($"Nothing leads back to the HUD: {Monkey.Obstacle}.");

            // Enough saves to push out every backup.
            host.PauseFor(0);
            monkey.QuitAndComeBack();

            // Deleting the profile on purpose takes every copy, as it says.
            report.Count("deleted", isDeleted ? 1 : 0);
            if (!isDeleted)
                CheckKept(host.DataFolder, unreadable, link);
            report.Count("played");
        }
        catch (Exception finding)
        {
            report.Fault($"== damage --seed {seed} --saves 1\n{damage}\n{monkey?.Trail}\n{Monkey.Describe(finding)}");
        }
        report.Count("unreadable", unreadable.Count > 0 ? 1 : 0);
    }

    /// <summary>What was done, each unreadable copy that is nobody's only copy by its name and likeness, and the link that was made.</summary>
    static (string Damage, Dictionary<string, string> Unreadable, string? Link) Strike(string folder, int seed)
    {
        using var engine = new HeadlessHost(folder).Start();
        var vandal = new Vandal(new Random(seed));
        var (damage, link) = seed % DisplacedEvery == DisplacedEvery - 3 ? vandal.Displace() : (vandal.Strike(), null);
        Dictionary<string, string> unreadable = [];

        // A damaged backup behind a sound file is nobody's only copy.
        foreach (var path in Vandal.Files)
        {
            foreach (var copy in new[] { path, AtomicFile.BackupOf(path) }.TakeWhile(copy => Path.Exists(copy) && !IsReadable(copy)))
                unreadable.Add(Path.GetRelativePath(folder, copy), Likeness(copy));
        }
        return (damage, unreadable, link);
    }

    static bool IsReadable(string path)
    {
        try
        {
            if (!path.Contains(SaveFile.Extension))
                return JsonSerializer.Deserialize<Dictionary<string, string>>(FileContent.Read(path, SaveFile.MostBytes) ?? []) is not null;

            foreach (var (name, table) in Json.Read<Dictionary<string, JsonElement>>(SaveFile.ReadJson(path)))
                table.Deserialize(SaveTableRegistry.Resolve(name) ?? throw new JsonException(), Json.Options);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or CryptographicException or InvalidDataException)
        {
            return false;
        }
    }

    // An unreadable copy is kept where it was, or set aside under its name; a copy of the same bytes elsewhere, such as an
    // empty file beside an empty save, is not it.
    static void CheckKept(string folder, Dictionary<string, string> unreadable, string? link)
    {
        foreach (var (name, likeness) in unreadable)
        {
            var places = Directory.GetFileSystemEntries(Path.GetDirectoryName(Path.Combine(folder, name))!, Path.GetFileName(name) + "*")
                .Where(place => place == Path.Combine(folder, name) || IsSetAside(place, name));
            if (!places.Any(place => Likeness(place) == likeness))
                throw new InvalidOperationException($"The only copy of an unreadable file, {name}, was overwritten.");
        }

        if (link is not null && (new FileInfo(link).LinkTarget is null || !IsReadable(link)))
            throw new InvalidOperationException($"{Path.GetFileName(link)} is no longer a link to a readable file.");

        static bool IsSetAside(string place, string name) => Path.GetFileName(place)[Path.GetFileName(name).Length..] is var suffix
            && suffix.StartsWith(".damaged", StringComparison.Ordinal) && suffix.Length > ".damaged".Length
            && suffix[".damaged".Length..].All(char.IsAsciiDigit);
    }

    /// <summary>The kind of a thing in a file's place, and a file's content, told apart without following a link.</summary>
    static string Likeness(string path)
    {
        if (new FileInfo(path).LinkTarget is { } target)
            return $"link to {target}";
        if (Directory.Exists(path))
            return "folder";
        try
        {
            return Convert.ToHexString(SHA256.HashData(FileContent.Read(path, int.MaxValue - 1) ?? []));
        }
        catch (InvalidDataException)
        {
            return "pipe, socket or device";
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
