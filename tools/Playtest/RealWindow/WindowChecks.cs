using System.Runtime.CompilerServices;
using Tollbrink.Device.Platform;
using Tollbrink.Engine.Inputs;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>A check of the real window, or why it cannot be made on this system.</summary>
sealed record WindowCheck(string Name, Action? Run, string? WhyNot = null)
{
    /// <summary>Null where there is a reason why not.</summary>
    public Action? Run { get; } = WhyNot is null ? Run : null;
}

/// <summary>What only the real executable in a real window can show.</summary>
/// <param name="shots">Where pictures of what the game showed are kept; null for nowhere.</param>
sealed partial class WindowChecks(Desk desk, GameSystem system, string executable, string? shots)
{
    const int Black = 0;

    static readonly Vector2 Narrow = new(500, 700);
    static readonly TimeSpan LongestGuide = TimeSpan.FromMinutes(2);

    public IEnumerable<WindowCheck> All
    {
        get
        {
            yield return new("draws a frame and closes cleanly", () => EndsCleanly(Close));
            yield return system.HasSignals
                ? new("quits cleanly on SIGTERM", () => EndsCleanly(game => game.Terminate()))
                : new("quits cleanly on SIGTERM", null, "Windows has no such signal: its programs are closed through their windows");
            yield return new("a new player gets through consent and the first guide, and finds the save after a restart", PlaysTheOpening);
            yield return new("ten quick clicks arrive as ten", CountsClicks);
            yield return new("the picture and the pointer follow a resize", FollowsResize);
            yield return new("rests while minimised, and comes back", RestsWhileMinimised);
            yield return new("runs without a sound device", () => EndsCleanly(Close, ("ALSOFT_DRIVERS", "none")));
            yield return new("keeps its saves in a folder named with spaces and other scripts", KeepsSavesInAnOddlyNamedFolder);
            yield return new("refuses an unknown option", () => Refuses("--help", ["--fly"]));
            yield return new("refuses a bad size", () => Refuses("1280x800", ["--size", "0x0"]));
            yield return new("refuses a data folder that cannot be written, in a box",
                () => RefusesInABox("--data-dir", ["--data-dir", system.NameOf(Path.Combine(executable, "saves"))]));
            yield return system.CanLackADisplay
                ? new("says when there is no display", () => Refuses("no display", In(desk.NewFolder()), ("DISPLAY", null)))
                : new("says when there is no display", null, "Windows always has a desktop, and Wine cannot start a program without one");
            yield return new("refuses a second copy on one folder, in a box", RefusesSecondCopy);
            yield return new("takes its lock again where its data folder was moved from, and refuses a second copy there",
                TakesItsLockAgainWhereItsFolderWas, system.WhyNotWhenTheFolderGoes);
            yield return new("writes nothing to a data folder that was deleted under it and taken by a second copy, and says so",
                LeavesAFolderToTheCopyThatTookIt, system.WhyNotWhenTheFolderGoes);
            yield return new("asks before leaving while saves fail, and then exits with the status of lost progress", AsksBeforeLeavingUnsaved);
            yield return new("replaces none of a save's files while one fails, and all of them once it can",
                KeepsASaveWholeWhenOneOfItsFilesFails);
            yield return new("saves and exits when its display's server dies", SavesWhenItsDisplayDies, system.WhyNotWhenTheServerDies);
            yield return new("saves and exits when its window is destroyed", SavesWhenItsWindowIsDestroyed, system.WhyNotWhenTheWindowIsDestroyed);
            yield return new("what is typed arrives in a text field", TypesIntoAField);
        }
    }

    static void Expect(bool holds, GameProcess game, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new InvalidOperationException($"Not true: {what}\n{string.Join('\n', game.Errors)}");
    }

    static List<string> ClicksOf(GameProcess game) => [.. game.Output.Where(line => line.Contains("Click at"))];

    /// <summary>The arguments that keep the game's saves in a folder.</summary>
    string[] In(string folder) => ["--data-dir", system.NameOf(folder)];

