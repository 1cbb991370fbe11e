/*
 * Receives replies from the native ad library, parses the text, and passes on an ad result whose
 * event name it knows; other methods and names are dropped without a call to onEvent.
 */
using Tollbrink.Engine.Native;

namespace Morvelt;

/// <summary>Turns the ad library's text replies into events, each with its platform and revenue.</summary>
sealed class AdAndroidProvider(Action<RewardVideoEvent, string, double> onEvent) : Component, INativeReceiver
{
    public void Receive(string method, string text)
    {
        var data = NativeReply.Parse(text)["data"];
        if (method == "_OnHandleAdsResult" && _EventOf(data["adEvent"].Text) is { } eventType)
            onEvent(eventType, data["adPlatform"].Text, NumberUtil.ConvertToDouble(data["adRevenue"].Text));
    }

    /// <summary>
    /// Null stands for a name with no matching step, which Receive takes as nothing to report.
    /// </summary>
    static RewardVideoEvent? _EventOf(string adEvent) => adEvent switch
    {
        "AdsShow" => RewardVideoEvent.ShowAd,
        "AdsRewarded" => RewardVideoEvent.Complete,
        "AdsClicked" => RewardVideoEvent.Clicked,
        "AdsCollapsed" => RewardVideoEvent.Failed,
        "AdRevenuePaid" => RewardVideoEvent.RevenuePaid,
        _ => null,
    };
}
