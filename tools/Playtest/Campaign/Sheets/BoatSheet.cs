using Tollbrink.Game.Windows.Boats;

namespace Tollbrink.Playtest.Campaign.Sheets;

/// <summary>Spends in the open sheet of a boat or an empty berth.</summary>
sealed class BoatSheet(Player player, Budget budget)
{
    /// <summary>Buys the fitting that a task points at, or else works towards the boat's next level.</summary>
    public void Pursue()
    {
        if (player.See("TargetHint") is null)
            Improve();
        else if (player.WaitUntil(() => UnlockButton is not null))
            BuyFromBubble();
    }

    public void Improve()
    {
        if (player.Front is BoatBuildingView)
        {
            if (budget.TryBuy("BuildBtn") && player.Click("RandomBtn"))
                player.Click("ConfirmBtn");
            return;
        }

        foreach (var tile in player.SeeAll("BoatUnitBtn").FindAll(tile => tile.ShowsIcon(Icons.Hammer)))
        {
            if (player.Click(tile))
                BuyFromBubble();
        }
        if (budget.TryBuy("UpgradeBtn"))
            player.WaitUntil(() => player.Click("ResultCloseBtn"));
    }

    SceneObject? UnlockButton => player.SeeAll("UnlockBtn").FirstOrDefault();

    // A click beside the bubble puts it away.
    void BuyFromBubble()
    {
        if (!budget.TryBuy(UnlockButton))
            player.ClickAt(player.Host.ScreenSize * new Vector2(0.9f, 0.6f));
    }
}
