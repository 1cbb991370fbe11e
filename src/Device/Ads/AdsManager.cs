using System.Text.Json;
using Tollbrink.Engine.Native;

namespace Tollbrink.Device.Ads;

/// <summary>Plays a short card as the rewarded video. Each showing ends in exactly one result.</summary>
public sealed class AdsManager(Words words) : NativeClass
{
    const string Platform = "local";

    string _handler = "";
    bool _isReady;

    /// <summary>A test sets this to play a network that has nothing to show.</summary>
    public bool IsBroken { get; set; }

    public bool IsShowing { get; private set; }

    public override object? Call(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "getCurrentPlatform":
                return Platform;
            case "hasVideoAds":
                return Flag(_isReady && !IsBroken && !IsShowing);
            case "setAdsHandler" when arguments is [string handler]:
                _handler = handler;
                break;
            case "initAds":
                _isReady = true;
                break;
            case "showVideoAds":
                Show();
                break;
            case "AgreePrivacy":
                // The card is the same for everyone.
                break;
            default:
                throw Unknown(method);
        }
        return null;
    }

    void Show()
    {
        if (IsShowing)
            return;
        if (IsBroken)
        {
            Finish(watched: false);
            return;
        }
        IsShowing = true;
        Send("AdsShow");
        VideoCard.Open(words, Finish);
    }

    void Finish(bool watched)
    {
        IsShowing = false;
        Send(watched ? "AdsRewarded" : "AdsCollapsed");
    }

    void Send(string adEvent) => NativeBridge.Reply(_handler, "_OnHandleAdsResult",
        JsonSerializer.Serialize(new { data = new { adType = "RewardVideo", adEvent, adPlatform = Platform, adRevenue = "0" } }));
}
