using Tollbrink.Device.Platform;
using Tollbrink.Engine.Inputs;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>The checks that play through the game's own windows, at places read off a game without one.</summary>
sealed partial class WindowChecks
{
    void PlaysTheOpening()
    {
        var folder = system.UserFolder;
        var analytics = Path.Combine(folder, AnalyticsFile.FileName);
        var agree = Places.Agree;
        var game = Open([], environment: ("LC_ALL", "en_US.UTF-8"));
        try
        {
            // Any click answers a line of dialogue, and the second guide begins only when the first guest has paid.
            ClickUntilRecorded(game, agree, folder, "\"game_privacy\"");
            ClickUntilRecorded(game, agree, folder, "\"finish\",\"guide_id\":1,");
            ClickUntilRecorded(game, agree, folder, "\"trigger\",\"guide_id\":2,");
            Close(game);
            ExpectCleanEnd(game);
            Expect(File.Exists(Path.Combine(folder, "model", "Map1.mvsd")), game);
        }
        finally
        {
            game.Dispose();
        }

        // Had the save been lost, the consent would be asked again, and the first click would answer it.
        var before = File.ReadAllText(analytics);
        using var again = Open([], environment: ("LC_ALL", "en_US.UTF-8"));
        WaitForTheMap(folder, times: Count(before, MapLoaded) + 1);
        for (var click = 0; click < 5; click++)
            Click(again, agree);
        Close(again);
        ExpectCleanEnd(again);
        var after = File.ReadAllText(analytics);
        Expect(Count(after, "\"game_privacy\"") == Count(before, "\"game_privacy\""), again);
        Expect(Count(after, "\"trigger\",\"guide_id\":1,") == Count(before, "\"trigger\",\"guide_id\":1,"), again);
    }

    /// <summary>Types a file name into the debug panel's field, by the keyboard, and has the saves exported under it.</summary>
    void TypesIntoAField()
    {
        const string Typed = "Typed by keys 42.json";
        var folder = desk.NewFolder();
        var (agree, field, export) = Places;
        using var game = Open(In(folder));
        WaitForTheMap(folder, times: 1);
        ClickUntilRecorded(game, agree, folder, "\"game_privacy\"");

        // The panel ignores its key for a second of play after it is made, which a slow machine may take long to play; and keys
        // that come before a click has been taken reach no field. Each try turns the panel over, so one of two finds it open.
        Desk.WaitUntil(() =>
        {
            Desk.Do($"windowactivate --sync {game.Window} key F1 sleep 1");
            Click(game, field);
            Desk.Do($"sleep 0.5 key ctrl+a type --delay 30 \"{Typed}\"");
            Click(game, export);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return File.Exists(Path.Combine(folder, Typed));
        }, TimeSpan.FromSeconds(90));
        Close(game);
        ExpectCleanEnd(game);
    }

    static (Vector2 Agree, Vector2 Field, Vector2 Export)? _places;

    /// <summary>Where the consent's button and the debug panel's file name and export are, read off the same game without a window.</summary>
    static (Vector2 Agree, Vector2 Field, Vector2 Export) Places => _places ??= ReadPlaces();

    static (Vector2, Vector2, Vector2) ReadPlaces()
    {
        using var twin = TestGame.Launch(new HeadlessHost { ScreenSize = Narrow, IsDebug = true });
        twin.RunUntil(() => twin.IsShown("AgreeBtn"));
        var agree = twin.PointOf("AgreeBtn");
        twin.Click("AgreeBtn");
        twin.RunToScene(TestGame.MapSceneId);
        twin.RunFor(1);
        twin.Host.Press(Key.F1);
        twin.RunUntil(() => twin.IsShown("DataPathInput"));
        return (agree, twin.PointOf("DataPathInput"), twin.PointOf("ExportBtn"));
    }

    /// <summary>A click at a point measured from the bottom left corner, as the game measures it.</summary>
    static void Click(GameProcess game, Vector2 point) =>
        Desk.Do($"mousemove --window {game.Window} {point.X:0} {Narrow.Y - point.Y:0} click 1 sleep 0.2");

    static void ClickUntilRecorded(GameProcess game, Vector2 point, string folder, string record) => Desk.WaitUntil(() =>
    {
        Click(game, point);
        var analytics = Path.Combine(folder, AnalyticsFile.FileName);
        return File.Exists(analytics) && File.ReadAllText(analytics).Contains(record);
    }, LongestGuide, record);
}
