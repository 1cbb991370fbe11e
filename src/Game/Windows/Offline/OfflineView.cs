/*
 * Shows the cash earned while away and passes the claim on to OfflineController. ShowView packs
 * the amounts into a pooled OfflineViewData, which _UpdateView reads on both show and refresh,
 * keeping the cash in _cash for _Claim. A claim comes from the plain button or from a rewarded
 * video, and either one closes the window.
 */
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Progression.Offline;

namespace Tollbrink.Game.Windows.Offline;

public sealed class OfflineViewData : UIArgs
{
    public double cash;

    /// <summary>The seconds that were counted, and the most that can be.</summary>
    public int offlineTime, maxOfflineTime;
}

/// <summary>The cash earned while away, to be claimed as it is or multiplied by a video. Closing it leaves the claim waiting.</summary>
public sealed partial class OfflineView : UIWindow
{
    double _cash;

    public static void ShowView(double cash, int offlineTime, int maxOfflineTime)
    {
        var data = ReferencePool.Spawn<OfflineViewData>();
        data.cash = cash;
        data.offlineTime = offlineTime;
        data.maxOfflineTime = maxOfflineTime;
        UIFramework.Instance.ShowWindow<OfflineView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<OfflineView>();

    public override void OnRefreshWindow()
    {
        // A refresh brings the close button out at once, without waiting for the timer.
        _closeBtn.SetActive(true);
        _UpdateView();
    }

    /// <summary>
    /// The button's name is not looked at, so a second ad button in this window would claim the
    /// cash as well. A video without a reward changes nothing, and the plain claim stays open.
    /// </summary>
    public override void OnRewardVideoEvent(string buttonName, bool rewarded)
    {
        if (rewarded)
            _Claim(byAd: true, _boostCashIcon);
    }

    protected override void OnShow()
    {
        Owner.StartTimer(OfflineDefine.OfflineCloseDelay, () => _closeBtn.SetActive(true));
        _UpdateView();
    }

    void _UpdateView()
    {
        var data = RequireUserData<OfflineViewData>();
        _cash = data.cash;
        _normalCashText.text = _cash.UnitString(Rounding.Down);
        _boostCashText.text = (_cash * OfflineDefine.adCashFactor).UnitString(Rounding.Down);
        _timeText.text = TimeUtil.CountDownTimeFormat(data.offlineTime, 3);
        _maxTimeText.text = OfflineText.Cap.LocaleText(TimeUtil.CountDownTimeFormat(data.maxOfflineTime, 3));
        _progressBar.Fill = 0;
        // The cast forces a float division; between two ints the result would be 0 until the cap
        // was reached. 1800 of 7200 seconds fills the bar to 0.25 over the tween.
        _progressBar.TweenFill((float)data.offlineTime / data.maxOfflineTime, 1);
    }

    void _Claim(bool byAd, Image from)
    {
        // Hands over the amount before multiplying, even after a video; byAd alone tells the two
        // claims apart. The icon's centre is read while the window still stands.
        OfflineController.Instance.ClaimCash(_cash, byAd, from.Rect.WorldCenter);
        CloseView();
    }
}
