/*
 * Decides whether a text that something covers may stay covered. Excuse tries the rules in order
 * and stops at the first that holds; a covering that fits none is not excused. Each rule goes by
 * the owner of what lies above, by its name or by a view found from it upwards, and the two about
 * the guide then weigh the text below as well. Excuse reads only Holds; Reason is there to tell a
 * maintainer why the rule stands.
 */
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Windows.Debugging;
using Tollbrink.Game.Windows.GrowthFunds;
using Tollbrink.Game.Windows.Guides;
using Tollbrink.Game.Windows.Loading;

namespace Tollbrink.Playtest.Shots;

/// <summary>The few coverings that are meant, each with the reason why a player loses nothing by it.</summary>
static class MeantCoverings
{
    const string Backdrop = "Backdrop";

    static readonly (string Reason, Func<Covering, bool> Holds)[] Rules =
    [
        ("A window, or a card of the device, dims what it opens over: the player reads the top one, and the one below comes "
            + "back as it closes.", covering => covering.Above.Owner.Name == Backdrop),
        ("A loading screen hides the map and its HUD whole until the game or the next map is ready.",
            covering => covering.Above.Owner.GetInParents<LaunchLoadingView>() != null
                || covering.Above.Owner.GetInParents<ChangeMapLoadingView>() != null),
        ("The guide dims all but the opening round what it points at, and its hand may rest on a text outside the opening "
            + "that the dimming leaves too faint to read.", IsOnTheGuidesDimming),
        ("Where a window leaves the guide's dialogue no free place on the screen, it has to stand over some text: one outside "
            + "the opening, which the step neither points at nor names and which takes no click until the step is done; never "
            + "over a window's title, the page's heading, what the step points at and its card, or the hand.",
            IsUnderTheDialogueForWantOfRoom),
        ("A claimed reward is washed over and ticked: it reads as done, and its amount is no longer on offer.",
            covering => covering.Above.Owner.Name == GrowthFundTrackView.ClaimedVeil),
        ("The developers' panel, which only debug mode makes, slides over the game that it tests.",
            covering => covering.Above.Owner.GetInParents<GMView>() != null),
    ];

    public static bool Excuse(Covering covering) => Rules.Any(rule => rule.Holds(covering));

    /// <summary>
    /// A guide whose mark is absent or hidden excuses nothing, as the text can't then be shown to
    /// lie outside the opening. Even a partial overlap with the opening rules the text out.
    /// </summary>
    static bool IsUnderTheDialogueForWantOfRoom(Covering covering) =>
        covering.Above.Owner.GetInParents<GuideDialogue>() != null
        && covering.Above.Owner.GetInParents<GuideView>() is { } guide
        && guide.Owner.Find(nameof(GuideMark)) is { ActiveSelf: true } mark
        && mark.Rect.ScreenArea.Intersect(covering.Text.ScreenTextArea).IsEmpty
        && !guide.MustShow(covering.Text)
        && !guide.DialogueHasFreePlace();

    /// <summary>
    /// Excuses the hand alone, and only over a text wholly outside the opening. A contrast of
    /// exactly Unreadable still passes; a text that stays clearer than that under the dimming
    /// counts as covered.
    /// </summary>
    static bool IsOnTheGuidesDimming(Covering covering) =>
        covering.Above.Owner.GetInParents<PointingHand>() != null
        && covering.Above.Owner.GetInParents<GuideView>()?.Owner.Find(nameof(GuideMark)) is { ActiveSelf: true } mark
        && mark.Rect.ScreenArea.Intersect(covering.Text.ScreenTextArea).IsEmpty
        && Contrast.LeftUnder(GuideMark.Dimming, covering.Text.Color) <= Contrast.Unreadable;
}
