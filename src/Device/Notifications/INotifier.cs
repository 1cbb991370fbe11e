namespace Tollbrink.Device.Notifications;

/// <summary>Shows a notification outside the game's window.</summary>
public interface INotifier
{
    /// <summary>Disposing the result calls the notification off.</summary>
    IDisposable Schedule(string title, string text, TimeSpan delay);
}
