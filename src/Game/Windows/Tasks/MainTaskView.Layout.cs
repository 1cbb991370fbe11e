/*
 * Builds the window's element tree in the constructor and keeps the elements that are changed
 * later. One dialog holds three panels: the running tasks with rank progress and milestone, the
 * offer to rank up, and the notice for the top rank. All three are created here, and _UpdatePanels
 * decides which are active when the window is shown and after a claim.
 */
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Windows.Ranks;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Tasks;

partial class MainTaskView
{
    readonly UiRect _normalPanel, _rankUpPanel, _maxPanel;
    readonly RankProgressView _rankProgress;
    readonly MainTaskElementView[] _slots;
    readonly Image _milestone, _rankUpIcon;
    readonly SliceHasFillImage _milestoneFill;
    readonly MvText _milestoneText, _rankUpText;
    readonly RewardAmount _milestoneReward;

    public MainTaskView(Kit ui)
    {
        // The number of slots is fixed at MainTaskCount, and _FillSlots reuses them. A task that
        // finds no free slot waits until a claimed one has faded out.
        _slots = [.. Enumerable.Range(0, TaskDefine.MainTaskCount).Select(_ => ui.Element("Task", ui => new MainTaskElementView(ui)))];
        _milestone = ui.Well(
            ui.Row(
                ui.Icon(Icons.Gift, 112),
                ui.Column(
                    ui.Line(TaskText.Milestone).FontSized(36).Left(),
                    ui.Bar(_milestoneFill = ui.Fill(Theme.Orange), _milestoneText = ui.Outlined().FontSized(34))).Gapped(8).Growing(),
                _milestoneReward = ui.RewardTile(140))).Named("Milestone");
        // The tile is assigned while the row above is being built, so it can be tinted only after
        // that.
        _milestoneReward.Owner.Require<Image>().Color = Theme.Cream;

        ui.Dialog(TaskText.Title,
                _normalPanel = ui.Column(
                    _rankProgress = ui.Element("RankProgress", ui => new RankProgressView(ui)),
                    ui.Column(_slots).Gapped(16),
                    _milestone),
                _rankUpPanel = ui.Column(
                    ui.Showcase(_rankUpIcon = ui.Icon(null, 360).With(new YoyoScale { speed = 1.6f, offset = 0.07f }), 440),
                    ui.Heading(TaskText.AllDone).FontSized(56),
                    _rankUpText = ui.Paragraph(),
                    ui.Buttons(ui.Button("RankUpBtn", TaskText.RankUp, Tone.Gold).Calling(_RankUp)).Padded(0, 16, 0, 0)),
                _maxPanel = ui.Column(
                    ui.Showcase(ui.Icon(Icons.Trophy, 320), 420),
                    ui.Heading(TaskText.AllDone).FontSized(56),
                    ui.Paragraph(RankText.TopRankBody)).Padded(0, 0, 0, 24))
            .ClosingItself()
            .Wide(Theme.PageWidth)
            .Body.Padded(32);
    }
}
