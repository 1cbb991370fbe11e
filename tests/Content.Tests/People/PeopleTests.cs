/*
 * Plays animations on a customer and a clerk and checks what the animator makes of them. Both
 * tests need the headless host, which is started with the customer assets before the test body
 * runs and is disposed after it.
 */
using Tollbrink.Content.Modelling;
using Tollbrink.Content.People;
using Tollbrink.Engine.Animation;

namespace Tollbrink.Content.Tests.People;

public sealed class PeopleTests : IDisposable
{
    readonly HeadlessHost _host = new HeadlessHost().Start(CustomerAssets.Register);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_customer_holds_the_rod_in_just_the_states_that_call_for_it()
    {
        var customer = AssetCatalog.Load<Template>("Assets/Game/Prefabs/Customer/Customer_1.prefab").Instantiate();
        var animator = customer.Require<Animator>();
        var rod = customer.Find(Skeleton.PathOf(Prop.Rod));
        animator.Graph = CustomerMoves.Graph();

        // Each state is entered from one that shows the rod, so a state that fails to put it away
        // is caught. The query runs while Assert.Equal reads it, and a missing rod counts as not
        // held.
        var withRod = animator.Graph.States.Keys.Where(state =>
        {
            animator.Play("group_fishing_01");
            animator.Play(state);
            return rod is { IsActive: true };
        });

        Assert.Equal(animator.Graph.States.Keys.Where(CallsForRod), withRod);

        static bool CallsForRod(string state) =>
            state.Contains("equip", StringComparison.Ordinal) || state.Contains("fishing", StringComparison.Ordinal)
            || state == "group_boat_01";
    }

    [Fact]
    public void A_clerk_works_while_the_flag_is_set()
    {
        var animator = Staff.AddClerk(new SceneObject("Desk"), Palette.Teal, seed: 0).Require<Animator>();

        foreach (var (serving, state) in new[] { (true, "work"), (false, "idle") })
        {
            animator.SetBool("work", serving);
            // The flag takes effect when the host steps, not when it is set; going from true to
            // false tests the way back too.
            _host.Step();
            Assert.Equal(state, animator.State);
        }
    }
}
