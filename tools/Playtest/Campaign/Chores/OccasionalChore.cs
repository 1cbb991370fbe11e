namespace Tollbrink.Playtest.Campaign.Chores;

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
