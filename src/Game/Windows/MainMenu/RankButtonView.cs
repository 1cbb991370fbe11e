/*
 * Draws the icon of the player's current rank on a stack of discs, and opens the rank window at a
 * tap. The icon is built without a sprite and gets one in Refresh.
 */
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Windows.Ranks;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The player's medal, which opens the rank window.</summary>
public sealed class RankButtonView : HudWidget
{
    readonly Image _rankIcon;

    public RankButtonView(Kit ui) =>
        ui.Tappable("RankBtn",
                ui.Icon(Panels.Circle, 176).Colored(Theme.Cream).Holding(
                    ui.Icon(Panels.Circle, 162).Colored(Theme.Teal),
                    ui.Icon(Panels.Glow, 170).Colored(Theme.Shallows),
                    _rankIcon = ui.Icon(null, 168).PinnedAt(Anchor.Center, 0, -6)))
            .Calling(RankView.ShowView);

    protected override int[] RefreshEvents => [RankUpdateEventArgs.EventId];

    /// <summary>
    /// Asks the model for the rank rather than the event, so a refresh needs nothing handed to it.
    /// </summary>
    protected override void Refresh() => _rankIcon.SetSprite(RankModel.Instance.GetCurRankDesignData().icon);
}
