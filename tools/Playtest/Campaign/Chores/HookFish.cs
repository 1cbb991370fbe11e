/*
 * Tries for a rod before each cast until a cast fails, then levels every tank that shows the
 * upgrade icon.
 */
namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Casts all of the bait, buys the rods that gems allow, and levels the catch.</summary>
sealed class HookFish(Player player) : OccasionalChore(player, "HookBtn")
{
    protected override void Visit()
    {
        Player.Click("FishingTab");
        do
            BuyRod();
        while (Cast());

        Player.Click("ShowTab");
        while (Player.Click(Player.SeeAll("HookFish").Find(tank => tank.ShowsIcon(Icons.Upgrade))))
        {
            while (Player.Click("LevelUpBtn")) { }
            Player.CloseFront();
        }
    }

    /// <summary>
    /// False if bait is short, the click fails or the button is not active again within ten
    /// seconds.
    /// </summary>
    bool Cast() => Player.See("CastBtn") is { IsAffordable: true } cast && Player.Click(cast) && Player.WaitUntil(() => cast.IsActive);

    void BuyRod()
    {
        if (Player.See("RodUpgradeBtn") is not { HasBadge: true } offer || !Player.Click(offer))
            return;
        // A failed purchase leaves the offer in front, where it would hide the cast button from
        // See.
        if (!new Budget(Player).TryBuy("UpgradeBtn"))
            Player.CloseFront();
    }
}
