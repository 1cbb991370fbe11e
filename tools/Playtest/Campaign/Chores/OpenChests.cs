namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Opens the free chest and those for which there are keys. It spends no gems: no task may need that.</summary>
sealed class OpenChests(Player player) : OccasionalChore(player, "ShopBtn")
{
    protected override void Visit()
    {
        while (Player.Click("FreeChestBtn") || Player.Click(Player.SeeAll("ChestBuyBtn").Find(button => button.HasBadge)))
            Player.CloseFront();
    }
}
