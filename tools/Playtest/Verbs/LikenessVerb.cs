using System.CommandLine;
using Tollbrink.Content.Map;
using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>
/// Without a graphics card every shot is the rasteriser's. This keeps the card's way checked too, and the two alike; and it keeps
/// the picture that the rasteriser puts together from what stood still equal to one drawn whole, through a minute of play.
/// </summary>
sealed class LikenessVerb() : Verb("likeness", "Check that the rasteriser draws as a graphics card does, and its kept picture as a whole one")
{
    /// <summary>Of 255: a sample that falls on the other side of an edge stays below this, and a wrong shadow or ripple does not.</summary>
    const int VisibleDifference = 12;

    const double MostUnlikePercent = 1;

    /// <summary>Of 255, on average: the kept picture may differ from a whole one by little more than rounding.</summary>
    const double MostKeptDifference = 0.1;

    /// <summary>Rooms in the middle of the resort: the reception, the beach, and the shop that is built.</summary>
    const int Reception = 103, Beach = 104, Shop = 109;

    const int Rank = 3;

    protected override void Run(ParseResult options, Report report)
    {
        using var screen = VirtualScreen.StartIfNeeded();
        var differences = Resort(asGraphicsCard: false).Zip(Resort(asGraphicsCard: true), (one, other) => Math.Abs(one - other)).ToList();
        var unlike = Unlike(differences);
        if (unlike > MostUnlikePercent)
            report.Fault("The rasteriser and the graphics card draw differently.");
        report.Figure("card_mean_difference", differences.Average());
        report.Figure("card_unlike_percent", unlike);

        var (mean, unlikeKept, pictures) = KeptAgainstWhole(report);
        if (mean > MostKeptDifference)
            report.Fault("The kept picture differs from one drawn whole.");
        report.Figure("pictures", pictures);
        report.Figure("mean_difference", mean);
        report.Figure("unlike_percent", unlikeKept);
    }

    static double Unlike(List<int> differences) =>
        100.0 * differences.Count(difference => difference > VisibleDifference) / differences.Count;

    static byte[] Resort(bool asGraphicsCard)
    {
        using var studio = new Studio(Studio.UsualSize, asGraphicsCard);
        using var game = TestGame.AtRank(TestGame.TopRank);
        game.RunFor(30);
        return studio.Expose(game.Host);
    }

    /// <summary>Plays a minute, drawing every frame from the kept picture, and now and then draws the same frame whole beside it.</summary>
    static (double Mean, double Unlike, int Pictures) KeptAgainstWhole(Report report)
    {
        using var studio = new Studio(Studio.UsualSize);
        using var game = TestGame.AtRank(Rank);
        var host = game.Host;
        var middle = host.ScreenSize / 2;
        long total = 0, count = 0, unlike = 0;
        var (pictures, played) = (0, 0);

        Play(3);
        Compare("at rest");

        // A pan by the pointer, and the glide after it.
        host.Queue(InputEvent.PointerDown(middle));
        for (var i = 1; i <= 40; i++)
        {
            host.Queue(InputEvent.PointerMove(middle + new Vector2(6 * i, -3 * i)));
            Play(frames: 1);
        }

        host.Queue(InputEvent.PointerUp(middle + new Vector2(240, -120)));
        Play(0.5);
        Compare("gliding");
        Play(2);
        Compare("after a pan");

        host.Queue(InputEvent.Wheel(middle, 3));
        Play(1.5);
        Compare("zoomed in");
        host.Queue(InputEvent.Wheel(middle, -6));
        Play(1.5);
        Compare("zoomed out");

        Look(MapCamera.CentreOf(Reception), 19);
        Play(2);
        var point = game.PointOf("ShopBtn");
        host.Queue(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
        Play(1.5);
        Compare("a window opening");
        host.Queue(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Play(1.5);
        Compare("a window closed");

        // New looks for the units, and a room that is built.
        TestGame.RaiseUnitsToCap(Reception);
        TestGame.RaiseUnitsToCap(Beach);
        Play(0.1);
        Compare("units upgraded");
        Play(3);
        Compare("upgraded units settled");
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e12);
        RoomModel.Instance.UpgradeRoom(Shop);
        Look(MapCamera.CentreOf(Shop), 19);
        Play(3);
        Compare("a room being built");

        // The far edges of the bounds, dragged at.
        Look(new(-1000, 0, -1000), MapCamera.WidestSize);
        Play(1);
        host.Queue(InputEvent.PointerDown(middle));
        for (var i = 1; i <= 20; i++)
        {
            host.Queue(InputEvent.PointerMove(middle + new Vector2(25 * i, 25 * i)));
            Play(frames: 1);
        }

        host.Queue(InputEvent.PointerUp(middle + new Vector2(500, 500)));
        Play(2);
        Compare("at the edge of the bounds");
        Look(new(1000, 0, 1000), MapCamera.ClosestSize);
        Play(2);
        Compare("at the other edge");

        Look(MapCamera.CentreOf(Beach), MapCamera.UsualSize);
        while (played < 60 * 60)
        {
            Play(4);
            Compare("at rest again");
        }

        return ((double)total / count, 100.0 * unlike / count, pictures);

        void Play(double seconds = 0, int frames = 0)
        {
            for (var frame = frames + (int)Math.Round(seconds * 60); frame > 0; frame--)
            {
                host.Step();
                studio.Draw();
                played++;
            }
        }

        void Compare(string moment)
        {
            var kept = studio.Capture();
            studio.Renderer.KeepsScenery = false;
            var whole = studio.Capture();
            studio.Renderer.KeepsScenery = true;
            var (unlikeHere, totalHere) = (0, 0L);
            for (var i = 0; i < kept.Length; i++)
            {
                var difference = Math.Abs(kept[i] - whole[i]);
                totalHere += difference;
                unlikeHere += difference > VisibleDifference ? 1 : 0;
            }

            (total, count, unlike, pictures) = (total + totalHere, count + kept.Length, unlike + unlikeHere, pictures + 1);
            if (unlikeHere > 0)
                report.Fault($"The kept picture differs from one drawn whole {moment}, in {unlikeHere} of {kept.Length} channels.");
        }
    }

    static void Look(Vector3 point, float size) =>
        CameraController.Current.SwitchShots(CameraDefine.None, MapCamera.Over(point), size, .01f);
}