    /// <summary>Starts the game in a narrow window at the screen's corner, and waits for its picture.</summary>
    /// <param name="where">The arguments that choose its data folder: none for the player's own, null for a new one.</param>
    /// <param name="debug">
    /// Whether with the debug panel and the full log, which prints an error for every entry once its folder has gone.
    /// </param>
    GameProcess Open(string[]? where = null, bool debug = true, params (string, string?)[] environment)
    {
        var game = system.Start([.. where ?? In(desk.NewFolder()), "--size", $"{Narrow.X}x{Narrow.Y}", .. debug ? ["--debug"] : Array.Empty<string>()], environment);
        try
        {
            Desk.Do($"windowmove --sync {game.Window} 0 0");
            WaitForPicture(left: 50);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes the window, as its close button would: again if the game was not yet listening.</summary>
    /// <remarks>
    /// The window manager's own alt+F4 asks the same, but the game sees only the alt go down, and under Wine an alt still held
    /// may outlive the game and turn what the next one is typed into shortcuts.
    /// </remarks>
    static void Close(GameProcess game) => Desk.WaitUntil(() =>
    {
        Desk.Close(game.Window);
        return game.ExitsWithin(TimeSpan.FromSeconds(10));
    }, TimeSpan.FromSeconds(60));

    const string MapLoaded = "\"loading_complete\"";

    static int Count(string text, string record) => text.Split(record).Length - 1;

    /// <summary>Waits until the map has been loaded so many times in a folder, as its analytics tell.</summary>
    static void WaitForTheMap(string folder, int times) => Desk.WaitUntil(() =>
        File.Exists(Path.Combine(folder, AnalyticsFile.FileName))
        && Count(File.ReadAllText(Path.Combine(folder, AnalyticsFile.FileName)), MapLoaded) >= times);

    void WaitForPicture(int left) => Desk.WaitUntil(() => desk.ShowsAPictureIn(new(left, 60, 400, 600)));

    void EndsCleanly(Action<GameProcess> end, params (string, string?)[] environment)
    {
        using var game = Open(environment: environment);
        end(game);
        ExpectCleanEnd(game);
    }

    static void ExpectCleanEnd(GameProcess game)
    {
        var code = game.WaitForExit();
        Expect(code == 0, game, $"it ended with {code}");
        Expect(!game.HasLoggedAFault, game);
    }

    void KeepsSavesInAnOddlyNamedFolder()
    {
        var folder = system.NewPlace("Saves of Zoë, 島 and Ærø");
        using var game = Open(In(folder));
        WaitForTheMap(folder, times: 1);
        Close(game);
        ExpectCleanEnd(game);
        Expect(File.Exists(Path.Combine(folder, "model", "Map1.mvsd")), game);
    }

    void CountsClicks()
    {
        using var game = Open();

        // One more click, elsewhere, tells when the ten have all been read.
        Desk.Do($"mousemove --window {game.Window} 5 349 click --repeat 10 --delay 5 1 mousemove --window {game.Window} 7 349 click 1");
        Desk.WaitUntil(() => ClicksOf(game).Exists(line => line.EndsWith(" 7, 350", StringComparison.Ordinal)));
        Expect(ClicksOf(game).Count(line => line.EndsWith(" 5, 350", StringComparison.Ordinal)) == 10, game);
    }

    void FollowsResize()
    {
        using var game = Open();
        Desk.Do($"windowsize --sync {game.Window} 1500 1000");

        WaitForPicture(left: 550);
        Desk.WaitUntil(() => !desk.ColorsIn(new(1480, 980, 10, 10)).Contains(Black));
        Desk.Do($"mousemove --window {game.Window} 1400 499 click 1");
        Desk.WaitUntil(() => ClicksOf(game).Exists(line => line.EndsWith(" 1400, 500", StringComparison.Ordinal)));
    }

    void RestsWhileMinimised()
    {
        using var game = Open();
        Desk.Do($"windowminimize --sync {game.Window}");
        Desk.WaitUntil(() => IsResting(game));

        Desk.Do($"windowactivate --sync {game.Window}");
        Desk.WaitUntil(() =>
        {
            // A click misses while the window is still flying back into place.
            Desk.Do($"mousemove --window {game.Window} 5 349 click 1");
            return ClicksOf(game).Count > 0;
        });
        WaitForPicture(left: 50);
    }

    /// <summary>Whether the game has used less than a fiftieth of a core over the last second, as it does while minimised.</summary>
    static bool IsResting(GameProcess game)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return (game.ProcessorTime - before).TotalSeconds < 0.02;
    }

    void Refuses(string advice, string[] arguments, params (string, string?)[] environment)
    {
        using var game = system.Start(arguments, environment);
        Expect(game.WaitForExit() != 0, game);
        ExpectToldOnce(advice, game);
    }

    /// <summary>
    /// A refusal at the start shows in a box, as well as on the terminal, and the game waits until the player has read it.
    /// The box has the game's name for a title, as the game's own window has: a new window of that name is the box.
    /// </summary>
    void RefusesInABox(string advice, string[] arguments)
    {
        var before = WindowsNamedTollbrink();
        using var game = system.Start(arguments);
        var box = "";
        Desk.WaitUntil(() => game.HasExited || (box = WindowsNamedTollbrink().Except(before).FirstOrDefault("")).Length > 0);
        Expect(box.Length > 0, game, "the refusal showed in a box");
        if (shots is not null)
            desk.Photograph(box, Path.Combine(shots, $"refusal {advice.Trim('-')}.png"));

        Thread.Sleep(Asking);
        Expect(!game.HasExited, game, "it waits for the box to be closed");

        // As a player would answer it: the box takes the keyboard, and Return presses its one button.
        Desk.WaitUntil(() =>
        {
            Desk.Do($"windowactivate --sync {box} key Return");
            return game.ExitsWithin(TimeSpan.FromSeconds(5));
        }, TimeSpan.FromSeconds(60), "the box went on Return, and the game with it");
        Expect(game.WaitForExit() == 1, game);
        ExpectToldOnce(advice, game);
    }

    static void ExpectToldOnce(string advice, GameProcess game) =>
        Expect(game.Output.IsEmpty && game.Errors.Count == 1 && game.Errors.Single().Contains(advice), game);

    static List<string> WindowsNamedTollbrink() => [.. Desk.Windows().Where(window => window.Title == "Tollbrink").Select(window => window.Id)];
}
