using Tollbrink.Content.Map;
using Tollbrink.Desktop.Graphics;
using Tollbrink.Desktop.Windowing;
using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Playtest.Pictures;

namespace Tollbrink.Playtest.Likeness;

/// <summary>
/// A minute of play over which the rasteriser keeps its picture as a player's game would, every frame of it compared with the same
/// drawn whole: pans, zooms, windows, a window's own stage, building, a window dragged to a new size, and a minimise.
/// </summary>
static class KeptTour
{
    /// <summary>Rooms in the middle of the resort: the reception, the beach, and the shop that is built.</summary>
    const int Reception = 103, Beach = 104, Shop = 109;

    const int Rank = 3;

    static readonly ScreenSize Dragged = new(1104, 690);

    public static void Play(KeptComparison comparison)
    {
        using var studio = new Studio(Studio.UsualSize, ScenePath.Processor);
        studio.Renderer.CheckKept = comparison.Compare;
        using var game = TestGame.AtRank(Rank);
        var host = game.Host;
        var middle = host.ScreenSize / 2;
        var played = 0;

        At("at rest", 3);

        // A pan by the pointer, and the glide after it.
        comparison.Moment = "panning";
        host.Queue(InputEvent.PointerDown(middle));
        for (var i = 1; i <= 40; i++)
        {
            host.Queue(InputEvent.PointerMove(middle + new Vector2(6 * i, -3 * i)));
            Frames(1);
        }

        host.Queue(InputEvent.PointerUp(middle + new Vector2(240, -120)));
        At("gliding", 0.5);
        At("after a pan", 2);

        host.Queue(InputEvent.Wheel(middle, 3));
        At("zoomed in", 1.5);
        host.Queue(InputEvent.Wheel(middle, -6));
        At("zoomed out", 1.5);

        Look(MapCamera.CentreOf(Reception), 19);
        At("looking at the reception", 2);
        var point = game.PointOf("ShopBtn");
        host.Queue(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
        At("with a window opening", 1.5);
        Escape();
        At("after a window closed", 1.5);

        HookView.ShowView();
        At("on a window's own stage", 3);
        Escape();
        At("back from a window's own stage", 2);

        // New looks for the units, and a room that is built.
        TestGame.RaiseUnitsToCap(Reception);
        TestGame.RaiseUnitsToCap(Beach);
        At("with units upgraded", 3);
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e12);
        RoomModel.Instance.UpgradeRoom(Shop);
        Look(MapCamera.CentreOf(Shop), 19);
        At("while a room is built", 3);

        // The window's corner dragged a few pixels a frame, held, and dragged back.
        Drag(Studio.UsualSize, Dragged);
        At("at a smaller size", 2);
        Drag(Dragged, Studio.UsualSize);
        At("at the usual size again", 2);

        // Minimised: no frames at all, and the wall clock goes on.
        host.PauseFor(30);
        At("restored after a minimise", 3);

        // The far edges of the bounds, dragged at.
        Look(new(-1000, 0, -1000), MapCamera.WidestSize);
        At("at the edge of the bounds", 1);
        host.Queue(InputEvent.PointerDown(middle));
        for (var i = 1; i <= 20; i++)
        {
            host.Queue(InputEvent.PointerMove(middle + new Vector2(25 * i, 25 * i)));
            Frames(1);
        }

        host.Queue(InputEvent.PointerUp(middle + new Vector2(500, 500)));
        At("dragged at the edge of the bounds", 2);
        Look(new(1000, 0, 1000), MapCamera.ClosestSize);
        At("at the other edge", 2);

        Look(MapCamera.CentreOf(Beach), MapCamera.UsualSize);
        At("at rest for the rest of the minute", Math.Max(0, 60 - played / 60.0));

        void At(string moment, double seconds)
        {
            comparison.Moment = moment;
            Frames((int)Math.Round(seconds * 60));
        }

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++, played++)
            {
                host.Step();
                studio.Draw();
            }
        }

        void Escape() => host.Queue(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));

        void Drag(ScreenSize from, ScreenSize to)
        {
            comparison.Moment = $"while the window is dragged from {from.Width}x{from.Height} to {to.Width}x{to.Height}";
            const int Steps = 30;
            for (var step = 1; step <= Steps; step++)
            {
                var size = new ScreenSize(from.Width + (to.Width - from.Width) * step / Steps, from.Height + (to.Height - from.Height) * step / Steps);
                studio.Resize(size);
                host.ScreenSize = size.ToVector();
                Frames(1);
            }
        }
    }

    static void Look(Vector3 point, float size) =>
        CameraController.Current.SwitchShots(CameraDefine.None, MapCamera.Over(point), size, .01f);
}
