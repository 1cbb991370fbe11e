using System.CommandLine;
using System.Diagnostics;
using Tollbrink.Engine.Controls;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.World.Customers;
using Tollbrink.Playtest.Bench;
using Tollbrink.Playtest.Harness;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Measures the top-rank resort at its busiest. The figures are for people to read: none of them fails the run.</summary>
sealed class BenchVerb : Verb
{
    const int LeastCustomers = 150;
    const int WarmUpSeconds = 240;
    const int HeadlessSeconds = 600;
    const int GrowthSeconds = 190;
    const int CrowdFactor = 4;
    const int WarmUpFrames = 240;
    const int DrawnFrames = 900;
    const int FloorFrames = 120;

    readonly Option<bool> _whole = new("--whole") { Description = "Draw the whole resort instead of the view that the game opens with" };

    public BenchVerb() : base("bench", "Measure frame cost, simulation speed, allocation and memory") => AddOptions(_whole);

    static int Customers => CustomerController.Instance.Customers.Count;

    protected override void Run(ParseResult options, Report report)
    {
        using var studio = new Studio(Studio.UsualSize);
        using var game = TestGame.AtRank(TestGame.TopRank, new HeadlessHost { ScreenSize = Studio.UsualSize.ToVector() });
        if (options.GetValue(_whole))
            game.Host.Send(InputEvent.Wheel(game.Host.ScreenSize / 2, -100));
        game.RunFor(WarmUpSeconds);
        game.RunUntil(() => Customers >= LeastCustomers, within: HeadlessSeconds);
        report.Figure("customers", Customers);

        MeasureFrames(game, studio, report);
        var fullCollections = GC.CollectionCount(2);
        report.Figure("sim_speed", HeadlessSeconds * 1000 / Milliseconds(game, HeadlessSeconds));
        report.Figure("full_collections", GC.CollectionCount(2) - fullCollections);

        // The real crowd swells and ebbs with the boats, so the cost is taken a head and not a frame.
        var before = CostPerCustomer(game);
        Crowd.Multiply(CrowdFactor);
        report.Figure("growth", CrowdFactor * CostPerCustomer(game) / before);
    }

    // The median second of two rounds of the boats: whatever else the computer does meanwhile counts for little.
    static double CostPerCustomer(TestGame game) =>
        Percentile([.. Enumerable.Range(0, GrowthSeconds).Select(_ => Milliseconds(game, 1) / Customers)], 50);

    static void MeasureFrames(TestGame game, Studio studio, Report report)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();

        var frames = new double[DrawnFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames.Length; i++)
            frames[i] = Frame();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        report.Figure("rss_mb", Environment.WorkingSet / (double)(1 << 20));

        using var bare = new BareFrame(studio.Device, studio.Renderer.Painter, CameraController.Current.Owner.Require<Camera>());
        report.Figure("triangles", studio.Renderer.Load.Triangles);
        report.Figure("frame_ms", Percentile(frames, 50));
        report.Figure("frame_p99_ms", Percentile(frames, 99));
        var bareFrames = Enumerable.Range(0, FloorFrames).Select(_ => studio.Time(bare, (frame, film) => frame.Draw(film)));
        report.Figure("floor_ms", Percentile([.. bareFrames], 50));
        report.Figure("alloc_per_frame", (double)allocated / DrawnFrames);

        double Frame() => Milliseconds(game, HeadlessHost.FrameSeconds) + studio.Draw();
    }

    static double Milliseconds(TestGame game, double gameSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        game.Host.RunFor(gameSeconds);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(double[] samples, int percent) => samples.Order().ElementAt(samples.Length * percent / 100);
}
