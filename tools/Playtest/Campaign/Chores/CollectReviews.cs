/*
 * Clicks the claim button, then the board on the map and its confirm button, and calls collected
 * only if all three clicks succeed.
 */
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Empties the board of reviews every few minutes.</summary>
sealed class CollectReviews(Player player, Action collected) : Chore(player)
{
    const double Interval = 5 * 60;

    double _nextVisit;

    public override void Do()
    {
        if (Player.Now < _nextVisit || !Player.Click("CustomerExpClaimBtn"))
            return;

        // Set before the board is tried, so a failed attempt waits out the interval too.
        _nextVisit = Player.Now + Interval;
        if (Stage.Find(CustomerSatisfyBoard.ObjectName) is { } board && Player.ClickOnMap(board) && Player.Click("ConfirmBtn"))
            collected();
    }
}
