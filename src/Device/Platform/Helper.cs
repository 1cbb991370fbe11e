/*
 * Answers the game's questions about the device and takes in its tracking calls. Call picks a case
 * by method name and, where a case needs them, by argument types. Facts come back as its result,
 * tracking goes to the analytics file, and the remote configuration travels through the bridge as
 * separate replies. A call that matches no case ends in the exception from Unknown.
 */
using Tollbrink.Engine.Native;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Device.Platform;

/// <summary>The device's facts, the store page, analytics, and a remote configuration that comes from the settings.</summary>
sealed class Helper(DeviceSettings settings) : NativeClass
{
    const string DeviceIdKey = "Device_Id";
    const string ConfigReceiver = "AndroidRemoteConfig";

    readonly AnalyticsFile _analytics = new();

    public override object? Call(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "isDebug":
                return Flag(App.Host.IsDebug);
            case "getVersionName":
                return App.Version;
            case "getDeviceId":
                return DeviceId();
            case "getSystemLanguage":
                return SystemLanguage.CodeOf(App.Host.Culture);
            case "preInAppRatting":
                // A desktop has no review sheet to prepare.
                break;
            case "intentToMarket":
                Links.Open(settings.StorePageUrl);
                break;
            case "RemoteConfigCheck":
                PushRemoteConfig();
                break;
            case "adjustTrack" when arguments is [string token]:
                _analytics.Append("attribution", token);
                break;
            // The pattern takes a double and nothing else: an integer 1 would fall through to the
            // default case and throw.
            case "trackWex" when arguments is [double revenue]:
                _analytics.AppendRevenue(revenue);
                break;
            case "trackKivEvent" when arguments is [string name, var content]:
                // Content that is not a string is recorded as null, but the event itself is still
                // written.
                _analytics.Append("event", name, content as string);
                break;
            case "trackKivUserSetOnceEvent" when arguments is [var content]:
                _analytics.Append("user_once", null, content as string);
                break;
            case "trackKivUserSetEvent" when arguments is [var content]:
                _analytics.Append("user_set", null, content as string);
                break;
            case "trackKivUserSetAddEvent" when arguments is [var content]:
                _analytics.Append("user_add", null, content as string);
                break;
            default:
                throw Unknown(method);
        }
        return null;
    }

    // Random, so that it says nothing about the machine.
    static string DeviceId()
    {
        // The id is made on the first request and saved at once, so later runs return the same 32
        // hex digits for as long as the preferences last.
        if (!Preferences.Has(DeviceIdKey))
        {
            Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            Preferences.Save();
        }
        return Preferences.GetString(DeviceIdKey);
    }

    /// <summary>
    /// These replies go to a receiver with a fixed name, so the game does not have to set a handler
    /// first, as it does for ads and billing. Without thresholds in the settings, the first reply
    /// carries an empty JSON array.
    /// </summary>
    void PushRemoteConfig()
    {
        NativeBridge.Reply(ConfigReceiver, "OnUpdateConfig", settings.AdThresholds.ToJsonString());
        NativeBridge.Reply(ConfigReceiver, "OnUpdateRegion", settings.Region);
        NativeBridge.Reply(ConfigReceiver, "OnUpdateAdTest", settings.AdTestGroup);
    }
}
