/*
 * Checks where layouts, anchors and canvases put things, by comparing screen rectangles with
 * numbers worked out by hand. AssertArea takes left, bottom, width and height in pixels, with y
 * running upwards. UiTest starts at 1080 by 1920, where a layout unit is a pixel and Put centres a
 * piece at (540, 960). Tests that resize the window or change what a layout holds run a frame with
 * Host.Step before they read areas again, while sizes and camera changes are also read without
 * one.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Engine.Tests.Ui;

public class LayoutTests : UiTest
{
    [Fact]
    public void Anchors_hold_to_the_edges_of_a_resized_window()
    {
        var corner = Put(new Image(), 100, 50);
        // The offset runs from the top right corner to the piece's own: right edge 1080 - 20 =
        // 1060, top 1920 - 10 = 1910.
        corner.Rect.Pin(Anchor.TopRight, new(-20, -10));
        var column = Put(new Image());
        // The margins are left, top, right and bottom, and a zero in MaxSize sets no limit on that
        // axis.
        column.Rect.Stretch(new(0, 100, 0, 20)).MaxSize = new(1080, 0);
        AssertArea(corner, 960, 1860, 100, 50);

        Host.ScreenSize = new(1280, 960);
        Host.Step();

        // Height is the tighter side, so a unit is now 960 / 1920 = 0.5 pixel. The corner's right
        // edge is 1280 - 10 = 1270. The column is capped at 1080 * 0.5 = 540 and centred, (1280 -
        // 540) / 2 = 370, with 50 pixels free above and 10 below.
        AssertArea(corner, 1220, 930, 50, 25);
        AssertArea(column, 370, 10, 540, 900);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_is_where_the_layout_puts_a_piece_however_far_it_is_moved_or_scaled_about_it(bool inLayout)
    {
        var holder = Put(new Image(), 600, 400);
        holder.Rect.Pin(Anchor.BottomLeft, new(100, 200));
        if (inLayout)
            holder.Owner.Add(new OverlayLayout { AlignX = Align.Center, AlignY = Align.End });
        var card = Put(new Image(), 200, 100, holder);
        // Taken while the card has no offset and full scale, when its area and its slot coincide.
        var slot = card.Rect.ScreenArea;

        card.Rect.Offset = new(0, -300);
        card.Owner.LocalScale = new(0.5f);

        Assert.NotEqual(slot, card.Rect.ScreenArea);
        Assert.Equal(slot, card.Rect.ScreenSlot);
    }

    [Fact]
    public void World_position_and_offset_stay_in_step_in_front_of_a_camera()
    {
        var camera = Screen.Camera = new SceneObject("Camera") { Position = new(50, 0, 0) }.Add(new Camera { Size = 5 });
        var target = Put(new Image(), 100, 100);
        target.Rect.Pin(Anchor.BottomLeft, new(50, 50));
        var hand = Put(new Image(), 10, 10);
        hand.Rect.AnchorMin = hand.Rect.AnchorMax = Anchor.Top;

        hand.Owner.Position = target.Rect.WorldCenter;

        Assert.Equal(new(100, 100), Vector2.Round(camera.WorldToScreen(hand.Owner.Position)));
        // Setting the world position has rewritten the offset from the top anchor at (540, 1920):
        // 100 - 540 and 100 - 1920.
        Assert.Equal(new(-440, -1820), Vector2.Round(hand.Rect.Offset));

        Host.ScreenSize = new(1080, 2000);
        Host.Step();
        // The offset is what persists, so the hand follows the raised top edge: its centre is at
        // 2000 - 1820 = 180.
        AssertArea(hand, 95, 175, 10, 10);
    }

    [Fact]
    public void A_canvas_in_the_world_faces_the_camera_and_zooms_with_it()
    {
        var camera = new SceneObject("Camera") { LocalEuler = new(40, 225, 0) }.Add(new Camera { Size = 9.6f });
        var hud = new SceneObject("Hud") { Position = camera.Owner.Up * 2, LocalScale = new(0.02f) }.Add<WorldCanvas>();
        var bar = Put(new Image(), 100, 20, hud);
        // Size is half the view's height, so a world unit is 1920 / 19.2 = 100 pixels and a canvas
        // unit 0.02 * 100 = 2. Two units up puts the centre at 960 + 200 = 1160. Doubling Size
        // halves these distances.
        AssertArea(bar, 440, 1140, 200, 40);

        camera.Size *= 2;
        AssertArea(bar, 490, 1050, 100, 20);
    }

    [Theory]
    [InlineData(0, 9.55f, 440, 1880)]  // over the top edge: held inside, whole
    [InlineData(5, 0, 880, 940)]       // over the right edge
    [InlineData(0, 12, 440, 2120)]     // its point is off screen: it goes with it
    public void A_sign_whose_point_is_on_screen_shows_whole(float right, float up, float left, float bottom)
    {
        var camera = new SceneObject("Camera") { LocalEuler = new(40, 225, 0) }.Add(new Camera { Size = 9.6f });
        // At 100 pixels a unit, 9.55 up puts the centre at 1915, and the 40-high sign moves down
        // to end at 1920. At 12 up the point is at 2160 and the sign spans 2120 to 2160: it is
        // still shifted, but by no more than half its height.
        var at = camera.Owner.Right * right + camera.Owner.Up * up;
        var hud = new SceneObject("Hud") { Position = at, LocalScale = new(0.02f) }.Add(new WorldCanvas { StaysWhole = true });
        hud.Owner.Rect.Size = new(100, 20);

        AssertArea(Put(new Image(), 100, 20, hud), left, bottom, 200, 40);
    }

    [Fact]
    public void A_sign_hides_under_a_bar_of_the_screen_or_past_its_edge_rather_than_show_in_part()
    {
        var camera = new SceneObject("Camera") { LocalEuler = new(40, 225, 0) }.Add(new Camera { Size = 9.6f });
        var sign = new SceneObject("Sign") { LocalScale = new(0.02f) }.Add(new WorldCanvas { StaysWhole = true });
        sign.Owner.Rect.Size = new(100, 20);
        var bar = Put(new Image(), 300, 40);
        // The sign covers 940 to 980 in height. The bar covers 970 to 1010 here and 1000 to 1040
        // once its offset is 60, which clears the sign.
        bar.Rect.Offset = new(0, 30);
        WorldCanvas.Overlays.Add(bar.Owner.Rect);
        Host.Step();
        Assert.False(sign.IsDrawnBy(camera));

        bar.Rect.Offset = new(0, 60);
        Host.Step();
        Assert.True(sign.IsDrawnBy(camera));

        // 5.5 units are 550 pixels, so the point lies at 1090, just past the right edge at 1080.
        sign.Owner.Position = camera.Owner.Right * 5.5f;
        Assert.False(sign.IsDrawnBy(camera));
    }

    [Fact]
    public void A_dialog_grows_around_its_wrapped_text_and_closes_up_over_hidden_children()
    {
        var dialog = Put(new StackLayout { Padding = new(20), Gap = 10, AlignX = Align.Stretch }, width: 440);
        var text = Put(new Label { Text = "Short", FontSize = 50 }, parent: dialog);
        var button = Put(new Image(), height: 80, parent: dialog);
        Put(new Image(), 500, 500, dialog).Rect.Floating = true;
        // Padding 20 + 20, gap 10, button 80 and one line of 60. The floating image adds neither
        // height nor gap.
        Assert.Equal(190, dialog.Rect.Height, 0.01);

        text.Text = "Customers wait at the reception desk";
        Host.Step();
        AssertArea(button, 340, 825, 400, 80);
        // Three lines of 60 in place of one. Hiding the text then takes its gap away as well: 20 +
        // 80 + 20 = 120.
        Assert.Equal(310, dialog.Rect.Height, 0.01);

        text.Owner.SetActive(false);
        Assert.Equal(120, dialog.Rect.Height, 0.01);
    }

    [Fact]
    public void Growing_children_share_a_row_within_their_limits()
    {
        var row = Put(new StackLayout { Axis = Axis.Horizontal, Gap = 10, AlignY = Align.Stretch }, 1080, 100);
        Image[] cells = [Put(new Image(), 50, 0, row), .. Enumerable.Range(0, 3).Select(_ => Put(new Image(), parent: row))];
        cells[1].Rect.Grow = 1;
        cells[2].Rect.Grow = 2;
        cells[3].Rect.Grow = 1;
        cells[3].Rect.MaxSize = new(100, 0);

        // Three gaps and the fixed cell leave 1080 - 30 - 50 = 1000. An equal share by weight
        // would give the last cell 250, but it stops at 100, and the other two split the remaining
        // 900 as 1 to 2.
        Assert.Equal([50, 300, 600, 100], cells.Select(cell => MathF.Round(cell.Rect.Width)));
        AssertArea(cells[3], 980, 910, 100, 100);
    }

    [Fact]
    public void In_a_tight_row_the_long_text_wraps_and_the_short_one_keeps_its_line()
    {
        var row = Put(new StackLayout { Axis = Axis.Horizontal }, width: 400);
        var description = Put(new Label { Text = "Customers wait at the reception desk" }, parent: row);
        var price = Put(new Label { Text = "12 K" }, parent: row);

        Assert.Equal(price.PreferredWidth, price.Rect.Width, 0.01);
        // The price takes its full width first, and the description gets what is left of the 400.
        Assert.Equal(400, description.Rect.Width + price.Rect.Width, 0.01);
        Assert.True(row.Rect.Height > 2 * 36);
        Assert.Empty(LabelAudit.Run().Clipped);
    }

    [Fact]
    public void A_grid_gives_each_row_the_height_of_its_tallest()
    {
        var grid = Put(new GridLayout { Columns = 2, Gap = new(20, 10) }, width: 220);
        grid.Rect.Pin(Anchor.BottomLeft);
        Image[] cells = [Put(new Image(), parent: grid), Put(new Image(), 0, 70, grid), Put(new Image(), 40, 30, grid)];

        // A column is (220 - 20) / 2 = 100 wide. The first row is 70 high and starts above the
        // second, 30 + 10 = 40. A size of zero fills the cell, while the 40-wide piece is centred:
        // (100 - 40) / 2 = 30.
        AssertArea(cells[0], 0, 40, 100, 70);
        AssertArea(cells[1], 120, 40, 100, 70);
        AssertArea(cells[2], 30, 0, 40, 30);
    }
}
