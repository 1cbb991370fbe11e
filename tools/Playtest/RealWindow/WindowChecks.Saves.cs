using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Tollbrink.Engine.Storage;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Playtest.Saves;

namespace Tollbrink.Playtest.RealWindow;

sealed partial class WindowChecks
{
    const int UnsavedExit = 3;

    /// <summary>The save-trouble bar's colour, as 0xRRGGBB.</summary>
    const int ColorOfTheBar = 0xF2705B;

    /// <summary>The bar's pill, in the narrow window, covers some thousands of pixels; the HUD's other red spots some hundreds.</summary>
    const int PixelsOfTheBar = 1500;

    static readonly TimeSpan Asking = TimeSpan.FromSeconds(5);

    // A file in the place of the saves' folder fails every save, whoever runs the game.
    void AsksBeforeLeavingUnsaved()
    {
        var folder = desk.NewFolder();
        using var game = Open(In(folder));
        WaitForTheMap(folder, times: 1);
        var saves = SavesOf(folder);
        Directory.Delete(saves, recursive: true);
        File.WriteAllText(saves, "");

        LeaveUnsaved(game);
    }

    /// <summary>A folder in the place of one file's draft fails that file alone, whoever runs the game, on any system.</summary>
    void KeepsASaveWholeWhenOneOfItsFilesFails()
    {
        var folder = FolderAtRank(5);
        using var game = Open(In(folder));
        WaitForTheMap(folder, times: 1);
        var draft = AtomicFile.DraftOf(Path.Combine(SavesOf(folder), TestGame.MapSceneName + SaveFile.Extension));
        Directory.CreateDirectory(Path.Combine(draft, "in the way"));
        var before = SaveFiles(folder);

        SaveByResting(game);
        Desk.WaitUntil(() => ShowsTheBar(game));
        Expect(IsSame(SaveFiles(folder), before), game, "no file of the save was replaced while another failed");

        Directory.Delete(draft, recursive: true);
        var cleared = DateTime.UtcNow;
        SaveByResting(game);
        Expect(IsSavedSince(folder, cleared), game, "the next save wrote every file");
        Desk.WaitUntil(() => !ShowsTheBar(game));
        Close(game);
        var code = game.WaitForExit();
        Expect(code == 0, game, $"it ended with {code}");
    }

    /// <summary>Closes a game whose saves fail: it asks first, and then exits with the status of lost progress.</summary>
    static void LeaveUnsaved(GameProcess game)
    {
        Desk.Close(game.Window);
        Expect(!game.ExitsWithin(Asking), game);
        Desk.Close(game.Window);
        var code = game.WaitForExit();

        Expect(code == UnsavedExit, game, $"it ended with {code}");
        Expect(game.Errors.Any(line => line.StartsWith("The latest progress was not saved.", StringComparison.Ordinal)), game);
    }

    /// <summary>A new data folder that holds the save of a player at that rank, past its guides.</summary>
    string FolderAtRank(int rank)
    {
        var folder = desk.NewFolder();
        RankSave.WriteTo(folder, rank);
        return folder;
    }

    static string SavesOf(string folder) => Path.Combine(folder, FrameworkDefine.MODEL_FOLDER);

    /// <summary>The save's files, by name, and a digest of each.</summary>
    static Dictionary<string, string> SaveFiles(string folder) =>
        Directory.Exists(SavesOf(folder))
            ? Directory.GetFiles(SavesOf(folder), "*" + SaveFile.Extension)
                .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))))
            : [];

    static bool IsSame(Dictionary<string, string> files, Dictionary<string, string> others) =>
        files.Count == others.Count && files.All(file => others.GetValueOrDefault(file.Key) == file.Value);

    /// <summary>Whether the global group and the map's were both written since then.</summary>
    static bool IsSavedSince(string folder, DateTime moment) =>
        ((string[])[FrameworkDefine.GLOBAL_GROUP, TestGame.MapSceneName]).All(group =>
        {
            var file = new FileInfo(Path.Combine(SavesOf(folder), group + SaveFile.Extension));
            return file.Exists && file.LastWriteTimeUtc > moment;
        });

    /// <summary>The seconds played that the global group holds, a figure that grows as the game runs.</summary>
    static int SecondsPlayed(string folder) => Saved<PlayerSaveDataTable>(folder, FrameworkDefine.GLOBAL_GROUP).value.onlineDuration;

    static int SavedRank(string folder) => Saved<RankSaveDataTable>(folder, TestGame.MapSceneName).value.rank;

    static T Saved<T>(string folder, string group)
    {
        // The saves' key is a setting, which takes a running engine to read.
        using var host = new HeadlessHost().Start();
        var tables = Json.Read<JsonObject>(SaveFile.ReadJson(Path.Combine(SavesOf(folder), group + SaveFile.Extension)));
        return Json.Read<T>($"{tables[typeof(T).Name]}");
    }

    /// <summary>Has the game save, as it does when it goes to rest on being minimised, and brings it back.</summary>
    static void SaveByResting(GameProcess game)
    {
        Desk.Do($"windowminimize --sync {game.Window}");
        Desk.WaitUntil(() => IsResting(game));
        Desk.Do($"windowactivate --sync {game.Window}");
    }

    bool ShowsTheBar(GameProcess game)
    {
        var window = Desk.PlaceOf(game.Window);
        return desk.CountOf(ColorOfTheBar, window with { Height = window.Height / 4 }) >= PixelsOfTheBar;
    }
}
