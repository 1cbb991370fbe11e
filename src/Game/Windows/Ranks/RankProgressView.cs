/*
 * Shows the current rank's medal, the next one and a bar of claimed tasks between them. The
 * constructor leaves all of it empty and nothing here listens for changes, so the owner has to
 * call Refresh at first and again when the rank or the count moves.
 */
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Windows.Ranks;

/// <summary>The way from this rank's medal to the next, measured in claimed tasks.</summary>
public sealed class RankProgressView : Component
{
    readonly Image _curIcon, _nextIcon;
    readonly MvText _rankText, _progressText;
    readonly SliceHasFillImage _progress;

    public RankProgressView(Kit ui) =>
        ui.Row(
            _curIcon = ui.Icon(null, 170),
            ui.Column(
                _rankText = ui.Heading().Colored(Theme.Teal),
                ui.Bar(_progress = ui.Fill(), _progressText = ui.Outlined().FontSized(36))).Gapped(8).Growing(),
            _nextIcon = ui.Icon(null, 170)).Gapped(12);

    public void Refresh()
    {
        var (ranks, tasks) = (RankModel.Instance, MainTaskModel.Instance);
        var claimed = tasks.CurRankCompletedTaskCount();
        var total = tasks.CurRankTaskCount();
        _curIcon.SetSprite(ranks.GetCurRankDesignData().icon);
        // Without a next rank there is no medal to show, so a trophy takes its place.
        _nextIcon.SetSprite(ranks.GetNextRankDesignData()?.icon ?? Icons.Trophy);
        _nextIcon.Greyed = claimed < total;
        _rankText.text = RankText.Rank.LocaleText(ranks.GetCurRank());
        _progressText.text = StringUtil.Format("{0}/{1}", claimed, total);
        // The cast keeps the fraction: 3 of 12 tasks fill 0.25, where int division would give 0 up
        // to the last task.
        _progress.Fill = (float)claimed / total;
    }
}
