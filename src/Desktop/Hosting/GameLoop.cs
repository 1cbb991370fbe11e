using System.Diagnostics;
using Tollbrink.Desktop.Graphics;
using Tollbrink.Desktop.Windowing;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Storage;
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Runs the game in its window, at the same pace on any monitor, until it is closed.</summary>
sealed class GameLoop(DesktopHost host, Display display, QuitSignals signals)
{
    const int MinimisedNapMilliseconds = 100;
    const int MostUndrawnSteps = 7;
    const double MostSecondsMadeUp = 2;

    /// <summary>The first frames of a load are all drawn, so that its cover is on the screen before the long steps begin.</summary>
    const int FramesToCover = 4;

    readonly Stopwatch _watch = new();
    double _lastFrameAt, _nextFrameAt;
    int _framesLoading;
    bool _isInGame;

    double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Why the last save, the one on leaving, failed; null when the player's progress is all kept.</summary>
    public StorageProblem? Unsaved { get; private set; }

    /// <summary>Whether the run ended in the middle of the game's own work, whose state is then not whole, and nothing was saved.</summary>
    public bool IsTorn { get; private set; }

    bool IsLoadingLate => GameEntry.IsSceneLoading && !App.QuitRequested && Now > _nextFrameAt;

    public void Run(Action boot)
    {
        Log.Written += Print;
        using var renderer = new FrameRenderer(display.Device);
        App.Start(host);
        renderer.Draw();
        display.Show();
        try
        {
            InGame(static start => start(), boot);
            _watch.Start();
            for (host.Events.Pump(); !IsEnding(); host.Events.Pump())
            {
                host.Speakers?.Update(paused: host.Events.IsMinimised);
                if (host.Events.IsMinimised)
                    Nap();
                else
                    RunFrame(renderer);
            }
        }
        finally
        {
            // Even a lost graphics device must not cost the player's progress.
            End();
        }
    }

    /// <summary>
    /// Saves and ends the run from wherever it stands, for a display that is gone for good. Between frames the game's state is
    /// whole; inside the game's own work it is not, and nothing is saved rather than half a frame.
    /// </summary>
    public void EndNow()
    {
        if (_isInGame && App.IsRunning)
            IsTorn = true;
        else
            End();
    }

    void End()
    {
        if (!App.IsRunning)
            return;
        var saves = SaveDataTableFramework.InstanceOrNull;
        App.Quit();
        Unsaved = saves?.Trouble;
    }

    // The system's request to stop is never refused, nor is the display's loss; the player's close may be asked about first.
    bool IsEnding() => signals.Raised || App.QuitRequested || DisplayLoss.Reason is not null
                       || (host.Events.TakeCloseRequest() && UnsavedLeaveDialog.MayClose());

    // Without a closure, as it runs in every frame. A throw ends the run, after which nothing is in the game's hands.
    void InGame<T>(Action<T> work, T argument)
    {
        _isInGame = true;
        work(argument);
        _isInGame = false;
    }

    void Nap()
    {
        App.SetPaused(true);
        Thread.Sleep(MinimisedNapMilliseconds);
        _lastFrameAt = _nextFrameAt = Now;
    }

    void RunFrame(FrameRenderer renderer)
    {
        var wasLoading = GameEntry.IsSceneLoading;
        Step();
        _framesLoading = wasLoading ? _framesLoading + 1 : 0;
        for (var spare = Math.Min(MostUndrawnSteps, _framesLoading - FramesToCover); spare > 0 && IsLoadingLate; spare--)
            Step();

        renderer.Draw(complete: GameEntry.IsSceneLoading);
        display.Device.Present();
        if (wasLoading && !GameEntry.IsSceneLoading)
        {
            SpareMemory.GiveBack();
            Log.Info("Ready to play");
        }

        // Aiming at a running deadline keeps the rate exact though sleeps are not. Late frames are made up for only while loading:
        // the loading bar counts frames, and the time that the work takes would otherwise come on top of its own.
        _nextFrameAt = Math.Max(_nextFrameAt, Now - (GameEntry.IsSceneLoading ? MostSecondsMadeUp : 0));
        if (_nextFrameAt - Now is > 0 and var early)
            Thread.Sleep(TimeSpan.FromSeconds(early));
    }

    void Step()
    {
        var now = Now;
        host.Clock.BeginFrame();
        InGame(App.Step, now - _lastFrameAt);
        _lastFrameAt = now;
        _nextFrameAt += 1.0 / App.TargetFrameRate;
        if (host.IsDebug && Input.PointerReleased)
            Log.Info($"Click at {Input.Pointer.X:0}, {Input.Pointer.Y:0}");
    }

    void Print(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine(entry);
        else if (host.IsDebug)
            Console.WriteLine(entry);
    }
}
