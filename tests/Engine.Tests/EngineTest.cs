/*
 * Gives engine tests a started host, a shared trace and probes that record what the engine calls
 * on them. xUnit makes and disposes an instance per test, so neither host nor trace carries over.
 * A test that expects faults must take them before it ends, since disposal checks that none are
 * left.
 */
namespace Tollbrink.Engine.Tests;

/// <summary>A running headless engine, and a trace for callbacks to write to. A logged fault that a test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new HeadlessHost().Start();

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        // The host goes first, so that faults logged while it shuts down are counted too.
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Faults);
    }

    protected List<LogEntry> TakeFaults()
    {
        // Copied before the log is emptied. The clearing drops all entries, not only the faults.
        var faults = Host.Faults.ToList();
        Host.Logged.Clear();
        return faults;
    }

    /// <summary>
    /// Probes share one list, so the trace also shows the order of calls between objects.
    /// </summary>
    protected Probe NewProbe(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe { Trace = Trace });
}

/// <summary>Writes its life cycle to a trace.</summary>
public sealed class Probe : Component, IUpdatable, IFixedUpdatable, IAppListener
{
    public required List<string> Trace { get; init; }

    public Action? Created { get; init; }

    public Action? Disabled { get; init; }

    public Action? Updated { get; set; }

    public int Updates { get; private set; }

    public int FixedSteps { get; private set; }

    public void Update()
    {
        // Counted before the callback, which therefore sees the current update included.
        Updates++;
        Updated?.Invoke();
    }

    public void FixedUpdate() => FixedSteps++;

    public void OnPause(bool paused) => Trace.Add($"{Name} paused={paused}");

    public void OnQuit() => Trace.Add($"{Name} quit");

    protected override void OnCreate()
    {
        // Written before the callback, so whatever that creates is traced after its creator.
        Trace.Add($"{Name} create");
        Created?.Invoke();
    }

    protected override void OnStart() => Trace.Add($"{Name} start");

    /// <summary>
    /// Disabling writes nothing to the trace; a test that cares passes a callback.
    /// </summary>
    protected override void OnDisable() => Disabled?.Invoke();

    protected override void OnDestroy() => Trace.Add($"{Name} destroy");
}
