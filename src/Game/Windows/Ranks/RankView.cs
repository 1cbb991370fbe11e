/*
 * Shows the current rank's progress above one of two bodies, chosen each time the window is shown.
 * While a next rank exists, OnShow names it and lists what it brings in the preview list. At the
 * top rank GetNextRankDesignData returns null, and the trophy body appears with the count of tasks
 * still open.
 */
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Windows.Ranks;

/// <summary>The player's rank, and a look at what the next one brings.</summary>
public sealed class RankView : UIWindow
{
    readonly RankProgressView _progress;
    readonly UiRect _normalContent, _maxContent;
    readonly MvText _comingText, _tasksLeftText;
    readonly RankPreviewList _previews;

    /// <summary>
    /// Both bodies are built up front, so OnShow just switches between them and fills in the texts.
    /// </summary>
    public RankView(Kit ui) =>
        ui.Dialog(RankText.Title,
                _progress = ui.Element("RankProgress", ui => new RankProgressView(ui)),
                _normalContent = ui.Column(
                    ui.Note(RankText.HowToRise),
                    ui.Divider(),
                    _comingText = ui.Heading(),
                    _previews = ui.Element("Previews", ui => new RankPreviewList(ui))),
                _maxContent = ui.Column(
                    _tasksLeftText = ui.Note().Named("TasksLeft"),
                    ui.Showcase(ui.Icon(Icons.Trophy, 300), 380),
                    ui.Heading(RankText.TopRank).FontSized(56),
                    ui.Paragraph(RankText.TopRankBody)))
            .ClosingItself()
            .Body.Gapped(12);

    public static void ShowView() => UIFramework.Instance.ShowWindow<RankView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<RankView>();

    protected override void OnShow()
    {
        var next = RankModel.Instance.GetNextRankDesignData();
        // Refreshed before the branch, because the progress bar sits above both bodies.
        _progress.Refresh();
        // The two conditions are opposites, so exactly one body is active.
        _normalContent.SetActive(next is not null);
        _maxContent.SetActive(next is null);
        if (next is null)
        {
            // The bar leads to the trophy here, and what is left of it is the rank's last tasks.
            var tasks = MainTaskModel.Instance;
            var left = tasks.CurRankTaskCount() - tasks.CurRankCompletedTaskCount();
            // With 12 tasks and 9 completed the note says 3 are left; at 0 left it is hidden, and
            // the trophy stands without it.
            _tasksLeftText.ShownIf(left > 0).text = RankText.TasksLeft.LocaleText(left);
            return;
        }

        _comingText.text = RankText.Coming.LocaleText(next.rank);
        _previews.Show(next);
    }
}
