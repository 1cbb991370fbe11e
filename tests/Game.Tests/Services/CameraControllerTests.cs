/*
 * Sends pointer and wheel input to a camera controller on a bare host and checks where the camera
 * ends up. The constructor builds the controller from the camera and the boundary box, so the host
 * must have started first, which the order of the fields ensures. Most checks compare the ground
 * under a screen point before and after, since the ground is what a drag, a zoom or a follow has
 * to keep in place.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Game.Tests.Services;

public sealed class CameraControllerTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 400), Aside = new(900, 500);
    static readonly Vector3 Elsewhere = new(50, 30, 0);

    readonly HeadlessHost _host = new HeadlessHost().Start();
    /// <summary>
    /// Turned by the same 225 degrees as the camera, so the box's local X runs along the screen's
    /// horizontal.
    /// </summary>
    readonly BoxCollider _box = new SceneObject("Boundary") { LocalEuler = new(0, 225, 0) }
        .Add(new BoxCollider { Size = new(400, 1, 400) });
    readonly Camera _camera = new SceneObject("Camera") { Position = new(0, 30, 0), LocalEuler = new(40, 225, 0) }.Add<Camera>();
    readonly CameraController _controller;

    public CameraControllerTests() => _controller = _camera.Owner.Add(
        new CameraController { MinDistance = 10, DefaultDistance = 20, MaxDistance = 60, Boundary = _box.Owner });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_ground_that_was_grabbed_stays_under_the_pointer_and_a_slow_release_stops_dead()
    {
        var grabbed = _camera.GroundAt(Middle);

        _host.Send(InputEvent.PointerDown(Middle), InputEvent.PointerMove(Aside));
        // Holding still for a second lets the pointer's speed die away, so the release must not
        // start a glide.
        _host.RunFor(1);
        _host.Send(InputEvent.PointerUp(Aside));
        _host.RunFor(1);

        AssertNear(grabbed, _camera.GroundAt(Aside));
    }

    [Fact]
    public void A_flick_glides_on_until_the_next_press()
    {
        // Press and release are sent together, 40 pixels apart, which makes a fast flick.
        _host.Send(InputEvent.PointerDown(Middle), InputEvent.PointerUp(Middle + new Vector2(40, 0)));
        _host.RunFor(0.3);
        var gliding = _camera.Owner.Position;
        _host.RunFor(0.1);
        // Dragging to the right pushes the camera to the left, hence the negative distance along
        // its right axis.
        Assert.True(Vector3.Dot(_camera.Owner.Position - gliding, _camera.Owner.Right) < -1);

        gliding = _camera.Owner.Position;
        _host.Click(Middle);
        _host.RunFor(1);
        AssertNear(gliding, _camera.Owner.Position);
    }

    /// <summary>
    /// Each notch scales the size by 0.85, so two take 20 to 20 * 0.85 * 0.85 = 14.45. Thirty
    /// notches either way run into the limits of 10 and 60.
    /// </summary>
    [Theory]
    [InlineData(2, 14.45)]
    [InlineData(30, 10)]
    [InlineData(-30, 60)]
    public void The_wheel_zooms_about_the_pointer_within_the_range(float notches, float size)
    {
        var pointedAt = _camera.GroundAt(Aside);

        _host.Send(InputEvent.Wheel(Aside, notches));
        _host.RunFor(2);

        Assert.Equal(size, _controller.OrthSize, 0.001);
        AssertNear(pointedAt, _camera.GroundAt(Aside));
    }

    [Fact]
    public void Neither_a_drag_nor_the_wheel_moves_the_map_from_over_a_window_or_with_control_off()
    {
        var window = new SceneObject("Canvas") { Layer = Layers.Ui }.Add<ScreenCanvas>().Owner.AddChild("Window").Add<Image>();
        window.Rect.Size = new(200);
        TryToMove();
        // With the window gone, the second attempt is held back by CanCtrl alone.
        window.Owner.DestroyNow();
        _controller.CanCtrl = false;
        TryToMove();

        Assert.Equal((new Vector3(0, 30, 0), 20), (_camera.Owner.Position, _controller.OrthSize));

        void TryToMove()
        {
            _host.Send(InputEvent.Wheel(Middle, 3));
            _host.Drag(Middle, Aside);
        }
    }

    /// <summary>
    /// Half of 100 less half of the view's 64 leaves 50 - 32 = 18, on the negative side because the
    /// drag goes right. A box of 30 cannot hold the view, so its centre is used.
    /// </summary>
    [Theory]
    [InlineData(100, -18)] // against the edge: the view is 64 wide
    [InlineData(30, 0)]    // wider than the box
    public void The_view_stays_inside_the_box_and_is_centred_where_it_cannot(float boxWidth, float centre)
    {
        _box.Size = _box.Size with { X = boxWidth };
        _host.Send(InputEvent.PointerDown(new(0, 400)), InputEvent.PointerMove(new(1279, 400)));
        _host.RunFor(1);

        // Looks at two frames in a row, so a view that jumps to and fro at the edge would be
        // caught.
        for (var frame = 0; frame < 2; frame++, _host.Step())
            Assert.Equal(centre, _box.Owner.ToLocal(_camera.GroundAt(Middle)).X, 0.01);
    }

    /// <summary>
    /// At priority None the drag cancels the shot and the later size of 30 wins. At the guide's
    /// priority both are ignored and the shot reaches its place and size 5.
    /// </summary>
    [Theory]
    [InlineData(CameraDefine.None, false)]
    [InlineData(CameraDefine.GUIDE_PRIORITY, true)]
    public void Only_a_forced_shot_outlasts_a_drag_and_a_lesser_shot(int priority, bool arrives)
    {
        _controller.SwitchShots(priority, Elsewhere, size: 5, duration: 1);
        _host.Drag(Middle, Aside);
        _controller.SwitchSize(CameraDefine.None, 30, 0.5f);
        _host.RunFor(1);

        Assert.Equal(arrives ? 5 : 30, _controller.OrthSize);
        Assert.Equal(arrives, _camera.Owner.Position == Elsewhere);
    }

    [Theory]
    [InlineData(CameraDefine.None)]
    [InlineData(CameraDefine.GUIDE_PRIORITY)]
    public void Any_shot_ends_a_drag_under_way_until_the_next_press(int priority)
    {
        _host.Send(InputEvent.PointerDown(Middle), InputEvent.PointerMove(Aside));
        _host.RunFor(0.5);
        _controller.SwitchSize(priority, 20, 0.1f);
        _host.RunFor(0.5);
        var ended = _camera.Owner.Position;

        // The pointer is still down from the first press, so this move would drag the map if the
        // shot had merely paused the drag.
        _host.Send(InputEvent.PointerMove(Middle));
        _host.RunFor(1);
        _host.Send(InputEvent.PointerUp(Middle));

        AssertNear(ended, _camera.Owner.Position);
    }

    [Fact]
    public void A_follow_centres_its_target_and_gives_the_camera_back_when_the_target_goes()
    {
        var target = new SceneObject("Customer") { Position = new(30, 0, -20) };
        _controller.LookAtTarget(CameraDefine.LOOK_CUSTOMER_PRIORITY, target);
        _host.RunFor(2);
        AssertNear(target.Position, _camera.GroundAt(Middle));

        target.SetActive(false);
        _host.Step();
        // A request of the lowest priority gets through only if the follow has given up its hold.
        _controller.SwitchSize(CameraDefine.None, 30, 0.1f);
        _host.RunFor(0.2);
        Assert.Equal(30, _controller.OrthSize);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 0.02);
}
