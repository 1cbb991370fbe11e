using Tollbrink.Game.Windows.MainMenu.Notify;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    /// <summary>Holds the next trip's ticker where it is read whole, so that a picture or a check never catches it halfway.</summary>
    public static void HoldTicker()
    {
        foreach (var bar in Shown("UpcomingBar"))
            bar.Require<UpcomingBarView>().HoldAtRest();
    }
}
