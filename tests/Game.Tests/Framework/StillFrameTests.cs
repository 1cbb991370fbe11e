using Tollbrink.Engine.Inputs;

namespace Tollbrink.Game.Tests.Framework;

public class StillFrameTests
{
    [Theory]
    [InlineData("ShopBtn", "")]
    [InlineData("ShopBtn", "ShopView")]
    [InlineData("MainTaskBtn", "MainTaskView")]
    [InlineData("HookBtn", "HookView")]
    [InlineData("ScheduleBtn", "ScheduleView")]
    [InlineData("FishBtn", "FishView")]
    public void A_still_frame_of_a_settled_game_allocates_nothing(string button, string window)
    {
        using var game = TestGame.AtRank(TestGame.TopRank);
        game.RunFor(20);
        if (window != "")
        {
            game.Click(button);
            game.RunUntil(() => game.IsShown(window), within: 5);
            game.RunFor(3);
        }
        else
            game.Host.Queue(InputEvent.PointerMove(game.PointOf(button)));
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
}
