using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Game.Tests.Framework;

public class StillFrameTests
{
    // A game left open for hours runs this frame sixty times a second: whatever it allocates is garbage at that rate.
    [Theory]
    [InlineData("ShopBtn", "")]
    [InlineData("ShopBtn", "ShopView")]
    [InlineData("MainTaskBtn", "MainTaskView")]
    [InlineData("HookBtn", "HookView")]
    public void A_still_frame_of_a_settled_game_allocates_nothing(string button, string window)
    {
        using var game = TestGame.AtRank(TestGame.TopRank);
        game.RunFor(20);
        if (window == "")
            game.Host.Queue(InputEvent.PointerMove(game.PointOf(button)));
        else
        {
            game.Click(button);
            game.RunUntil(() => game.IsShown(window), within: 5);
            game.RunFor(3);
        }

        // The guests' play allocates as it goes; with the clock stopped, what is left is the frame's own work: the HUD, the windows
        // and the pointer lying still on a button.
        Time.Scale = 0;
        long AllocatedInTwoSeconds() => Enumerable.Range(0, 120).Sum(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        AllocatedInTwoSeconds();
        Assert.Equal(0, AllocatedInTwoSeconds());
    }

    // The stopped clock above holds the HUD's once-a-second badge checks too, some of which go over the whole resort.
    [Fact]
    public void The_HUD_s_badge_checks_allocate_nothing()
    {
        using var game = TestGame.AtRank(TestGame.TopRank);
        game.RunFor(5);
        void CheckEveryBadge()
        {
            foreach (var fund in (ReadOnlySpan<GrowthFundType>)[GrowthFundType.Room, GrowthFundType.Hook, GrowthFundType.Customer])
                GrowthFundController.Instance.NearestUnClaimed(fund);
            HookModel.Instance.HasCanUpgradeFish();
            FishModel.Instance.HasCanStarupFish();
            CustomerModel.Instance.HasCustomerRewardValid();
        }

        CheckEveryBadge();
        var before = GC.GetAllocatedBytesForCurrentThread();
        CheckEveryBadge();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
