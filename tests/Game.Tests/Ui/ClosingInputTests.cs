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
        var covered = 0;
        for (; !sheet.IsDestroyed; covered++)
        {
            Assert.Null(TestGame.ClickPoint(room));
            game.Step();
        }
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
        var sheet = UIFramework.Instance.OpenWindows[^1];
        game.PressEscape();
        game.RunUntil(() => sheet.IsDestroyed);
        var camera = CameraController.Current.Owner;
        var before = camera.Position;

        var middle = game.Host.ScreenSize / 2;
        game.Host.Drag(middle, middle + new Vector2(200, 0));
        game.RunFor(0.5);

        Assert.True(Vector3.Distance(before, camera.Position) > 5, $"The camera moved by {Vector3.Distance(before, camera.Position)} only.");
    }
}
