/*
 * Checks scroll views, nested scrolling and the virtual list, mostly through pointer input from
 * the host and the position that results. Position 0 is the start and the largest is the content's
 * length less the view's; dragging the content up raises it. List builds a virtual list whose
 * labels carry their index as text, and Item finds an item by that text, so a reused row shows up
 * under its new index. Timed motion needs Host.RunFor before a position has settled.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Engine.Ui.Drawing;
using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Engine.Tests.Ui;

public class ScrollTests : UiTest
{
    [Fact]
    public void A_flick_rolls_on_and_a_pull_past_the_end_springs_back()
    {
        var view = Put(new ScrollView(), 400, 600);
        view.Content.Size = new(0, 5000);

        Host.Drag(Middle(view), Middle(view) + new Vector2(0, 200));
        Host.RunFor(3);
        // The finger moved 200, so what goes beyond that is the roll after the release.
        Assert.InRange(view.Position, 400, 900);

        view.Position = 0;
        Host.Drag(Middle(view), Middle(view) - new Vector2(0, 200));
        // The 200 pull moves the content less than the finger, since past the end it resists.
        Assert.InRange(view.Position, -150, -20);
        Host.RunFor(1);
        Assert.Equal(0, view.Position);
    }

    [Fact]
    public void Dragging_the_thumb_down_goes_through_the_whole_content_and_no_further()
    {
        var view = Put(new ScrollView(), 400, 600);
        view.Content.Size = new(0, 5000);
        Host.Step();
        // The thumb is at the top of the right edge: 9 in from the side and 30 down.
        var thumb = view.Rect.ScreenArea.Max - new Vector2(9, 30);

        Host.Drag(thumb, thumb - new Vector2(0, 700));
        Host.RunFor(1);

        // The drag of 700 is longer than the view, and the position still stops at 5000 - 600.
        // Here dragging down goes forward, unlike dragging the content.
        Assert.Equal(4400, view.Position);
    }

    [Fact]
    public void A_tall_dialog_scrolls_by_the_wheel_even_over_a_sideways_strip_and_stops_at_its_end()
    {
        var dialog = Put(new StackLayout { AlignX = Align.Stretch }, width: 400);
        dialog.Rect.MaxSize = new(0, 700);
        Put(new Image(), 0, 100, dialog);
        var page = Put(new ScrollView(), parent: dialog);
        // The dialog stops at 700 and the image takes 100, so the page gets 600. With 1000 of
        // content it can scroll by 400.
        page.Rect.Grow = 1;
        page.Content.Owner.Add(new StackLayout { AlignX = Align.Stretch });
        var strip = Put(new ScrollView { Axis = Axis.Horizontal }, 0, 1000, page.Content);
        strip.Content.Size = new(900, 0);

        for (var notch = 0; notch < 3; notch++)
            Host.Send(InputEvent.Wheel(Middle(page), -1));
        Host.RunFor(0.25);
        Assert.Equal((400, 0), (MathF.Round(page.Position), strip.Position));

        Host.Drag(Middle(page), Middle(page) - new Vector2(100, 0));
        // A sideways drag goes to the strip, though the wheel over the same spot moved the page.
        Assert.InRange(strip.Position, 90, 150);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_long_list_of_uneven_rows_reuses_a_few_items_and_finds_any_index(int columns)
    {
        var list = List(columns, 3000);

        list.ScrollToIndex(1500);
        // The view is 600 high around 960, so its top is at 1260 and its bottom at 660. Item 1500
        // comes to the top; the last one can only come to the bottom.
        Assert.Equal(1260, Item(list, 1500).Rect.ScreenArea.Max.Y, 0.1);

        // Scrolling back meets rows whose heights were only guessed.
        for (var step = 1; step <= 10; step++)
        {
            list.Position -= 50;
            Host.Step();
            // Real heights replace the guesses as rows above come in, and that must not shift what
            // is on screen: each 50 back moves the item by exactly 50.
            Assert.Equal(1260 - 50 * step, Item(list, 1500).Rect.ScreenArea.Max.Y, 0.5);
        }

        list.ScrollToIndex(2999);
        Assert.Equal(660, Item(list, 2999).Rect.ScreenArea.Min.Y, 0.5);
        Assert.InRange(list.Content.Owner.Children.Count, 1, 9 * columns);

        list.Count = 2;
        Assert.Equal(0, list.Position);
        Assert.Equal(["0", "1"], list.Owner.GetAllInChildren<Label>().Select(label => label.Text).Order());
    }

    [Fact]
    public void A_sideways_grid_fills_column_by_column()
    {
        var list = Put(new VirtualList { Axis = Axis.Horizontal, Columns = 2, Padding = new(20) }, 600, 240);
        list.AddTemplate("Card", () => Put(new Label(), width: 150).Owner);
        list.Show(40, index =>
        {
            var card = list.Take<Label>("Card");
            card.Text = $"{index}";
            return card;
        });

        list.ScrollToIndex(10);

        // Two rows share 240 - 40 = 200, so each is 100 high. Item 10 opens column 5 at 240 + 20 =
        // 260; item 13 is the lower one of column 6, at 260 + 150 = 410.
        AssertArea(Item(list, 13), 410, 860, 150, 100);
    }

    [Fact]
    public void Refreshing_leaves_each_index_with_its_item()
    {
        var list = List(columns: 2, 50);
        var item = Item(list, 3);
        item.Text = "stale";

        list.Refresh();

        Assert.Same(item, Item(list, 3));
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        var list = List(columns: 2, 50);
        var box = Put(new Image(), 400, 80);
        box.Owner.Add(new TextField { Label = Put(new Label(), 380, 80, box), Text = "Tollbrink" }).Focus();
        Host.Send(InputEvent.PointerMove(Middle(list)));

        long allocated = 0;
        // The first round warms up code and caches, and its count is overwritten, so only the
        // second has to allocate nothing.
        for (var round = 0; round < 2; round++)
        {
            allocated = -GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 70; frame++)
            {
                Host.Step();
                UiPainter.BeginFrame();
                UiPainter.Paint(null);
            }
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Works only for an index that has an item at the moment, and throws if none or two show it.
    /// </summary>
    static Label Item(VirtualList list, int index) => list.Owner.GetAllInChildren<Label>().Single(label => label.Text == $"{index}");

    VirtualList List(int columns, int count)
    {
        var list = Put(new VirtualList { Columns = columns, Gap = new(10) }, 600, 600);
        list.AddTemplate("Row", () => new SceneObject("Row").Add<Label>().Owner);
        list.Show(count, index =>
        {
            var row = list.Take<Label>("Row");
            // Text and size are set on every call, as a row taken again still has those of its
            // last index.
            row.Text = $"{index}";
            // Height goes by row, index / columns, so items side by side match: one row of 60,
            // then two of 170.
            row.Rect.Size = new(0, index / columns % 3 == 0 ? 60 : 170);
            return row;
        });
        return list;
    }
}
