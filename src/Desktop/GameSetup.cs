using Tollbrink.Content;
using Tollbrink.Content.Scenes;
using Tollbrink.Device;
using Tollbrink.Device.Notifications;

namespace Tollbrink.Desktop;

/// <summary>Puts the game together on a started engine: the same for the executable, the playtests and the tests.</summary>
public static class GameSetup
{
    public static void Start()
    {
        Install(DesktopNotifier.Find());
        Launch();
    }

    /// <summary>Makes the content and the device available, without opening a scene.</summary>
    public static LocalDevice Install(INotifier? notifier = null)
    {
        ShippedContent.Register();
        return LocalDevice.Install(notifier);
    }

    public static void Launch() => _ = Stage.Load(BootScenes.Launch) ?? throw new InvalidOperationException("There is no launch scene.");
}
