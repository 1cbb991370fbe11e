using Tollbrink.Game.Windows.Boats;
using Tollbrink.Game.Windows.Rooms;
using Tollbrink.Playtest.Campaign.Sheets;

namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>While saving up for a task, looks in at one room or boat and buys whatever is small change beside that.</summary>
sealed class BuyBargains(Player player, PursueTasks tasks) : Chore(player)
{
    const double ShareOfSavings = 0.2;
    const double GemsKeptForRods = 30;
    const double SecondsToForget = 15 * 60;

    readonly Dictionary<SceneObject, (double Time, double Cheapest)> _visits =
        Stage.FindAll<ColliderObject>().Select(place => place.Owner)
            .Where(place => place.Name.StartsWith("Trigger_", StringComparison.Ordinal))
            .ToDictionary(place => place, _ => (0.0, 0.0));

    // With neither a price nor the builders to wait for, a count of upgrades is all that cash can advance: then there is no limit.
    double Savings => tasks.Budget is { AwaitsBuilders: true, Wish: double.PositiveInfinity } ? Player.Cash : tasks.Budget.Wish;

    public override void Do()
    {
        if (tasks.Budget.HasBought)
            return;

        var budget = new Budget(Player, Savings * ShareOfSavings);
        var worthAVisit = _visits.Where(visit => visit.Value.Cheapest <= budget.Limit || Player.Now - visit.Value.Time > SecondsToForget);
        if (worthAVisit.OrderBy(visit => visit.Value.Time).FirstOrDefault().Key is not { } place || !Player.ClickOnMap(place))
            return;

        if (Player.Front is RoomWindow)
        {
            var room = new RoomSheet(Player, budget);
            room.Adorn(new Budget(Player, Player.Gems - GemsKeptForRods));
            room.Improve();
        }
        else if (Player.Front is BoatWindow)
        {
            new BoatSheet(Player, budget).Improve();
        }
        _visits[place] = (Player.Now, budget.Wish);
    }
}
