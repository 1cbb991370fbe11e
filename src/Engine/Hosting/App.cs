using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Native;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Storage;
using Tollbrink.Engine.Tweens;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Engine.Hosting;

/// <summary>The running engine: its start, its frame, and its end. One process runs one at a time.</summary>
public static class App
{
    static IHost? _host;

    /// <summary>Raised at every shutdown, after the scenes are gone. Static caches subscribe once and reset here.</summary>
    public static event Action? ShutDown;

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine is not running.");

    public static string Version => typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    public static bool IsRunning => _host is not null;

    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host answers with <see cref="Quit"/> after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Why the game would not go on, set by <see cref="Refuse"/>; the host tells it as it tells its own refusals.</summary>
    public static Exception? Refusal { get; private set; }

    public static void Start(IHost host)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running.");

        _host = host;
        (IsPaused, QuitRequested, Refusal) = (false, false, null);
        Scheduler.Enter();
        Time.Reset();
        Rng.Seed(host.RandomSeed);
        Preferences.Load(host.DataFolder);
    }

    /// <summary>Runs one frame, all but its drawing.</summary>
    public static void Step(double seconds)
    {
        Scheduler.Enter();
        Time.BeginFrame(seconds);
        Input.BeginFrame(Host);
        PointerRouter.Run();
        NativeBridge.DeliverReplies();
        FrameCalls.RunStartSteps();
        while (Time.TakeFixedStep())
        {
            SmoothMotion.BeforeFixedStep();
            FrameCalls.Fixed.Run(static target => target.FixedUpdate());
        }

        FrameCalls.Update.Run(static target => target.Update());
        Scheduler.Run();
        Tween.RunAll();
        FrameCalls.Animation.Run(static target => target.Animate());

        // What this frame created starts before it is first drawn, so a widget that hides itself never flashes.
        FrameCalls.RunStartSteps();
        FrameCalls.Late.Run(static target => target.LateUpdate());
        FrameCalls.RunStartSteps();
        Stage.RunDestruction();
        LayoutQueue.Run();
    }

    /// <summary>Tells the game that it went to the background or came back. The host runs no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Scheduler.Enter();

        // Only started components hear of it, and one made since the last frame may have something to save.
        FrameCalls.RunStartSteps();
        FrameCalls.App.Run(listener => listener.OnPause(paused));
        if (paused)
            Preferences.Save();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run after this frame, for a reason that the player must set right before the game can go on.</summary>
    /// <remarks>The first reason stands. It is not logged as a fault, which would only repeat it.</remarks>
    public static void Refuse(Exception reason)
    {
        Refusal ??= reason;
        RequestQuit();
    }

    /// <summary>The orderly end: pause, quit, shut down.</summary>
    public static void Quit()
    {
        SetPaused(true);
        FrameCalls.App.Run(static listener => listener.OnQuit());
        Preferences.Save();
        Stop();
    }

    /// <summary>Destroys everything without a pause or quit notice, after which the engine can start again.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        Stage.Clear();
        FrameCalls.Clear();
        Tween.Clear();
        Input.Clear();
        NativeBridge.Clear();
        Log.Guard(ShutDown);
        AssetCatalog.Clear();
        Scheduler.Clear();
        _host = null;
    }
}
