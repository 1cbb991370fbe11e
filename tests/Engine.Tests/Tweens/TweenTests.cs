/*
 * Checks the timing of tweens and sequences: how steps hand over to each other, when callbacks
 * run, and how loops and clocks behave. Tweens move only as the host runs, and the expected values
 * follow from the time given to it.
 */
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_step_of_a_sequence_starts_from_where_the_one_before_ended_even_within_one_frame()
    {
        var target = new SceneObject("target");
        new Sequence()
            .Append(target.MoveTo(new(10, 0, 0), 0.1f))
            .Append(() => Trace.Add($"{target.Position.X}"))
            .Append(target.MoveTo(new(20, 0, 0), 0.4f).Eased(Ease.Linear));

        // The first move uses 0.1 s of the frame, and the 0.2 s left over are half of the second
        // move: from 10 to 20 that is 15. Had the second move taken its start when it was built,
        // at 0, the result would be 10.
        Host.Step(1, 0.3);

        Assert.Equal(["10"], Trace);
        Assert.Equal(15, target.Position.X, 3);
    }

    [Fact]
    public void Completing_runs_the_callbacks_once_and_killing_or_losing_the_owner_runs_none()
    {
        var owner = new SceneObject("owner");
        Sequence Named(string name) => new Sequence().AppendPause(1).OnComplete(() => Trace.Add(name));

        Named("completed").Complete();
        Named("killed").Kill();
        Named("orphan").BoundTo(owner);
        // The owner is gone well before the pause of one second is over, so the bound sequence
        // never completes.
        owner.Destroy();
        Host.RunFor(2);

        Assert.Equal(["completed"], Trace);
    }

    [Fact]
    public void Loops_repeat_their_callbacks_and_unscaled_tweens_ignore_a_stopped_clock()
    {
        var value = 0f;
        Time.Scale = 0;
        new Sequence().AppendPause(0.5).Append(() => Trace.Add("lap")).Repeat(3).Unscaled();
        Tween.Between(0f, 1f, 1, now => value = now).Eased(Ease.Linear).PingPong().Unscaled();

        // Laps end at 0.5, 1 and 1.5 s. The tween reaches 1 after one second and is on its way
        // back, at 1 - 0.75 = 0.25.
        Host.RunFor(1.75);

        Assert.Equal(3, Trace.Count);
        Assert.Equal(0.25f, value, 3);
    }

    [Fact]
    public void A_sequence_may_end_in_an_endless_tween()
    {
        var value = 0f;
        new Sequence().AppendPause(1).Append(Tween.Between(0f, 1f, 1, now => value = now).Eased(Ease.Linear).Repeat());

        // After the pause 1.5 s remain: one full round and half of the next.
        Host.RunFor(2.5);

        Assert.Equal(0.5f, value, 3);
    }

    /// <summary>
    /// Rounded to five places, as a computed curve may miss its ends by a rounding error.
    /// </summary>
    [Fact]
    public void Every_ease_runs_from_zero_to_one() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0, 1), (MathF.Round(ease.At(0), 5), MathF.Round(ease.At(1), 5))));
}
