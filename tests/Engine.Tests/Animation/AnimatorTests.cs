/*
 * Runs a small animation graph on a body with one arm, and checks the events it raises and the
 * pose it leaves. The constructor builds the graph and sends its events to the shared trace; each
 * test then sets a flag or trigger and steps the host.
 */
using Tollbrink.Engine.Animation;

namespace Tollbrink.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    readonly SceneObject _arm;
    readonly Animator _animator;

    public AnimatorTests()
    {
        var body = new SceneObject("body");
        // The arm rests at (0, 1, 0), away from zero, so a return to rest can be told from a reset
        // to the origin.
        _arm = new SceneObject("arm", body) { LocalPosition = Vector3.UnitY };
        _animator = body.Add(new Animator
        {
            Graph = new AnimationGraph()
                .State("open", new Clip(0.1f).Event(0.05f, "half").EndEvent("opened"), then: "idle")
                .State("idle", new Clip(0.1f, loops: true).EndEvent("lap"))
                .State("wave", new Clip(1).Hold("arm", Channel.Offset, Vector3.UnitX), then: "idle")
                .State("close", new Clip(0.1f).EndEvent("closed"))
                .OnTrigger("Wave", to: "wave")
                .OnBool("exit", true, to: "close"),
        });
        _animator.EventReached += Trace.Add;
    }

    [Fact]
    public void Long_frames_skip_no_event_and_a_held_flag_enters_its_state_once()
    {
        // Each frame of 0.25 outlasts a whole clip of 0.1, so "half" and "opened" would be lost if
        // only the time at a frame's end counted.
        Host.Step(2, 0.25);
        _animator.SetBool("exit", true);
        // The flag stays true for three frames, yet "closed" may come only once.
        Host.Step(3, 0.25);

        Assert.Equal(["half", "opened", "lap", "lap", "closed"], Trace);
    }

    [Fact]
    public void A_part_returns_to_rest_when_the_next_clip_does_not_move_it()
    {
        _animator.SetTrigger("Wave");
        Host.Step();
        // The clip's offset adds to the rest position: (0, 1, 0) + (1, 0, 0).
        Assert.Equal(new(1, 1, 0), _arm.LocalPosition);

        Host.RunFor(1.1);
        Assert.Equal(("idle", Vector3.UnitY), (_animator.State, _arm.LocalPosition));
    }
}
