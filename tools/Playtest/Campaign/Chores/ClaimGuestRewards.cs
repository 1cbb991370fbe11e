using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Claims the milestones that reviews have reached.</summary>
sealed class ClaimGuestRewards(Player player) : Chore(player)
{
    public override void Do()
    {
        if (!OpenIfBadged("CustomerBtn"))
            return;

        while (Player.Click(Player.SeeAll("CustomerCard").Find(card => card.HasBadge)))
        {
            for (var star = 1; star <= CustomerDefine.MilestoneCount; star++)
                Player.Click($"Reward{star}ClaimBtn");
            Player.CloseFront();
        }
    }
}
