/*
 * Checks which object gets the pointer and when a press counts as a click. Button places a 200 by
 * 200 image with a Recorder, which writes the handler calls it gets to the inherited Trace list,
 * so tests compare who was called and in what order. Click first moves the pointer in from the
 * corner, while ClickInPlace presses where it already rests. That difference matters because
 * PointerRouter holds back presses on things that came, moved or changed under a still pointer.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Controls;

namespace Tollbrink.Engine.Tests.Ui;

public class PointerTests : UiTest
{
    static readonly Vector2 Center = new(540, 960);

    [Fact]
    public void A_click_bubbles_from_an_icon_to_its_button_and_a_release_elsewhere_is_none()
    {
        // The icon has no handlers of its own, so what lands on it goes up to the button.
        Put(new Image(), 20, 20, Button("a"));

        Host.Click(Center);
        Assert.Equal(["a enter", "a press", "a release", "a click"], Trace);

        Trace.Clear();
        // Ends 300 to the right, beyond the button's half width of 100. There is no enter, since
        // the pointer has been over it since the click.
        Host.Drag(Center, Center + new Vector2(300, 0));
        Assert.Equal(["a press", "a exit", "a release"], Trace);
    }

    [Fact]
    public void Sort_order_clips_and_groups_decide_who_gets_a_click()
    {
        var high = Button("high").Owner.Add(new Canvas { SortOrder = 5 });
        var group = high.Owner.Add<UiGroup>();
        Button("low");
        var clip = Put(new ClipArea(), 100, 100);
        // The clip shows only from 40 to 140 above the centre. The button in it reaches down to 10
        // below, so without clipping its sort order of 9 would win.
        clip.Rect.Offset = new(0, 90);
        Button("clipped", clip).Owner.Add(new Canvas { SortOrder = 9 });

        Assert.Equal("high click", Click());
        group.Interactable = false;
        // A group that is not interactable still blocks, so nobody gets the click; only with
        // BlocksPointer off does it reach the button below.
        Assert.Null(Click());
        group.BlocksPointer = false;
        Assert.Equal("low click", Click());
        group.Interactable = true;
        group.BlocksPointer = true;
        high.Enabled = false;
        Assert.Equal("low click", Click());
    }

    [Fact]
    public void A_drag_of_a_list_cancels_the_press_of_a_button_in_it()
    {
        var view = Put(new ScrollView(), 400, 400);
        view.Content.Size = new(0, 420);
        Button("a", view.Content);

        // The pointer stays over the button, yet once the list takes the drag the press is
        // cancelled and the hover ends.
        Host.Drag(Center, Center + new Vector2(0, 20));

        Assert.Equal(["a enter", "a press", "a cancel", "a exit"], Trace);
    }

    [Fact]
    public void Switching_input_off_ends_a_press_without_a_click()
    {
        Button("a");
        Host.Send(InputEvent.PointerDown(Center));
        // The press must end by itself here. The click sent while input is off, and the late
        // release after it is back on, must not turn it into a click.
        PointerRouter.Enabled = false;
        Host.Step();
        Host.Click(Center);
        PointerRouter.Enabled = true;
        Host.Send(InputEvent.PointerUp(Center));

        // Only the first four lines are fixed, as the pointer may enter the button again once
        // input is back.
        Assert.Equal(["a enter", "a press", "a exit", "a cancel"], Trace.Take(4));
        Assert.DoesNotContain("a click", Trace);
    }

    [Fact]
    public void The_nearest_collider_gets_what_the_UI_leaves()
    {
        var picker = new SceneObject("Camera") { LocalEuler = new(40, 225, 0) }.Add<Camera>().Owner.Add<WorldPicker>();
        // The far box is made first, so distance and not order of creation has to decide.
        foreach (var (name, distance) in new[] { ("far", 20), ("near", 10) })
            new SceneObject(name) { Position = picker.Owner.Forward * distance }.Add<BoxCollider>().Owner.Add(new Recorder(Trace));
        // This box surrounds the camera and has no handlers; it must neither take the click meant
        // for the near box nor be picked beside it.
        new SceneObject("Bounds").Add(new BoxCollider { Size = new(100) });
        var button = Button("button");

        Assert.Equal("button click", Click());
        Assert.True(PointerRouter.IsOverUi(Center));

        button.Owner.DestroyNow();
        Assert.Equal("near click", Click());
        Assert.False(PointerRouter.IsOverUi(Center));
        Assert.Null(PointerRouter.Pick(Center + new Vector2(300, 0)));

        Trace.Clear();
        // A press that travels 20 pixels is a drag, so the release brings no click.
        Host.Drag(Center, Center + new Vector2(20, 0));
        Assert.DoesNotContain("near click", Trace);

        picker.Enabled = false;
        Assert.Null(Click());
    }

    [Fact]
    public void What_comes_under_a_still_pointer_or_changes_there_takes_no_press_for_a_while_unless_the_pointer_is_moved_onto_it()
    {
        // Leaves the pointer at the centre before the button exists, so that the button comes to
        // the pointer and not the other way round.
        Host.Click(Center);
        var button = Button("a");
        Host.Step();

        Assert.Null(ClickInPlace());
        // The extra 0.15 seconds carry the wait clear of the end of the hold.
        Host.RunFor(PointerRouter.FreshHold + 0.15);
        Assert.Equal("a click", ClickInPlace());

        // Starts the hold anew for a button that was already usable. Click gets through at once,
        // as it brings the pointer in from outside.
        PointerRouter.Changed(button.Owner);
        Assert.Null(ClickInPlace());
        Assert.Equal("a click", Click());

        // Held back, a press may still drag what lies below.
        var view = Put(new ScrollView(), 400, 400);
        view.Content.Size = new(0, 2000);
        Button("b", view.Content);
        Host.Drag(Center, Center + new Vector2(0, 100));
        Assert.NotEqual(0, view.Position);
        Assert.DoesNotContain("b press", Trace);
    }

    [Fact]
    public void What_moves_under_a_still_pointer_takes_no_press_until_it_has_rested_there_a_while()
    {
        var button = Button("a");
        Assert.Equal("a click", Click());
        Host.RunFor(1);

        // As a window that shrinks slides it along under the pointer, which stays on it.
        for (var step = 1; step <= 9; step++)
        {
            // Nine steps make 45, less than the half height of 100, so the pointer stays on the
            // button throughout.
            button.Owner.Rect.Offset = new(0, 5 * step);
            Host.Step();
        }
        Assert.Null(ClickInPlace());
        Host.RunFor(PointerRouter.FreshHold - 0.15);
        Assert.Null(ClickInPlace());
        // The two waits add up to FreshHold + 0.15, so the hold counts from the last movement and
        // not from when the button appeared.
        Host.RunFor(0.3);
        Assert.Equal("a click", ClickInPlace());

        // Swelling in place is not moving.
        button.Owner.LocalScale = new(1.2f, 1.2f, 1);
        Host.Step();
        Assert.Equal("a click", ClickInPlace());
    }

    [Fact]
    public void What_the_wheel_rolls_under_a_still_pointer_takes_a_press_at_once()
    {
        var view = Put(new ScrollView(), 400, 400);
        view.Content.Size = new(0, 2000);
        var (a, b) = (Button("a", view.Content), Button("b", view.Content));
        (a.Owner.Rect.Offset, b.Owner.Rect.Offset) = (new(0, 800), new(0, 600));
        Assert.Equal("a click", Click());

        Host.Send(InputEvent.Wheel(Center, -1));
        Host.RunFor(0.2);

        Assert.Equal(("b click", 220f), (ClickInPlace(), MathF.Round(view.Position)));
    }

    [Fact]
    public void What_comes_under_a_still_pointer_from_outside_the_list_that_the_wheel_rolled_is_held_back()
    {
        Button("b");
        var view = Put(new ScrollView(), 400, 400);
        view.Content.Size = new(0, 2000);
        Button("a", view.Content).Owner.Rect.Offset = new(0, 800);
        Assert.Equal("a click", Click());

        // As a window that the player scrolled is closed by its key, and what was below it comes to the pointer.
        Host.Send(InputEvent.Wheel(Center, -1));
        // Rolling spares only what the list itself brings to the pointer. This button lies outside
        // the list, so it has to wait out the hold.
        view.Owner.SetActive(false);
        Host.Step();

        Assert.Null(ClickInPlace());
        Host.RunFor(PointerRouter.FreshHold + 0.15);
        Assert.Equal("b click", ClickInPlace());
    }

    /// <summary>
    /// Gives null when nothing was clicked, and throws when two objects were, so a click that
    /// reaches both fails the test. It relies on an earlier event having left the pointer at the
    /// centre.
    /// </summary>
    string? ClickInPlace()
    {
        Trace.Clear();
        Host.Click(Center);
        return Trace.SingleOrDefault(line => line.EndsWith("click", StringComparison.Ordinal));
    }

    // As a player aims: from elsewhere onto the spot.
    string? Click()
    {
        Trace.Clear();
        Host.Send(InputEvent.PointerMove(Vector2.Zero));
        Host.Click(Center);
        return Trace.SingleOrDefault(line => line.EndsWith("click", StringComparison.Ordinal));
    }

    Recorder Button(string name, Component? parent = null) => Put(new Image(), 200, 200, parent, name).Owner.Add(new Recorder(Trace));

    sealed class Recorder(List<string> trace) : Component, IPressHandler, IClickHandler, IHoverHandler
    {
        public void OnPress(PointerEvent e) => trace.Add($"{Name} press");

        /// <summary>
        /// A press ends in one of two words, so a trace tells a real release from one the router
        /// forced.
        /// </summary>
        public void OnRelease(PointerEvent e) => trace.Add($"{Name} {(e.Cancelled ? "cancel" : "release")}");

        public void OnClick(PointerEvent e) => trace.Add($"{Name} click");

        public void OnHoverStart(PointerEvent e) => trace.Add($"{Name} enter");

        public void OnHoverEnd(PointerEvent e) => trace.Add($"{Name} exit");
    }
}
