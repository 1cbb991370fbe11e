using Tollbrink.Engine.Ui;
using Tollbrink.Game.Windows.Debugging;
using Tollbrink.Game.Windows.GrowthFunds;
using Tollbrink.Game.Windows.Loading;

namespace Tollbrink.Playtest.Shots;

/// <summary>The few coverings that are meant, each with the reason why a player loses nothing by it.</summary>
static class MeantCoverings
{
    const string Backdrop = "Backdrop";

    static readonly (string Reason, Func<SceneObject, bool> Covers)[] Rules =
    [
        ("A window, or a card of the device, dims what it opens over: the player reads the top one, and the one below comes "
            + "back as it closes.", above => Within(above, part => part.Name == Backdrop)),
        ("A loading screen hides the map and its HUD whole until the game or the next map is ready.",
            above => above.GetInParents<LaunchLoadingView>() != null || above.GetInParents<ChangeMapLoadingView>() != null),
        ("A claimed reward is washed over and ticked: it reads as done, and its amount is no longer on offer.",
            above => above.Name == GrowthFundTrackView.ClaimedVeil),
        ("The developers' panel, which only debug mode makes, slides over the game that it tests.",
            above => above.GetInParents<GMView>() != null),
    ];

    public static bool Excuse(Covering covering) => Rules.Any(rule => rule.Covers(covering.Above.Owner));

    static bool Within(SceneObject part, Func<SceneObject, bool> test) =>
        test(part) || (part.Parent is { } above && Within(above, test));
}
