namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Takes the next thing that is free in the window of an offer.</summary>
sealed class ClaimGifts(Player player, string hudButton, string claimButtons) : Chore(player)
{
    public override void Do()
    {
        if (OpenIfBadged(hudButton))
            Player.Click(Player.SeeAll(claimButtons).Find(button => button.IsUsable));
    }
}
