namespace Tollbrink.Playtest.Campaign;

/// <summary>One errand's spending: the most that a thing may cost, and what the player had to leave for later.</summary>
sealed class Budget(Player player, double limit = double.PositiveInfinity)
{
    public double Limit => limit;

    public bool HasBought { get; private set; }

    /// <summary>The lowest price that was not paid.</summary>
    public double Wish { get; private set; } = double.PositiveInfinity;

    /// <summary>Something is held up by the builders, and not by cash.</summary>
    public bool AwaitsBuilders { get; set; }

    public bool TryBuy(string buttonName) => TryBuy(player.See(buttonName));

    public bool TryBuy(SceneObject? button)
    {
        if (button is null)
            return false;

        var price = button.Amount;
        if (price > limit || !button.IsAffordable)
        {
            Wish = Math.Min(Wish, price);
            return false;
        }

        var isClicked = player.Click(button);
        HasBought |= isClicked;
        return isClicked;
    }
}
