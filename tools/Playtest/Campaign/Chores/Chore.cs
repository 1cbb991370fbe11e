namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>One thing that a player sees to now and then. It starts on the bare map, and may leave its windows open.</summary>
abstract class Chore(Player player)
{
    protected Player Player => player;

    public abstract void Do();

    /// <summary>Goes through a button of the HUD, if that is shown with a badge.</summary>
    protected bool OpenIfBadged(string buttonName) => Player.See(buttonName) is { HasBadge: true } button && Player.Click(button);
}
