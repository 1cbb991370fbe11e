/*
 * Runs a fixed list of chores in rounds, going home before each so that it starts on the bare map,
 * until isDone holds. Between rounds, Watch lets time pass until there may be something to do.
 * Claimed tasks come back through OnClaim, which restarts the ninety-minute limit and reminds the
 * chests and the hook.
 */
using Tollbrink.Playtest.Campaign.Chores;

namespace Tollbrink.Playtest.Campaign;

/// <summary>An attentive player who pays nothing: round after round of chores, and watching the resort in between.</summary>
sealed class Playthrough
{
    const double Patience = 60;
    const double PatienceWithBuilders = 10;
    const double LongestWithoutClaim = 90 * 60;

    readonly Player _player;
    readonly PursueTasks _tasks;
    readonly Chore[] _chores;
    readonly OccasionalChore[] _fedByTasks;
    double _lastClaim;

    public Playthrough(Player player)
    {
        _player = player;
        _tasks = new(player);
        var chests = new OpenChests(player);
        var hook = new HookFish(player);
        var guests = new ClaimGuestRewards(player);
        _fedByTasks = [chests, hook];
        // The order matters: claims remind chests and hook, and collected reviews remind guests,
        // before their turn in the same round. BuyBargains reads the budget that PursueTasks has
        // just left.
        _chores =
        [
            new ClaimTasks(player, OnClaim),
            new ClaimGifts(player, "NewbeePackBtn", "PackClaimBtn"),
            new ClaimGifts(player, "GrowthFundBtn", "FreeClaimBtn"),
            chests,
            new ScheduleFish(player),
            new StarFish(player),
            hook,
            new CollectReviews(player, guests.Remind),
            guests,
            _tasks,
            new BuyBargains(player, _tasks),
        ];
    }

    public void PlayUntil(Func<bool> isDone)
    {
        while (true)
        {
            foreach (var chore in _chores)
            {
                _player.GoHome();
                if (isDone())
                    return;
                chore.Do();
            }

            _player.GoHome();
            if (_player.Now - _lastClaim > LongestWithoutClaim)
                throw new StuckException($"No task can be finished, with {_player.Cash.UnitString(Rounding.Down)} cash: {_tasks.Open}");
            Watch();
        }
    }

    void OnClaim()
    {
        _lastClaim = _player.Now;
        foreach (var chore in _fedByTasks)
            chore.Remind();
    }

    void Watch()
    {
        var budget = _tasks.Budget;
        var taskButton = _player.Hud.Part("MainTaskBtn");
        // Ends early if a window opens, the task button is badged or missing, or cash reaches the
        // lowest unpaid price. With nothing left unpaid that price is infinite, so cash cannot end
        // the wait.
        _player.WaitUntil(
            () => !_player.IsHome || taskButton is not { HasBadge: false } || _player.Cash >= budget.Wish,
            within: budget.AwaitsBuilders ? PatienceWithBuilders : Patience, every: 1);
    }
}
