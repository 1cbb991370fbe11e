namespace Tollbrink.Device.Notifications;

/// <summary>Hands reminders to the desktop's notifier. Without a notifier they are only logged.</summary>
sealed class NotificationCenter : NativeClass
{
    // Quitting pauses the game too, which asks for a reminder. By this time the game is gone, and the reminder with it.
    const double LeastDelay = 2;

    readonly bool _isAllowed;
    readonly INotifier? _notifier;
    readonly HashSet<string> _channels = [];
    readonly List<IDisposable> _scheduled = [];

    public NotificationCenter(bool isAllowed, INotifier? notifier)
    {
        (_isAllowed, _notifier) = (isAllowed, notifier);
        App.ShutDown += Close;
    }

    public override object? Call(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "requestPermission":
                return _isAllowed;
            case "registerChannel" when arguments is [string id, string, string]:
                _channels.Add(id);
                break;
            case "schedule" when arguments is [string channel, string title, string text, double delay]:
                if (_isAllowed && _channels.Contains(channel))
                    Schedule(title, text, TimeSpan.FromSeconds(Math.Max(delay, LeastDelay)));
                break;
            case "cancelAll":
                CancelAll();
                break;
            default:
                throw Unknown(method);
        }
        return null;
    }

    void Schedule(string title, string text, TimeSpan delay)
    {
        Log.Info($"Reminder in {delay}: {title} - {text}");
        if (_notifier != null)
            _scheduled.Add(_notifier.Schedule(title, text, delay));
    }

    void CancelAll()
    {
        _scheduled.ForEach(reminder => reminder.Dispose());
        _scheduled.Clear();
    }

    void Close()
    {
        CancelAll();
        App.ShutDown -= Close;
    }
}
