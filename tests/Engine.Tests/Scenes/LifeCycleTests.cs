/*
 * Checks when objects are created, started, updated, hidden and destroyed, and how game time
 * drives the fixed steps. Probes write their life-cycle calls to the shared Trace and count their
 * updates, and their callbacks let a test change the tree in the middle of such a call. Nothing
 * advances by itself: a test steps the Host and then compares the trace and the counts.
 */
namespace Tollbrink.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation_and_gets_no_frames_meanwhile()
    {
        var parent = new SceneObject("parent", active: false);
        var probe = NewProbe("child", parent);
        Host.Step(3);
        Assert.Empty(Trace);

        // Two frames active, two inactive and two active again give 4 updates, while creation and
        // start happen only the first time.
        foreach (var active in new[] { true, false, true })
        {
            parent.SetActive(active);
            Host.Step(2);
        }

        Assert.Equal(["child create", "child start"], Trace);
        Assert.Equal(4, probe.Updates);
    }

    [Fact]
    public void A_child_that_its_parent_hides_while_being_hidden_itself_stops_running()
    {
        var parent = new SceneObject("parent");
        var child = NewProbe("child", parent);
        // The callback runs while the parent is being hidden, so the child is switched off from
        // two sides at once. It has had no frame before, so any update counted later means that it
        // was left running.
        parent.Add(new Probe { Trace = Trace, Disabled = () => child.Owner.SetActive(false) });

        parent.SetActive(false);
        Host.Step();

        Assert.Equal(0, child.Updates);
    }

    [Fact]
    public void A_child_that_a_creation_step_moves_out_of_the_waking_tree_wakes_too()
    {
        var parent = new SceneObject("parent", active: false);
        var child = NewProbe("child", parent);
        // The child leaves the tree while the tree is being woken, so a walk over the parent's
        // remaining children would no longer meet it.
        parent.Add(new Probe { Trace = Trace, Created = () => child.Owner.SetParent(null) });

        parent.SetActive(true);
        Host.Step();

        Assert.Equal(1, child.Updates);
    }

    [Fact]
    public void A_scene_can_be_searched_whole_from_its_first_creation_step()
    {
        SceneObject? found = null;
        Stage.Open("scene", () =>
        {
            // The tagged object is built only after this one. The search can find it only if
            // creation steps wait until the whole scene has been set up.
            new SceneObject("first").Add(new Probe { Trace = Trace, Created = () => found = Stage.FindTagged("late") });
            new SceneObject("second").AddChild("deep").Tag = "late";
        });

        Assert.Same(Stage.Find("second/deep"), Assert.IsType<SceneObject>(found));
    }

    [Fact]
    public void Unloading_a_scene_spares_the_objects_kept_across_scenes()
    {
        Stage.Open("scene");
        var kept = NewProbe("kept");
        var dropped = NewProbe("dropped");
        kept.Owner.KeepAcrossScenes();

        Assert.True(Stage.Unload("scene"));
        Assert.Equal((false, true), (kept.IsDestroyed, dropped.IsDestroyed));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_throwing_update_does_not_stop_it()
    {
        var first = NewProbe("first");
        var second = NewProbe("second");
        // The second probe is marked for destruction during the frame and must still get its
        // update. The exception must not keep the frame from reaching its end, where the
        // destruction is carried out.
        first.Updated = () =>
        {
            second.Owner.Destroy();
            throw new InvalidOperationException();
        };

        Host.Step();

        Assert.Equal(1, second.Updates);
        Assert.True(second.Owner.IsDestroyed);
        Assert.Single(TakeFaults());
    }

    /// <summary>
    /// 60 frames of 1/60 s make one second, which holds 50 fixed steps of 0.02 s; a scale of 3
    /// gives 150 and a scale of 0 none. A single frame of 60 s would be worth 3000 steps but is cut
    /// to 16.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1.0 / 60, 50)]
    [InlineData(3, 60, 1.0 / 60, 150)]
    [InlineData(0, 60, 1.0 / 60, 0)]
    [InlineData(1, 1, 60, 16)] // a hitch is not caught up
    public void Fixed_steps_follow_scaled_time(float scale, int frames, double secondsEach, int steps)
    {
        var probe = NewProbe("probe");
        Time.Scale = scale;
        Host.Step(frames, secondsEach);
        Assert.Equal(steps, probe.FixedSteps);
    }

    [Fact]
    public void Quitting_pauses_first()
    {
        NewProbe("probe");
        App.RequestQuit();
        Host.Step();
        // The first two entries, the probe's creation and start, are skipped.
        Assert.Equal(["probe paused=True", "probe quit", "probe destroy"], Trace[2..]);
    }

    [Fact]
    public void A_child_follows_its_turned_parent_and_can_leave_it_without_moving()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(10, 0, 0) };
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.UnitZ };
        Assert.Equal(new(10, 0, 1), child.Position);

        // A quarter turn about Y carries the child's offset from +Z to +X, so it stands at 10 + 1
        // = 11. Once detached, its local heading has to hold the 90 degrees that the parent gave
        // it.
        parent.LocalEuler = new(0, 90, 0);
        child.SetParent(null, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(new(11, 0, 0), child.Position), 4);
        Assert.Equal(90, child.LocalEuler.Y, 2);
    }
}
