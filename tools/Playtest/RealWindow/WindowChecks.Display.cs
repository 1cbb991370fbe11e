using Tollbrink.Playtest.Pictures;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>The checks that a game whose display goes away keeps what was played.</summary>
sealed partial class WindowChecks
{
    static readonly TimeSpan APlay = TimeSpan.FromSeconds(5);

    /// <summary>The game has a virtual screen of its own, whose server is killed.</summary>
    void SavesWhenItsDisplayDies()
    {
        var folder = FolderAtRank(5);
        using var screen = VirtualScreen.Aside();
        using var game = system.Start([.. In(folder), "--size", $"{Narrow.X}x{Narrow.Y}"], ("DISPLAY", screen.Display));
        LoseTheDisplay(game, folder, screen.Crash);
    }

    /// <summary>The window is destroyed from outside, not closed: the game is never asked.</summary>
    void SavesWhenItsWindowIsDestroyed()
    {
        var folder = FolderAtRank(5);
        using var game = Open(In(folder));
        LoseTheDisplay(game, folder, () => Desk.Do($"windowclose {game.Window}"));
    }

    /// <summary>Plays a while past the last save, then loses the display: the game must save once, say why it ends, and end well.</summary>
    static void LoseTheDisplay(GameProcess game, string folder, Action lose)
    {
        WaitForTheMap(folder, times: 1);
        var secondsSaved = SecondsPlayed(folder);
        Thread.Sleep(APlay);

        var lost = DateTime.UtcNow;
        var linesBefore = game.Errors.Count;
        lose();
        var code = game.WaitForExit();
        Expect(code == 0, game, $"it ended with {code}");
        Expect(game.Errors.Count == linesBefore + 1, game, "one line says why it ended");
        Expect(IsSavedSince(folder, lost), game, "it saved after the display went");
        Expect(SecondsPlayed(folder) > secondsSaved, game, "the save holds the play since the last one");
    }
}
