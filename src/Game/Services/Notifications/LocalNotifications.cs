using Tollbrink.Engine.Native;

namespace Morvelt;

/// <summary>The device's notification service, for reminders that show while the game is in the background.</summary>
public static class LocalNotifications
{
    public static void RegisterChannel(string id, string name, string description) => _Call("registerChannel", id, name, description);

    /// <summary>Whether the player lets the game post notifications.</summary>
    public static bool RequestPermission() => _Call("requestPermission") is true;

    public static void Schedule(string channelId, string title, string text, double delaySeconds) =>
        _Call("schedule", channelId, title, text, delaySeconds);

    public static void CancelAll() => _Call("cancelAll");

    static object? _Call(string method, params ReadOnlySpan<object?> arguments) =>
        NativeBridge.Call(NativeClasses.NotificationCenter, method, arguments);
}
