using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Tollbrink.Desktop;
using Tollbrink.Device;
using Tollbrink.Device.Platform;

namespace Tollbrink.Playtest.Harness;

/// <summary>The whole game, headless on a stepped clock. Any error in its log that nobody takes fails the run.</summary>
public sealed partial class TestGame : IDisposable
{
    public const int MapSceneId = 3;
    public const string MapSceneName = "Map1";

    const double LongestLoad = 60;

    LocalDevice? _device;
    bool _hasFailed;

    TestGame(HeadlessHost? host, Action<TestGame>? prepare, Action open)
    {
        Host = host ?? new HeadlessHost();
        try
        {
            Host.Start(() =>
            {
                _device = GameSetup.Install();
                prepare?.Invoke(this);
                open();
            });
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    /// <summary>Errors that say any of these stay in the log, and fail nothing.</summary>
    public string[] ExpectedErrors { get; set; } = [];

    /// <summary>The stand-ins of this run; each restart makes new ones.</summary>
    public LocalDevice Device => _device ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>Boots as the executable does, and returns in the launch scene before the first frame.</summary>
    /// <param name="host">For a seed, a screen size, a culture or a data folder; it is disposed with the game.</param>
    /// <param name="prepare">Runs at every start, once the content is registered and before a scene opens.</param>
    public static TestGame Launch(HeadlessHost? host = null, Action<TestGame>? prepare = null) => new(host, prepare, GameSetup.Launch);

    /// <summary>Boots straight into an empty map that has the real tables and saves, but only the given models and controllers.</summary>
    public static TestGame With(
        Action<SceneCtrl>? models = null, Action<SceneCtrl>? controllers = null,
        HeadlessHost? host = null, Action<TestGame>? prepare = null) =>
        new(host, prepare, () => BareSceneCtrl.Open(models, controllers));

    public void Step(int frames = 1)
    {
        Host.Step(frames);
        ThrowOnFaults();
    }

    public void RunFor(double seconds)
    {
        Host.RunFor(seconds);
        ThrowOnFaults();
    }

    /// <summary>Steps until the condition holds, and fails if it does not within so many seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = within / HeadlessHost.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw Failure($"Still not true after {within} s: {what}");
            Step();
        }
    }

    /// <summary>Steps until the scene of that id is loaded and running.</summary>
    public void RunToScene(int sceneId) =>
        RunUntil(() => GameEntry.CurSceneCtrl?.SceneData.sceneId == sceneId && !GameEntry.IsSceneLoading, LongestLoad);

    /// <summary>Quits, or dies without saving, and boots again some seconds later.</summary>
    public void Restart(double after = 0, bool killed = false) => Host.Restart(after, killed);

    /// <summary>Restarts, and steps until the map is running again.</summary>
    public void Reopen(double after = 0, bool killed = false)
    {
        Restart(after, killed);
        RunToScene(MapSceneId);
    }

    /// <summary>Every analytics record so far, oldest first.</summary>
    public List<JsonObject> Analytics() =>
        [.. File.ReadLines(Path.Combine(Host.DataFolder, AnalyticsFile.FileName)).Select(Json.Read<JsonObject>)];

    /// <summary>Hands over the errors so far, to a test that expects some and so steps <see cref="Host"/> itself.</summary>
    public List<LogEntry> TakeFaults()
    {
        var faults = Host.Faults.ToList();
        Host.Logged.RemoveAll(entry => entry.IsFault);
        return faults;
    }

    public void ThrowOnFaults()
    {
        if (Host.Logged.Count > 0 && Host.Logged.Exists(IsUnexpected))
            throw Failure("The game logged errors:\n" + string.Join('\n', TakeFaults().Where(IsUnexpected).Distinct().Take(5)));
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_hasFailed)
            return;
        ThrowOnFaults();
        if (AssetCatalog.HeldAtShutdown.Count > 0)
            throw Failure("Assets were never released: " + string.Join(", ", AssetCatalog.HeldAtShutdown));
    }

    bool IsUnexpected(LogEntry entry) => entry.IsFault && !Array.Exists(ExpectedErrors, entry.Message.Contains);

    // Remembered, so that what the shutdown finds does not hide the first failure.
    InvalidOperationException Failure(string message)
    {
        _hasFailed = true;
        return new InvalidOperationException(message);
    }
}
