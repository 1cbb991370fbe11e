/*
 * Offers a rewarded video for an income boost and shows the time that is left of it. Refresh reads
 * the saved end time, where zero stands for no boost: the badge shows then, and the timer bar
 * otherwise. A rewarded video goes through the controller, which adds the boost.
 */
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Progression.Ads;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Plays a video that doubles the income for a while, and shows how long is left.</summary>
public sealed class RevenueBoostButtonView : HudWidget
{
    readonly SliceHasFillImage _progress;
    readonly Image _timer;
    readonly MvText _timerText;
    readonly Image _badge;

    public RevenueBoostButtonView(Kit ui) : base(FeatureType.RevenueBoost)
    {
        var face = ui.HudFace(MenuIcons.Boost, ui.Outlined(MenuText.Boost), _badge = ui.HudBadge().PinnedAt(Anchor.TopLeft, -14, 14));
        _timer = ui.Bar(_progress = ui.Fill(), _timerText = ui.Outlined().FontSized(30)).Colored(Theme.Shade).Tall(46);
        var button = ui.AdTappable("RevenueBoostBtn", "revenue_boost", face);
        button.OnRewardVideoDone = _OnVideoDone;
        ui.Column(button, _timer).Gapped(6);
    }

    /// <summary>
    /// The time left shrinks without an event to tell of it, so the bar has to be polled.
    /// </summary>
    protected override bool IsPolled => true;

    protected override void Refresh()
    {
        var endTime = RevenueBoostModel.Instance.SaveData.endTime;
        _timer.SetActive(endTime != 0);
        _badge.SetActive(endTime == 0);
        if (endTime == 0)
            return;

        var secondsLeft = TimeUtil.GetRemainingTime(endTime);
        // The fill is a share of the longest boost, not of the last one added: a quarter of
        // MAX_DURATION left gives 0.25. The cast comes before the division and keeps the fraction.
        _progress.Fill = (float)secondsLeft / RevenueBoostDefine.MAX_DURATION;
        _timerText.text = TimeUtil.CountDownTimeFormat(secondsLeft, 2);
    }

    void _OnVideoDone(string buttonName, bool rewarded)
    {
        if (!rewarded)
            return;

        RevenueBoostController.Instance.AddBoost();
        // Shows the new time at once instead of at the next poll.
        Refresh();
    }
}
