/*
 * Puts the tasks' button on the HUD. Unlike the buttons that poll, it sets its badge when it
 * starts and after events.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Tasks;
using Tollbrink.Game.Windows.Tasks;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Opens the tasks; its badge tells of a reward or a new rank to claim.</summary>
public sealed class MainTaskButtonView : HudButtonView
{
    public MainTaskButtonView(Kit ui) : base(ui, FeatureType.MainTask, "MainTaskBtn", MenuIcons.Tasks, MenuText.Tasks) =>
        Button.Calling(MainTaskView.ShowView);

    /// <summary>
    /// The base class adds the feature's unlock event to these.
    /// </summary>
    protected override int[] RefreshEvents =>
        [MainTaskCompleteEventArgs.EventId, MainTaskClaimEventArgs.EventId, RankUpdateEventArgs.EventId];

    /// <summary>
    /// With polling off, anything new that changes HasNews needs its event listed above, or the
    /// badge goes stale.
    /// </summary>
    protected override bool IsPolled => false;

    protected override bool HasNews => MainTaskModel.Instance.HasCanClaimTask() || MainTaskController.Instance.IsCurRankTaskCompleted();
}
