using Tollbrink.Game.Windows.Tasks;

namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Claims finished tasks, without the video, and takes the next rank when it is offered.</summary>
sealed class ClaimTasks(Player player, Action claimed) : Chore(player)
{
    const double SecondsToRefill = 0.5;

    public override void Do()
    {
        if (!OpenIfBadged("MainTaskBtn"))
            return;

        while (Player.Click(Player.SeeAll("TaskClaimBtn").Find(button => button.IsUsable)))
        {
            if (Player.Front is MainTaskRewardView)
                Player.Click("ClaimBtn");
            Player.Wait(SecondsToRefill);
            claimed();
        }
        Player.Click("RankUpBtn");
    }
}
