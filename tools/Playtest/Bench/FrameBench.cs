using Tollbrink.Desktop.Hosting;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Ui.Drawing;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Bench;

/// <summary>Times whole frames, from the game's step to the finished picture, with the HUD open.</summary>
sealed class FrameBench(TestGame game, Studio studio, Report report)
{
    const int FramesASecond = 60, SkimsASecond = 4, Minutes = 10;
    const int WarmUpFrames = 240, FloorFrames = 60, OpeningFrames = 90, ClosingFrames = 30;
    const double Megabyte = 1 << 20;

    static long Allocated => GC.GetTotalAllocatedBytes(precise: true);

    /// <summary>Lets the resort fill, and does what the executable does while it loads.</summary>
    public void WarmUp(int seconds)
    {
        EarlyCompiler.Begin().Wait();
        Skim(seconds);
        Draw(WarmUpFrames, []);
        SpareMemory.GiveBack();
    }

    /// <summary>Plays for ten minutes with the camera at rest, and draws so many seconds of each.</summary>
    public void MeasurePlay(int drawnSeconds)
    {
        List<double> frames = new(Minutes * drawnSeconds * FramesASecond), drawingBytes = new(frames.Capacity);
        var allocated = Allocated;
        var busy = TimeSpan.Zero;
        var fullCollections = GC.CollectionCount(2);
        for (var minute = 0; minute < Minutes; minute++)
        {
            Skim(60 - drawnSeconds);
            busy += Timed(() => Draw(drawnSeconds * FramesASecond, frames, drawingBytes));
        }

        // Skimming meets all that is allocated on first sight. What every drawing allocates is added for the frames that had none.
        var undrawn = Minutes * 60 * FramesASecond - frames.Count;
        var bytes = Allocated - allocated + undrawn * drawingBytes.Percentile(50);
        report.Figure("triangles", studio.Renderer.Load.Triangles);
        Frames("still", frames, busy);
        report.Figure("alloc_per_frame", bytes / (undrawn + frames.Count));
        report.Figure("full_collections", GC.CollectionCount(2) - fullCollections);
        report.Figure("rss_mb", Environment.WorkingSet / Megabyte);
    }

    /// <summary>Drags the map round in circles, now and then, so that the camera moves in every frame that is drawn.</summary>
    public void MeasurePan()
    {
        const int Rounds = 5, Turns = 2, FramesATurn = 60, Radius = 150;
        List<double> frames = new(Rounds * Turns * FramesATurn);
        var busy = TimeSpan.Zero;
        var middle = game.Host.ScreenSize / 2;
        for (var round = 0; round < Rounds; round++)
        {
            Skim(10);
            game.Host.Queue(InputEvent.PointerDown(middle + new Vector2(Radius, 0)));
            busy += Timed(() =>
            {
                for (var frame = 1; frame <= Turns * FramesATurn; frame++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * frame / FramesATurn);
                    game.Host.Queue(InputEvent.PointerMove(middle + Radius * new Vector2(cos, sin)));
                    Draw(1, frames);
                }
            });
            game.Host.Queue(InputEvent.PointerUp(middle + new Vector2(Radius, 0)));
        }

        Skim(5);
        Frames("pan", frames, busy);
    }

    /// <summary>Opens the shop and the fish gallery for the first time, and closes them again.</summary>
    public void MeasureOpenings()
    {
        List<double> frames = [];
        foreach (var (button, window) in new[] { ("ShopBtn", "ShopView"), ("FishBtn", "FishView") })
        {
            var point = game.PointOf(button);
            game.Host.Queue(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
            Draw(OpeningFrames, frames);
            if (!game.IsShown(window))
                report.Fault($"{window} did not open.");
            game.Host.Queue(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
            Draw(ClosingFrames, frames);
        }

        report.Figure("opening_p99_ms", frames.Percentile(99));
        report.Figure("opening_worst_ms", frames.Max());
    }

    public void MeasureFloor()
    {
        using var bare = new BareFrame(studio.Device, studio.Renderer.Painter, CameraController.Current.Owner.Require<Camera>());
        var frames = Enumerable.Range(0, FloorFrames).Select(_ => studio.Time(bare, (frame, film) => frame.Draw(film))).ToList();
        report.Figure("floor_ms", frames.Percentile(50));
    }

    static TimeSpan Timed(Action work)
    {
        var before = Environment.CpuUsage.TotalTime;
        work();
        return Environment.CpuUsage.TotalTime - before;
    }

    /// <summary>The median and the slowest of the frames, in milliseconds from the step to the picture, and the processor time.</summary>
    void Frames(string kind, List<double> frames, TimeSpan busy)
    {
        report.Figure($"{kind}_frame_ms", frames.Percentile(50));
        report.Figure($"{kind}_frame_p99_ms", frames.Percentile(99));
        report.Figure($"{kind}_frame_cpu_ms", busy.TotalMilliseconds / frames.Count);
    }

    /// <summary>Plays and draws so many frames.</summary>
    public void Draw(int count) => Draw(count, []);

    void Draw(int count, List<double> frames, List<double>? drawingBytes = null)
    {
        for (var i = 0; i < count; i++)
        {
            var step = game.MillisecondsFor(HeadlessHost.FrameSeconds);
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames.Add(step + studio.Draw());
            drawingBytes?.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    /// <summary>Runs every frame, but makes only a few draw lists a second, and no pixels of them.</summary>
    void Skim(int seconds)
    {
        var painter = studio.Renderer.Painter;
        for (var i = 0; i < seconds * SkimsASecond; i++)
        {
            game.Host.Step(FramesASecond / SkimsASecond);
            UiPainter.BeginFrame();
            foreach (var camera in painter.BeginFrame())
            {
                painter.Paint(camera);
                UiPainter.Paint(camera);
            }

            ScenePainter.EndFrame();
        }
    }
}
