/*
 * Checks the shipped resort map: its walking paths, the look of a room as it is upgraded, and the
 * framing of one camera shot. The first test loads the tables and the navigation mesh directly and
 * works on geometry alone. The other two start a TestGame, change something, let the game run, and
 * then look at the stage or the camera.
 */
using Tollbrink.Content.Map;
using Tollbrink.Engine.Navigation;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Playtest.Harness;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Content.Tests.Map;

public sealed class ResortTests
{
    [Fact]
    public void No_short_cut_leads_through_a_plot_that_may_still_be_fenced()
    {
        using var host = new HeadlessHost().Start(ShippedContent.Register);
        var rooms = new ShippedTables().Rooms;
        // Rooms at default level 0 are the ones that may be fenced. Their plots are shrunk by half
        // a unit, so that a path along the edge does not count as crossing.
        var plots = ResortPlan.Rooms.Where(room => rooms[room.Id].defaultLevel == 0).Select(room => room.Site.Grown(-.5f)).ToList();
        var stops = AnchorTable.Build().SpikeInfos.Values.Where(anchor => anchor.Name.EndsWith("Entry_1", StringComparison.Ordinal))
            .ToList();
        var paths = new PathFinder(AssetCatalog.Load<NavMesh>("Assets/Game/NavMesh/Nav_Map1.asset"));
        var corners = new List<Vector3>();

        // Pairs each entry with every entry, in both directions.
        foreach (var (from, to) in stops.SelectMany(from => stops.Select(to => (from, to))))
        {
            Assert.True(paths.TryFindPath(from.Position, to.Position, 1, corners));
            // Samples each leg at 20 points, from its start to 95% of its length; its end is the
            // start of the next leg. A leg of 10 units is tested every 0.5 units.
            var steps = corners.Zip(corners.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 20).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 20f)));
            // A path has to cross the plots it starts and ends in, so those are left out.
            var others = plots.Where(plot => !plot.Contains(from.Position) && !plot.Contains(to.Position));
            Assert.False(others.Any(plot => steps.Any(plot.Contains)), $"from {from.Name} to {to.Name}");
        }
    }

    [Fact]
    public void A_plot_gives_way_to_its_room_which_grows_finer_with_each_level()
    {
        const int Grill = 108;
        using var game = TestGame.AtRank(1);
        var plot = Stage.Find($"Trigger_{Grill}/Plot");
        Assert.NotNull(plot);

        for (var level = 1; level <= 3; level++)
        {
            RoomModel.Instance.UpgradeRoom(Grill);
            RoomModel.Instance.UpgradeRoomDone(Grill);
            game.Step(3);

            Assert.False(plot.IsActive);
            // Level 1 shows no finery, level 2 one piece and level 3 two. A missing Finery object
            // gives null, which fails the check too.
            Assert.Equal(level - 1, Stage.Find($"Room_{Grill}/Finery")?.Children.Count(child => child.IsActive));
        }
    }

    [Fact]
    public void The_satisfaction_board_is_in_the_menus_shot_of_it_on_a_narrow_screen()
    {
        using var game = TestGame.AtRank(1, new HeadlessHost { ScreenSize = new(540, 960) });

        CameraController.Current.SwitchShots(CameraDefine.GUIDE_PRIORITY, new(-134, 30, 5), 25, .1f);
        game.RunFor(.3);

        var pixel = CameraController.Current.Owner.Require<Camera>().WorldToScreen(ResortPlan.SatisfactionBoard.Pose.Position);
        // On a screen of 540 by 960 this leaves a margin of 80 pixels at the left and right, and
        // the next line one of 240 at the top and bottom.
        Assert.InRange(pixel.X, 80, 460);
        Assert.InRange(pixel.Y, 240, 720);
    }
}
