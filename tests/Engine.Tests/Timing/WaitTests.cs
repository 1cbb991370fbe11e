/*
 * Checks that waits resume in the right frame, and that they end with the component that owns
 * them. Time passes only as the host is stepped.
 */
namespace Tollbrink.Engine.Tests.Timing;

public sealed class WaitTests : EngineTest
{
    [Fact]
    public void Nested_awaits_resume_in_the_frame_in_which_the_last_one_ends()
    {
        static async Task After(double seconds) => await Wait.Seconds(seconds);
        async Task Both()
        {
            await Task.WhenAll(After(0.5), After(1));
            Trace.Add($"frame {Time.Frame}");
        }

        Host.Step();
        Both().Forget();
        Host.RunFor(2);

        // One step comes before the wait and 60 frames make up its second, hence 61. If each
        // nested await cost a frame of its own, the number would be higher.
        Assert.Equal(["frame 61"], Trace);
    }

    [Fact]
    public void An_await_ends_with_its_owner_and_a_forgotten_failure_is_logged()
    {
        static async Task Fail(Component owner)
        {
            await Wait.NextFrame(owner);
            throw new InvalidOperationException(owner.Name);
        }

        var alive = NewProbe("alive");
        var gone = NewProbe("gone");
        Host.Step();
        Fail(alive).Forget();
        Fail(gone).Forget();
        // The owner goes before its wait ends, so that task never reaches its throw, and only the
        // other failure is logged.
        gone.Owner.DestroyNow();
        Host.Step(2);

        Assert.EndsWith("alive", Assert.Single(TakeFaults()).Message);
    }

    [Fact]
    public void A_routine_starts_at_once_and_does_not_survive_a_deactivation()
    {
        var laps = 0;
        IEnumerator<Wait> Count()
        {
            while (true)
            {
                laps++;
                yield return Wait.Seconds(1);
            }
        }

        var owner = NewProbe("owner");
        owner.StartRoutine(Count());
        Host.RunFor(2);
        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        Host.RunFor(2);

        // The laps fall at 0, 1 and 2 seconds. Reactivating the owner does not resume the routine,
        // so the last two seconds add none.
        Assert.Equal(3, laps);
    }
}
