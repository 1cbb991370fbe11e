namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>One thing that a player sees to now and then. It starts on the bare map, and may leave its windows open.</summary>
abstract class Chore(Player player)
{
    protected Player Player => player;

    public abstract void Do();

    /// <summary>Goes through a button of the HUD, if that is shown with a badge.</summary>
    protected bool OpenIfBadged(string buttonName) => Player.See(buttonName) is { HasBadge: true } button && Player.Click(button);
}

/// <summary>A chore whose badge also shows for a video: the player looks in when reminded, and once in a while.</summary>
abstract class OccasionalChore(Player player, string buttonName) : Chore(player)
{
    const double LongestAbsence = 20 * 60;

    double _nextVisit;

    public void Remind() => _nextVisit = 0;

    public sealed override void Do()
    {
        if (Player.Now < _nextVisit || !OpenIfBadged(buttonName))
            return;

        _nextVisit = Player.Now + LongestAbsence;
        Visit();
    }

    protected abstract void Visit();
}
