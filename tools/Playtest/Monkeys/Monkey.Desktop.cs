/*
 * Moves that act on the host or the process instead of on a control: long frames, resizing,
 * pauses, clock changes and restarts. Their sizes are drawn from the monkey's one seeded
 * generator, so adding or reordering a draw changes every move after it for a given seed. All
 * restarts pass through StartAgain, which also checks that assets were released and progress was
 * kept.
 */
using Tollbrink.Desktop.Windowing;
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Playtest.Monkeys;

// What happens to the game from outside its window.
partial class Monkey
{
    const int Minute = TimeUtil.OneMinSecond, Hour = TimeUtil.OneHourSecond, Day = TimeUtil.OneDaySecond;

    public static bool IsOnTheMap => !GameEntry.IsSceneLoading && GameEntry.CurSceneCtrl?.SceneData.sceneId == TestGame.MapSceneId;

    static (int Rank, double Gems) Progress => (RankModel.Instance.GetCurRank(), CurrencyModel.Instance.GetNumber(CurrencyType.Gem));

    /// <summary>Shows that the save loads, with nothing lost.</summary>
    public void QuitAndComeBack() => StartAgain(after: 0, killed: false);

    int AnAbsence() => OneOf(0, 1, 11, 2 * Minute, 4 * Minute, Hour, 9 * Hour, Day, 40 * Day);

    // In long frames, as on a slow machine, which also makes it cheap.
    void Linger()
    {
        // One wait in twenty is long: 400 frames of 0.1 s make 40 s. The others last 10 to 39
        // frames.
        var frames = _random.Next(20) == 0 ? 400 : _random.Next(10, 40);
        var seconds = OneOf(0.05, 0.1, Time.LongestFrame);
        Note($"wait {frames} frames of {seconds:0.##} s");
        Host.Step(frames, seconds);
    }

    void Resize()
    {
        Vector2 any = new(_random.Next(ScreenSize.Smallest, 2600), _random.Next(ScreenSize.Smallest, 1600));
        // Listing the free size twice gives it two chances in five.
        Host.ScreenSize = OneOf(new(1280, 800), new(540, 960), new(ScreenSize.Smallest), any, any);
        Note($"resize to {Host.ScreenSize}");
    }

    void Pause()
    {
        var seconds = AnAbsence();
        Note($"pause for {seconds} s");
        Host.PauseFor(seconds);
    }

    void SetTheClock()
    {
        var seconds = OneOf(-1, 1) * OneOf(5, 3 * Minute, Hour, Day, 400 * Day);
        // Zero stands twice to be likelier; 5.75 is an offset of 5 hours 45 minutes.
        var zone = TimeSpan.FromHours(OneOf(0, 0, -11, 5.75, 13));
        Note($"move the clock by {seconds} s, in zone {zone}");
        Host.Clock.UtcNow = Host.Clock.UtcNow.AddSeconds(seconds);
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Elsewhere", zone, null, null);
    }

    void Restart()
    {
        if (MayRestart)
            StartAgain(AnAbsence(), killed: _random.Next(2) == 0);
    }

    void StartAgain(int after, bool killed)
    {
        Note($"{(killed ? "kill" : "quit")}, and start {after} s later");
        Restarts++;
        // Banked before the restart, while the clock still belongs to the old run: 100 s from
        // before and 50 s now make 150.
        _secondsBeforeThisRun = SecondsPlayed;
        // Read before the restart too. Only an orderly quit from the map, with no guide open, owes
        // the player anything; a kill may lose what was not yet saved. The default is rank 0 with
        // 0 gems, which skips the comparison below.
        var owed = App.IsRunning && !killed && IsOnTheMap && TestGame.Guide is null ? Progress : default;
        _game.Restart(after, killed);
        if (AssetCatalog.HeldAtShutdown.Count > 0)
            throw new InvalidOperationException("Assets were never released: " + string.Join(", ", AssetCatalog.HeldAtShutdown));

        // With nothing to compare, the next inputs fall on the loading view.
        if (owed == default)
            return;

        _game.RunToScene(TestGame.MapSceneId);
        // Coming back with more is accepted; only a loss throws.
        if (Progress.Rank < owed.Rank || Progress.Gems < owed.Gems)
            throw new InvalidOperationException($"The player quit with rank and gems {owed}, and came back to {Progress}.");
    }
}
