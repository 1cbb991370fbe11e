/*
 * Shows one week of the calendar and lets the player claim the day that is due. Opening and
 * claiming both end in _UpdateView, which picks the week, fills the day cards and swaps the claim
 * button for the claimed line. The model decides whether a claim succeeds; this window only
 * presents the reward it returns.
 */
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.DailyRewards;

/// <summary>This week of the login calendar, with one claim a day.</summary>
public sealed class DailyRewardView : UIWindow
{
    const int _WEEK = GameDefine.DailyRewardCount;

    readonly DailyRewardItemView[] _rewardItemViews;
    readonly MvButton _claimBtnObj;
    readonly UiRect _claimedObj;

    public DailyRewardView(Kit ui)
    {
        // Days count from 1 here, and the last one gets the grand card, which the dialog sets
        // below the grid of the others.
        _rewardItemViews =
            [.. Enumerable.Range(1, _WEEK).Select(day => ui.Element($"Day{day}", ui => new DailyRewardItemView(ui, day == _WEEK)))];
        _claimBtnObj = ui.Button("Receive_Btn", DailyRewardText.Claim, Tone.Gold);
        _claimedObj = ui.Row(ui.Icon(Icons.Check), ui.Line(DailyRewardText.Claimed)).Tall(Theme.ButtonHeight);
        ui.Dialog(DailyRewardText.Title,
            ui.Column(ui.Grid(3, _rewardItemViews.AsSpan(..^1)), _rewardItemViews[^1]).Gapped(18),
            ui.Buttons(ui.Overlay(_claimBtnObj, _claimedObj))).WithClose();
    }

    static DailyRewardModel _Model => DailyRewardModel.Instance;

    public static void Show() => AutoShow(null);

    public static void AutoShow(UIArgs? uiArgs) => UIFramework.Instance.ShowWindow<DailyRewardView>(UIPriority.Dialog, uiArgs);

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "Receive_Btn")
            _Claim();
        else if (buttonName == "CloseBtn")
            Close();
    }

    protected override void OnShow()
    {
        _UpdateView();
        // The index counts from zero and the tracked day from one.
        TrackUtil.TrackDailySign(_Model.ClaimIndex + 1, "expose");
    }

    void _Claim()
    {
        // A null result means nothing was claimed, so no reward is presented, but the view is
        // still brought up to date.
        if (_Model.ClaimReward() is { } day)
            Payout.Present(day.Reward, "daily_reward");
        _UpdateView();
    }

    /// <summary>
    /// Subtracting one keeps a finished calendar on its last week: with seven-day weeks and
    /// ClaimIndex 14, 13 / 7 gives week 1, where 14 / 7 would point past the end. Max covers an
    /// index of zero.
    /// </summary>
    void _UpdateView()
    {
        // Once the calendar has run out, its last week stays up.
        var week = _Model.AllClaimed ? Math.Max(0, _Model.ClaimIndex - 1) / _WEEK : _Model.RewardGroup;
        // Turns a place in the week into a calendar index: with seven-day weeks, day 2 of week 1
        // is index 9.
        foreach (var (day, item) in _rewardItemViews.Index())
            item.Init(_Model.GetRewardInfo(week * _WEEK + day), week * _WEEK + day);
        _claimBtnObj.SetActive(_Model.IsDue);
        _claimedObj.SetActive(!_Model.IsDue);
    }
}
