/*
 * Opens each guest card that shows a badge, tries the claim button of every milestone in it and
 * closes it again.
 */
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Claims the milestones that reviews have reached.</summary>
sealed class ClaimGuestRewards(Player player) : OccasionalChore(player, "CustomerBtn")
{
    protected override void Visit()
    {
        // Names are kept, so that each card is looked up afresh once the last one has closed.
        foreach (var card in Player.SeeAll("CustomerCard").FindAll(card => card.HasBadge).ConvertAll(card => card.Name))
        {
            if (!Player.Click(card))
                continue;
            for (var star = 1; star <= CustomerDefine.MilestoneCount; star++)
                Player.Click($"Reward{star}ClaimBtn");
            Player.CloseFront();
        }
    }
}
