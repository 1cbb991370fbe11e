/*
 * Passes the game's calls to the native helper class by method name, and relays logged faults to
 * analytics. Events go through _Send, which picks the native method from the event's type and
 * hands it to _Call. OnCreate subscribes _ReportFault to the log, and OnDestroy takes it off
 * again. Faults and once-only attribution tokens are both remembered by _IsFirstTime in
 * Preferences, so what one run has reported later runs skip.
 */
using System.Text.Json.Nodes;
using Tollbrink.Engine.Native;
using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>The device's facts, its store page, analytics and attribution. It also reports each distinct error once.</summary>
public sealed class NativePlatformFramework : FrameworkBase
{
    const string MailSubject = "FeedBack";
    const string MailBody = "You and your opinions are important to us.Thank you.";

    public bool DebugMode() => NativeBridge.Call<bool>(NativeClasses.Helper, "isDebug");

    public string GetVersion() => NativeBridge.Call<string>(NativeClasses.Helper, "getVersionName");

    public string GetDeviceId() => NativeBridge.Call<string>(NativeClasses.Helper, "getDeviceId");

    public void PreInAppRatting() => _Call("preInAppRatting");

    public void GotoMarket() => _Call("intentToMarket");

    public void TrackWex(double revenue) => _Call("trackWex", revenue);

    /// <param name="eventName">An attribution token.</param>
    /// <param name="once">Send it only once in the life of this installation.</param>
    public void TrackAdjustEvent(string eventName, bool once = false)
    {
        // Without once, the flag is neither read nor set, so such a call does not use up a later
        // once-only one. The prefix keeps tokens apart from the bare hashes that mark faults.
        if (!once || _IsFirstTime("Adjust_" + eventName))
            _Call("adjustTrack", eventName);
    }

    public void TrackKivEvent(KivEvent e)
    {
        _Send(e);
        if (!DebugMode())
            return;
        if (string.IsNullOrEmpty(e.eventContent))
            GameLog.Error("Error : kiveEvent is null");
        else
            GameLog.Info("{0} : {1}", e.eventName, e.eventContent);
    }

    public void SendEmail()
    {
        if (GameSettings.Current.supportEmail is { Length: > 0 } address)
            Links.Open($"mailto:{address}?subject={Uri.EscapeDataString(MailSubject)}&body={Uri.EscapeDataString(MailBody)}");
    }

    protected override void OnCreate()
    {
        if (DebugMode())
            GameLog.OpenRecord("Tollbrink" + GetVersion());
        Log.Written += _ReportFault;
    }

    protected override void OnDestroy() => Log.Written -= _ReportFault;

    void _ReportFault(LogEntry entry)
    {
        // IsFault comes first so that an ordinary line sets no flag. The key is the trace, not the
        // message: two messages with the same trace count as one fault.
        if (!entry.IsFault || !_IsFirstTime(MD5Util.MD5(entry.StackTrace)))
            return;
        // A line without a trace of its own is reported with the trace of where it was written.
        var trace = entry.StackTrace is { Length: > 0 } received ? received : Environment.StackTrace + "\n";
        var content = new JsonObject { ["message"] = $"{entry.Level}：{entry.Message}\n{trace}" };
        if (DebugMode())
            content["isdebug"] = "debug";
        _Send(new KivEvent(KivEventType.CustomEvent, "exception_log", Json.Write(content)));
    }

    /// <summary>
    /// Only a custom event passes its name on; for the user types eventName is dropped. An unlisted
    /// type sends nothing.
    /// </summary>
    static void _Send(KivEvent e) => _ = e.type switch
    {
        KivEventType.CustomEvent => _Call("trackKivEvent", e.eventName, e.eventContent),
        KivEventType.UserOnce => _Call("trackKivUserSetOnceEvent", e.eventContent),
        KivEventType.UserSet => _Call("trackKivUserSetEvent", e.eventContent),
        KivEventType.UserAdd => _Call("trackKivUserSetAddEvent", e.eventContent),
        _ => null,
    };

    /// <summary>
    /// Asking also claims the key: the first call returns true and stores 1, the next returns
    /// false. The key is marked before the caller sends anything.
    /// </summary>
    static bool _IsFirstTime(string key)
    {
        if (Preferences.GetInt(key) == 1)
            return false;
        Preferences.SetInt(key, 1);
        Preferences.Save();
        return true;
    }

    static object? _Call(string method, params ReadOnlySpan<object?> arguments) =>
        NativeBridge.Call(NativeClasses.Helper, method, arguments);
}
