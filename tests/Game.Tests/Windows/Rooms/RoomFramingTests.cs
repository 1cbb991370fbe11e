/*
 * Opens room windows in a headless game and checks where their subject ends up on the screen, with
 * Y counted upwards from the bottom edge. One test goes through the units of the real rooms, the
 * other looks at the pin of an unbuilt plot. Both let the game run on after the click before they
 * measure, because the view has to move there first.
 */
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Tests.Windows.Rooms;

/// <summary>Where the camera puts what a room's sheet is about, at both shapes of window.</summary>
public class RoomFramingTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void Every_unit_is_framed_between_the_top_bar_and_its_sheet(int width, int height)
    {
        using var game = TestGame.Deserted(10, new HeadlessHost { ScreenSize = new(width, height) });
        foreach (var room in RoomModel.Instance.RoomDatas.Values.Where(room => room.IsRealRoom()))
        {
            RoomController.Instance.TryOpenRoomView(room.DesignData.id);
            foreach (var unitId in room.UnitDatas.Keys)
            {
                game.Click($"UnitBtn{unitId}");
                // Three steps of a quarter second give the camera 0.75 seconds to arrive.
                game.Host.Step(3, secondsEach: 0.25);
                var model = TestGame.Shown($"{unitId}/Mod").Single().Children[0];
                // Without a camera the point becomes (0, 0), which fails the X check below, as
                // that starts at a quarter of the width.
                var onScreen = GameEntry.CurScene.WorldCamera?.WorldToScreen(model.Position) ?? default;
                // On a screen of 1280 by 800 the unit must lie above the sheet, no higher than
                // 680, and between 320 and 960 across.
                Assert.InRange(onScreen.Y, TestGame.Shown("RoomUpgradeView/Frame").Single().Rect.ScreenArea.Max.Y, height * 0.85f);
                Assert.InRange(onScreen.X, width * 0.25f, width * 0.75f);
            }

            game.PressEscape();
            game.RunFor(0.3);
        }
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void An_empty_plot_is_framed_with_its_build_pin_clear_of_the_hud(int width, int height)
    {
        const int Shop = 109;
        using var game = TestGame.AtRank(3, new HeadlessHost { ScreenSize = new(width, height) });
        RankModel.Instance.UpgradeRank();
        game.ClickOnMap($"Trigger_{Shop}");
        game.RunFor(1);

        var pin = TestGame.Shown($"Trigger_{Shop}/RoomBuildHud/Card").Single().Rect.ScreenArea;
        // The query runs only when the assertion below goes through it; no frame passes in
        // between, so pin and HUD belong to the same moment.
        var hud = new[] { "MainMenuView", "MainMenuNotifyView" }.SelectMany(TestGame.Shown)
            .SelectMany(view => view.GetAllInChildren<Label>()).Where(label => label is { IsLive: true, Text: not "" })
            .Select(label => label.Owner.Rect.ScreenArea);
        Assert.True(pin.Min is { X: >= 0, Y: >= 0 } && pin.Max.X <= width && pin.Max.Y <= height, $"{pin}");
        Assert.DoesNotContain(hud, figure => figure.Intersect(pin) is { Width: > 0, Height: > 0 });
        Assert.True(pin.Min.Y > TestGame.Shown("RoomBuildingView/Frame").Single().Rect.ScreenArea.Max.Y);
    }
}
