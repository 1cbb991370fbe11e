using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Offline;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Progression.Offline;

/// <summary>Pays for the time that the game was closed or in the background: silently when it was short, else through a window.</summary>
public sealed class OfflineController : ControllerBase, IAppListener
{
    const float _STAMP_SECONDS = 10;

    bool _loaded;

    static OfflineModel _Model => OfflineModel.Instance;

    // A video or a purchase takes the player out of the game without their having left it.
    static bool _CanCheck =>
        AdController.Instance.IsIdle()
        && PurchaseController.Instance.IsIdle()
        && FeatureModel.Instance.IsUnlocked(FeatureType.OfflineReward)
        && UIFramework.Instance.MayOpenUnasked;

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        _CheckOffline();
        Owner.StartTimer(_STAMP_SECONDS, _Model.UpdateOfflineTime, isLooped: true);
        _loaded = true;
        VipEventArgs.AddListener(_OnVipEvent);
    }

    /// <summary>Pays the claim that is waiting, if one is. The coins fly out of the position.</summary>
    public void ClaimCash(double cash, bool byAd, Vector3 position)
    {
        if (!_Model.SaveData.needClaim)
            return;

        var reward = MvRewardData.Of(CurrencyType.Cash, byAd ? cash * OfflineDefine.adCashFactor : cash);
        BlastRewardView.Show(RewardController.Instance.GrantReward(reward), position);
        _Model.Claim();
        _Model.UpdateOfflineTime();
    }

    public void OnPause(bool paused)
    {
        if (!_loaded)
            return;

        if (paused)
        {
            _Model.UpdateOfflineTime();
            TrackUtil.ApplicationQuitTrack();
        }
        else
        {
            _CheckOffline();
        }
    }

    static void _CheckOffline()
    {
        if (_CanCheck)
            _PayOrOffer();

        // Stamp now, here and at a claim: otherwise a restart before the next tick counts the same absence again.
        _Model.UpdateOfflineTime();
    }

    static void _PayOrOffer()
    {
        var duration = _Model.GetOfflineDuration();
        var earned = duration * OfflineDefine.offlineCashFactor * RoomController.Instance.ExpectRevenue();
        if (earned < 1)
            return;

        if (!_Model.IsSessionTimeout())
        {
            CurrencyModel.Instance.EarnCurrency(CurrencyType.Cash, earned);

            // A claim can be waiting here only if the clock was set back; it must not hold the stamp.
            _Model.Claim();
            return;
        }

        if (UIFramework.Instance.GetWindow<OfflineView>() is null)
            UIFramework.Instance.ClosePriorityWindow(UIPriority.Dialog);

        // In whole cash, so that the window's figure and four times it are what its two buttons pay.
        var cash = Math.Round(earned, MidpointRounding.AwayFromZero);
        UIFramework.Instance.OpenUnasked(() => OfflineView.ShowView(cash, (int)duration, (int)_Model.MaxIdleDuration));
    }

    static void _OnVipEvent(object? sender, BaseEventArgs e) =>
        _Model.SetMaxIdleDuration((ulong)(VipModel.Instance.IsVip ? OfflineDefine.VipMaxIdleDuration : OfflineDefine.MaxIdleDuration));
}
