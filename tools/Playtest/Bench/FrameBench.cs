using Tollbrink.Desktop.Hosting;
using Tollbrink.Engine.Controls;
using Tollbrink.Engine.Rendering;
using Tollbrink.Playtest.Harness;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Bench;

/// <summary>Times whole frames, from the game's step to the finished picture, with the HUD open.</summary>
sealed class FrameBench(TestGame game, Studio studio, Report report)
{
    const int FramesASecond = 60, Minutes = 10;
    const int WarmUpFrames = 240, FloorFrames = 60, OpeningFrames = 90, ClosingFrames = 30;
    const double Megabyte = 1 << 20;

    /// <summary>Plays for ten minutes, and draws so many seconds of each.</summary>
    public void MeasurePlay(int drawnSeconds)
    {
        Draw(WarmUpFrames, []);
        SpareMemory.GiveBack();

        List<double> frames = new(Minutes * drawnSeconds * FramesASecond);
        var (allocated, busy, fullCollections) = (0L, TimeSpan.Zero, GC.CollectionCount(2));
        for (var minute = 0; minute < Minutes; minute++)
        {
            game.RunFor(60 - drawnSeconds);
            var before = (Allocated: GC.GetTotalAllocatedBytes(precise: true), Busy: Environment.CpuUsage.TotalTime);
            Draw(drawnSeconds * FramesASecond, frames);
            allocated += GC.GetTotalAllocatedBytes(precise: true) - before.Allocated;
            busy += Environment.CpuUsage.TotalTime - before.Busy;
        }

        report.Figure("triangles", studio.Renderer.Load.Triangles);
        report.Figure("frame_ms", frames.Percentile(50));
        report.Figure("frame_p99_ms", frames.Percentile(99));
        report.Figure("frame_cpu_ms", busy.TotalMilliseconds / frames.Count);
        report.Figure("alloc_per_frame", (double)allocated / frames.Count);
        report.Figure("full_collections", GC.CollectionCount(2) - fullCollections);
        report.Figure("rss_mb", Environment.WorkingSet / Megabyte);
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

    void Draw(int count, List<double> frames)
    {
        for (var i = 0; i < count; i++)
            frames.Add(game.MillisecondsFor(HeadlessHost.FrameSeconds) + studio.Draw());
    }
}
