using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Progression.Ads;

/// <summary>The only way to a video's reward. The subscription or a coupon earns it without the video.</summary>
public sealed class AdController : ControllerBase
{
    const string _NO_ADS = "no_ads";
    const string _AD_COUPON = "ad_coupon";

    readonly List<Action> _onCompleteListeners = [];
    bool _isIdle = true;

    /// <summary>What would stand in for a video now, in the words of analytics.</summary>
    static string? _StandIn =>
        NoAdModel.Instance.IsNoAd ? _NO_ADS : CurrencyModelQuery.IsEnough(CurrencyType.AdCoupon, 1) ? _AD_COUPON : null;

    public override void OnLoaded(int preSceneId, int curSceneId) => AdFramework.Instance.AddRewardVideoListener(_OnAdEvent);

    public bool IsIdle() => _isIdle;

    public bool HasRewardVideo() => _StandIn is not null || AdFramework.Instance.HasRewardVideo();

    public void AddRewardVideoListener(Action onComplete) => _onCompleteListeners.Add(onComplete);

    public void RemoveRewardVideoListener(Action onComplete) => _onCompleteListeners.Remove(onComplete);

    /// <summary>Reports that a page offers a video.</summary>
    public void ShowAdButton(string? adPage)
    {
        if (!string.IsNullOrEmpty(adPage))
            _OnAdEvent(new(RewardVideoEvent.ShowButton, _GetPlatform(), adPage, "show_button", 0));
    }

    /// <summary>Tells <paramref name="onComplete"/> whether the reward was earned: inside this call, when no video is needed.</summary>
    public void ShowRewardVideo(Action<bool>? onComplete, string page)
    {
        if (_StandIn is not { } platform)
        {
            _PlayVideo(onComplete, page);
            return;
        }

        if (platform == _AD_COUPON)
            CurrencyModel.Instance.ConsumeCurrency(CurrencyType.AdCoupon, 1, TrackResuseData.Create("skip_ad"));
        _Finish(onComplete, success: true);
        _OnAdEvent(new(RewardVideoEvent.ShowAd, platform, page, "show_button_free", 0));
        _OnAdEvent(new(RewardVideoEvent.Complete, platform, page, "get_reward_free", 0));
    }

    static string _GetPlatform() => _StandIn ?? AdFramework.Instance.GetAdsPlatform();

    static void _OnAdEvent(RewardVideoEventData eventData) => TrackUtil.TrackVideoAds(eventData);

    void _PlayVideo(Action<bool>? onComplete, string page)
    {
        _isIdle = false;
        AdFramework.Instance.ShowRewardVideo(OnVideoEnd, page);

        // The player may never come back from the video.
        SaveDataTableFramework.Instance.SaveData();

        void OnVideoEnd(bool success)
        {
            AudioFramework.Instance.RePlayBGM();
            _Finish(onComplete, success);
        }
    }

    void _Finish(Action<bool>? onComplete, bool success)
    {
        _isIdle = true;
        onComplete?.Invoke(success);
        if (success)
            _OnAdsComplete();
    }

    void _OnAdsComplete()
    {
        foreach (var listener in Enumerable.Reverse(_onCompleteListeners).ToArray())
            listener();
        AdCompleteEventArgs.Fire(this);
    }
}
