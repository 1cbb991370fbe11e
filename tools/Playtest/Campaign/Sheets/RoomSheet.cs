using Tollbrink.Game.Windows.Rooms;

namespace Tollbrink.Playtest.Campaign.Sheets;

/// <summary>Spends in the open sheet of a room or a plot.</summary>
sealed class RoomSheet(Player player, Budget budget)
{
    const string CashButton = "UnitCashUpgradeBtn";

    /// <summary>Raises the unit that a task points at by some levels, and the room first if the unit needs that.</summary>
    public void Pursue(int levels)
    {
        if (player.See("TargetHint") is null)
        {
            Improve();
            return;
        }

        while (levels > 0 && budget.TryBuy(CashButton))
            levels--;
        if (levels > 0 && player.See(CashButton) is null && !FetchPower())
            Improve();
    }

    /// <summary>Buys what the budget allows of the units that cost cash, and then the room's next level.</summary>
    public void Improve()
    {
        foreach (var tile in OpenTiles())
        {
            player.Click(tile);
            while (budget.TryBuy(CashButton)) { }
            if (FetchPower())
                return;
        }
        CallBuilders();
    }

    /// <summary>Buys a level of the unit that costs gems, which is a room's last.</summary>
    public void Adorn(Budget gems)
    {
        if (OpenTiles().LastOrDefault() is { } tile && player.Click(tile))
            gems.TryBuy("UnitGemUpgradeBtn");
    }

    List<SceneObject> OpenTiles() =>
        player.SeeAll("UnitBtn").FindAll(tile => tile.ShowsIcon(Icons.Upgrade) || tile.ShowsIcon(Icons.Hammer));

    void CallBuilders()
    {
        var hasPaid = budget.TryBuy(player.Front is RoomBuildingView ? "BuildBtn" : "UpgradeBtn");
        budget.AwaitsBuilders |= hasPaid || player.See("FinishBtn") is not null;
    }

    // Leaves this room for the power yard, if the selected unit asks for that, and buys the cheapest step there.
    bool FetchPower()
    {
        if (!player.Click("UnitPowerBtn"))
            return false;

        if (OpenTiles().MinBy(PriceOf) is { } cheapest && player.Click(cheapest))
            budget.TryBuy(CashButton);
        else
            CallBuilders();
        return true;
    }

    double PriceOf(SceneObject tile) => player.Click(tile) && player.See(CashButton) is { } button ? button.Amount : double.MaxValue;
}
