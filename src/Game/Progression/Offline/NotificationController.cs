/*
 * InitNotification registers the channel, clears earlier reminders and sets the flag without which
 * OnPause schedules nothing. After that, each pause with permission schedules a reminder and each
 * return cancels it.
 */
using Tollbrink.Game.Model.Offline;

namespace Tollbrink.Game.Progression.Offline;

/// <summary>Posts one reminder when the game goes to the background, and takes it back when the player returns.</summary>
public sealed class NotificationController : ControllerBase, IAppListener
{
    const string _CHANNEL = "morvelt_quellmoor";

    bool _isInit;

    public void InitNotification()
    {
        if (_isInit)
            return;

        LocalNotifications.RegisterChannel(_CHANNEL, "Morvelt Quellmoor", "Morvelt Quellmoor Notification");
        LocalNotifications.CancelAll();
        _isInit = true;
    }

    public void OnPause(bool paused)
    {
        // Cancelling does not depend on the flag, but scheduling tests it before asking for
        // permission, so a pause before InitNotification makes no request.
        if (!paused)
            LocalNotifications.CancelAll();
        else if (_isInit && LocalNotifications.RequestPermission())
            _ScheduleReminder();
    }

    static void _ScheduleReminder() => LocalNotifications.Schedule(
        _CHANNEL,
        StrDefine.StrNotificationTitle.LocaleText(),
        StrDefine.StrNotificationContent.LocaleText(),
        OfflineModel.Instance.GetOfflineDuration());
}
