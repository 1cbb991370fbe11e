/*
 * Checks that the map takes input again as soon as a sheet is closing or gone, and that a press is
 * not lost in between. Each test opens a sheet by clicking a trigger on the map, closes it by
 * Escape or by a drag beside it, and then looks at the camera or at the windows that are open. How
 * early the input is sent is the point of each, so steps added between closing and input would
 * change what is checked.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Windows.Rooms;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.Ui;

public class ClosingInputTests
{
    [Fact]
    public void A_closing_sheet_covers_the_map_only_until_its_animation_ends()
    {
        using var game = TestGame.Deserted(3);
        game.ClickOnMap($"Trigger_{Beach}");
        var sheet = Assert.IsType<RoomUpgradeView>(UIFramework.Instance.GetWindow<RoomUpgradeView>());
        var room = TestGame.Shown($"Trigger_{Beach}").First();

        game.PressEscape();
        // Counts the frames in which the closing sheet still hides the room. Times the length of a
        // frame, this has to come to between 0.1 and 0.2 seconds.
        var covered = 0;
        for (; !sheet.IsDestroyed; covered++)
        {
            Assert.Null(TestGame.ClickPoint(room));
            game.Step();
        }
        // Clicked with no frame in between, so a cover that outlives the sheet by even one frame
        // would show up here. The sheet opening again proves that the click reached the room.
        game.Host.Click(TestGame.ClickPoint(room) ?? throw new InvalidOperationException("The room cannot be clicked."));
        game.Step(2);

        Assert.InRange(covered * HeadlessHost.FrameSeconds, 0.1, 0.2);
        Assert.NotNull(UIFramework.Instance.GetWindow<RoomUpgradeView>());
    }

    [Theory]
    [InlineData("Trigger_104")] // a room's sheet
    [InlineData("Trigger_100")] // a boat's
    public void The_map_pans_the_moment_a_sheet_has_gone(string opener)
    {
        using var game = TestGame.Deserted(3);
        game.ClickOnMap(opener);
        game.RunFor(1);
        // The last of the open windows is the one just opened. It is kept because it leaves the
        // list's end once closed.
        var sheet = UIFramework.Instance.OpenWindows[^1];
        game.PressEscape();
        // Stops at the first moment the sheet is gone, and the drag follows directly.
        game.RunUntil(() => sheet.IsDestroyed);
        var camera = CameraController.Current.Owner;
        var before = camera.Position;

        var middle = game.Host.ScreenSize / 2;
        game.Host.Drag(middle, middle + new Vector2(200, 0));
        game.RunFor(0.5);

        Assert.True(Vector3.Distance(before, camera.Position) > 5, $"The camera moved by {Vector3.Distance(before, camera.Position)} only.");
    }

    [Theory]
    [InlineData("Trigger_104", false)]
    [InlineData("Trigger_104", true)]
    [InlineData("Trigger_100", false)]
    public void A_drag_or_the_wheel_begun_while_a_sheet_closes_moves_the_map(string opener, bool wheel)
    {
        using var game = TestGame.Deserted(3);
        game.ClickOnMap(opener);
        game.RunFor(1);
        var sheet = UIFramework.Instance.OpenWindows[^1];
        var camera = CameraController.Current;
        var (before, size) = (camera.Owner.Position, camera.OrthSize);

        game.PressEscape();
        // Makes sure the input below really falls within the closing animation.
        Assert.False(sheet.IsDestroyed);
        var middle = game.Host.ScreenSize / 2;
        if (wheel)
            game.Host.Send(InputEvent.Wheel(middle, 2));
        else
            game.Host.Drag(middle, middle + new Vector2(200, 0));
        game.RunFor(0.5);

        // Zooming in lowers the size, and it must fall by more than a tenth to count as the
        // wheel's work.
        if (wheel)
            Assert.True(camera.OrthSize < size * 0.9f, $"The size went from {size} to {camera.OrthSize}.");
        else
            Assert.True(Vector3.Distance(before, camera.Owner.Position) > 5, $"The camera moved by {Vector3.Distance(before, camera.Owner.Position)}.");
    }

    [Fact]
    public void A_drag_on_the_map_around_a_sheet_closes_it_and_moves_the_map_with_the_same_press()
    {
        using var game = TestGame.Deserted(3);
        game.ClickOnMap($"Trigger_{Beach}");
        game.RunFor(1);
        var sheet = Assert.IsType<RoomUpgradeView>(UIFramework.Instance.GetWindow<RoomUpgradeView>());
        // Searches down the middle of the screen, from 10 to 700 in steps of 10, for the first
        // point that hits the backdrop and not the sheet.
        var around = Enumerable.Range(1, 70).Select(y => new Vector2(game.Host.ScreenSize.X / 2, y * 10))
            .First(point => PointerRouter.Pick(point)?.Name == "Backdrop");
        var camera = CameraController.Current.Owner.Require<Camera>();
        var before = camera.Owner.Position;
        var grabbed = camera.GroundAt(around);

        // Held still first: the map waits for the drag to close the sheet.
        game.Host.Send(InputEvent.PointerDown(around), InputEvent.PointerMove(around + new Vector2(4, 0)));
        game.Step(10);
        // Four pixels are too few for a drag, so after ten frames the camera must be exactly where
        // it was.
        Assert.Equal(before, camera.Owner.Position);
        var to = around + new Vector2(200, 0);
        // Covers the 200 pixels in five moves of 40, so the drag closes the sheet on the way and
        // the map has to pick up the rest.
        for (var step = 1; step <= 5; step++)
            game.Host.Send(InputEvent.PointerMove(Vector2.Lerp(around, to, step / 5f)));
        game.RunFor(1);

        Assert.True(sheet.IsDestroyed);
        // Measured from the point first pressed, so the map must also make up for the distance
        // covered before the sheet gave way.
        Assert.True(Vector3.Distance(grabbed, camera.GroundAt(to)) < 0.5f, $"The ground grabbed is {Vector3.Distance(grabbed, camera.GroundAt(to))} from the pointer.");
        // Released after the checks, which shows that one unbroken press both closed the sheet and
        // moved the map.
        game.Host.Send(InputEvent.PointerUp(to));
    }
}
