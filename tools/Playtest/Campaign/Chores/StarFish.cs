/*
 * Raises stars on one fish at a time, and searches the tiles afresh after each until none shows
 * the upgrade icon.
 */
namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Trades spare cards for stars.</summary>
sealed class StarFish(Player player) : Chore(player)
{
    public override void Do()
    {
        if (!OpenIfBadged("FishBtn"))
            return;

        while (Player.Click(Player.SeeAll("Fish").Find(tile => tile.ShowsIcon(Icons.Upgrade))))
        {
            while (Player.Click("StarupBtn"))
                Player.CloseFront();
            Player.CloseFront();
        }
    }
}
