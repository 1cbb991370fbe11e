using System.Runtime.CompilerServices;
using Tollbrink.Device.Platform;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>What only the real executable in a real window can show.</summary>
sealed class WindowChecks(Desk desk, string executable)
{
    const int Black = 0;

    static readonly Vector2 Narrow = new(500, 700);
    static readonly TimeSpan LongestGuide = TimeSpan.FromMinutes(2);

    public IEnumerable<(string Name, Action Check)> All =>
    [
        ("draws a frame and closes cleanly", () => EndsCleanly(game => Desk.Do($"windowactivate --sync {game.Window} key alt+F4"))),
        ("quits cleanly on SIGTERM", () => EndsCleanly(game => game.Terminate())),
        ("a new player gets through consent and the first guide", PlaysTheOpening),
        ("ten quick clicks arrive as ten", CountsClicks),
        ("the picture and the pointer follow a resize", FollowsResize),
        ("rests while minimised, and comes back", RestsWhileMinimised),
        ("runs without a sound device", () => EndsCleanly(game => game.Terminate(), ("ALSOFT_DRIVERS", "none"))),
        ("refuses an unknown option", () => Refuses("--help", ["--fly"])),
        ("refuses a bad size", () => Refuses("1280x800", ["--size", "0x0"])),
        ("refuses a data folder that cannot be written", () => Refuses("--data-dir", ["--data-dir", Path.Combine(executable, "saves")])),
        ("says when there is no display", () => Refuses("no display", ["--data-dir", desk.NewFolder()], ("DISPLAY", null))),
        ("refuses a second copy on one folder", RefusesSecondCopy),
    ];

    static void Expect(bool holds, GameProcess game, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new InvalidOperationException($"Not true: {what}\n{string.Join('\n', game.Errors)}");
    }

    static List<string> ClicksOf(GameProcess game) => [.. game.Output.Where(line => line.Contains("Click at"))];

    /// <summary>Starts the game in a narrow window at the screen's corner, and waits for its picture.</summary>
    GameProcess Open(string? folder = null, params (string, string?)[] environment)
    {
        var game = new GameProcess(
            executable, ["--data-dir", folder ?? desk.NewFolder(), "--size", $"{Narrow.X}x{Narrow.Y}", "--debug"], environment);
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

    void WaitForPicture(int left) => Desk.WaitUntil(() => desk.ShowsAPictureIn(new(left, 60, 400, 600)));

    void EndsCleanly(Action<GameProcess> end, params (string, string?)[] environment)
    {
        using var game = Open(environment: environment);
        end(game);
        ExpectCleanEnd(game);
    }

    static void ExpectCleanEnd(GameProcess game)
    {
        Expect(game.WaitForExit() == 0, game);
        Expect(!game.HasLoggedAFault, game);
    }

    void PlaysTheOpening()
    {
        var folder = desk.NewFolder();
        var agree = WhereToAgree();
        using var game = Open(folder, ("LC_ALL", "en_US.UTF-8"));

        // Any click answers a line of dialogue, and the second guide begins only when the first guest has paid.
        ClickUntilRecorded("\"game_privacy\"");
        ClickUntilRecorded("\"finish\",\"guide_id\":1,");
        ClickUntilRecorded("\"trigger\",\"guide_id\":2,");
        game.Terminate();
        ExpectCleanEnd(game);

        void ClickUntilRecorded(string record) => Desk.WaitUntil(() =>
        {
            Desk.Do($"mousemove --window {game.Window} {agree.X:0} {Narrow.Y - agree.Y:0} click 1 sleep 0.2");
            var analytics = Path.Combine(folder, AnalyticsFile.FileName);
            return File.Exists(analytics) && File.ReadAllText(analytics).Contains(record);
        }, LongestGuide, record);

        static Vector2 WhereToAgree()
        {
            using var twin = TestGame.Launch(new HeadlessHost { ScreenSize = Narrow });
            twin.RunUntil(() => twin.IsShown("AgreeBtn"));
            return twin.PointOf("AgreeBtn");
        }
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
        Desk.WaitUntil(() => ShareOfACore(game) < 0.02);

        Desk.Do($"windowactivate --sync {game.Window}");
        Desk.WaitUntil(() =>
        {
            // A click misses while the window is still flying back into place.
            Desk.Do($"mousemove --window {game.Window} 5 349 click 1");
            return ClicksOf(game).Count > 0;
        });
        WaitForPicture(left: 50);

        static double ShareOfACore(GameProcess game)
        {
            var before = game.ProcessorTime;
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return (game.ProcessorTime - before).TotalSeconds;
        }
    }

    void Refuses(string advice, string[] arguments, params (string, string?)[] environment)
    {
        using var game = new GameProcess(executable, arguments, environment);
        Expect(game.WaitForExit() != 0, game);
        Expect(game.Output.IsEmpty && game.Errors.Count == 1 && game.Errors.Single().Contains(advice), game);
    }

    void RefusesSecondCopy()
    {
        var folder = desk.NewFolder();
        using var first = Open(folder);
        Refuses("already running", ["--data-dir", folder]);
        first.Terminate();
        Expect(first.WaitForExit() == 0, first);
    }
}
