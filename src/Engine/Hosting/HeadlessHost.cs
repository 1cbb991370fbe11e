using System.Globalization;
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Engine.Hosting;

/// <summary>Runs the engine without a window, on a stepped clock and scripted input.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    readonly Queue<InputEvent> _input = [];
    readonly bool _ownsDataFolder;
    Action? _boot;

    /// <param name="dataFolder">Null for a temporary folder that goes with the host.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        _ownsDataFolder = dataFolder is null;
        DataFolder = (dataFolder is null ? Directory.CreateTempSubdirectory("tollbrink-") : Directory.CreateDirectory(dataFolder)).FullName;
        Log.Written += Record;
    }

    public SteppedClock Clock { get; } = new();

    TimeProvider IHost.Clock => Clock;

    public int RandomSeed { get; init; } = 1;

    public string DataFolder { get; }

    /// <summary>
    /// What <see cref="IHost.HoldDataFolder"/> answers. Nothing locks this folder; a test sets a problem to stand for another copy
    /// of the game that took it over.
    /// </summary>
    public StorageProblem? DataFolderProblem { get; set; }

    public string ContentFolder { get; init; } = AssetCatalog.DefaultFolder;

    public Vector2 ScreenSize { get; set; } = new(1280, 800);

    public ISpeakers? Speakers { get; init; }

    public bool IsDebug { get; init; }

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Every warning and fault logged since the host was made.</summary>
    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<LogEntry> Faults => Logged.Where(entry => entry.IsFault);

    /// <summary>Starts the engine and runs <paramref name="boot"/>, which every restart runs again.</summary>
    public HeadlessHost Start(Action? boot = null)
    {
        _boot = boot;
        _input.Clear();
        App.Start(this);
        boot?.Invoke();
        if (App.Refusal is not null)
            QuitIfAsked();
        return this;
    }

    /// <summary>Quits, or dies without notice, and starts again some seconds later.</summary>
    public void Restart(double after = 0, bool killed = false)
    {
        if (App.IsRunning && !killed)
            App.Quit();
        App.Stop();
        Clock.Advance(after);
        Start(_boot);
    }

    /// <summary>Runs frames; a game that asks to quit does so, and then only the clock moves.</summary>
    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(secondsEach);
            if (!App.IsRunning)
                continue;

            App.Step(secondsEach);
            QuitIfAsked();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    public void PauseFor(double seconds)
    {
        App.SetPaused(true);
        Clock.Advance(seconds);
        App.SetPaused(false);
    }

    /// <summary>Leaves events for the next frames to read.</summary>
    public void Queue(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            _input.Enqueue(input);
    }

    /// <summary>Sends events and runs the frames that it takes the engine to read them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        Queue(events);
        while (_input.Count > 0 && App.IsRunning)
            Step();
    }

    public void Click(Vector2 point) => Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputEvent.PointerDown(from));
        for (var i = 1; i <= frames; i++)
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / frames)));
        Send(InputEvent.PointerUp(to));
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(InputEvent.KeyDown(key, modifiers), InputEvent.KeyUp(key, modifiers));

    public void Dispose()
    {
        if (App.IsRunning && App.Host == this)
            App.Stop();
        Log.Written -= Record;
        if (_ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    // A refusal is thrown to whoever runs the game, as the desktop host ends with it.
    static void QuitIfAsked()
    {
        if (!App.QuitRequested)
            return;
        App.Quit();
        if (App.Refusal is { } refusal)
            throw refusal;
    }

    StorageProblem? IHost.HoldDataFolder() => DataFolderProblem;

    bool IHost.TryTakeInput(out InputEvent input) => _input.TryDequeue(out input);

    void IHost.OpenUrl(string url) => OpenedUrls.Add(url);

    void Record(LogEntry entry)
    {
        if (entry.Level > LogLevel.Info)
            Logged.Add(entry);
    }
}
