using Tollbrink.Engine.Native;

namespace Morvelt;

/// <summary>Shows one rewarded video at a time. The requester gets one answer; the scene's listeners hear every step.</summary>
public sealed class AdFramework : FrameworkBase
{
    const string HandlerName = "AdsHandler";

    string? _adPage;
    Action<bool>? _onComplete;
    RewardVideoAction? _onRewardVideoAction;
    bool _init;

    public void InitAds()
    {
        _init = true;
        NativeBridge.Call(NativeClasses.AdsManager, "initAds");
    }

    public bool HasRewardVideo() => _init && NativeBridge.Call<bool>(NativeClasses.AdsManager, "hasVideoAds");

    public string GetAdsPlatform() => NativeBridge.Call<string>(NativeClasses.AdsManager, "getCurrentPlatform");

    /// <param name="onComplete">Hears whether the reward was earned. A later request takes its place.</param>
    /// <param name="page">Where in the game the video was offered, for analytics.</param>
    public void ShowRewardVideo(Action<bool>? onComplete, string page)
    {
        (_adPage, _onComplete) = (page, onComplete);
        NativeBridge.Call(NativeClasses.AdsManager, "showVideoAds");
    }

    public void AgreePrivacy() => NativeBridge.Call(NativeClasses.AdsManager, "AgreePrivacy");

    public void AddRewardVideoListener(RewardVideoAction listener) => _onRewardVideoAction += listener;

    public void RemoveRewardVideoListener(RewardVideoAction listener) => _onRewardVideoAction -= listener;

    public override void BeforeLoadScene(int previousScene, int newScene) => (_onComplete, _onRewardVideoAction) = (null, null);

    protected override void OnCreate()
    {
        Owner.AddChild(HandlerName).Add(new AdAndroidProvider(_OnEvent));
        NativeBridge.Call(NativeClasses.AdsManager, "setAdsHandler", HandlerName);
    }

    void _OnEvent(RewardVideoEvent eventType, string platform, double revenue)
    {
        var data = new RewardVideoEventData(eventType, platform, _adPage, _NameOf(eventType), revenue);
        if (eventType is RewardVideoEvent.Complete or RewardVideoEvent.Failed)
        {
            // Cleared before the call, which may itself ask for the next video.
            var onComplete = _onComplete;
            _onComplete = null;
            Log.Guard(() => onComplete?.Invoke(eventType == RewardVideoEvent.Complete));
        }
        _onRewardVideoAction?.Invoke(data);
    }

    static string? _NameOf(RewardVideoEvent eventType) => eventType switch
    {
        RewardVideoEvent.ShowAd => "show_ad",
        RewardVideoEvent.Clicked => "click_ad",
        RewardVideoEvent.Complete => "complete_ad",
        RewardVideoEvent.Failed => "fail_ad",
        _ => null,
    };
}
