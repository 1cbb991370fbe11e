using Tollbrink.Device.Ads;
using Tollbrink.Device.Consent;
using Tollbrink.Device.Notifications;
using Tollbrink.Device.Platform;
using Tollbrink.Device.Store;
using Tollbrink.Engine.Native;

namespace Tollbrink.Device;

/// <summary>The services that the game asks of its platform, all done on this machine. Nothing here touches the network.</summary>
public sealed class LocalDevice
{
    const string Library = "com.morvelt.library.";

    LocalDevice(DeviceSettings settings, INotifier? notifier)
    {
        var words = new Words();
        Ads = Register(new AdsManager(words));
        Store = Register(new AppBillingManager(words));
        Consent = Register(new PrivacyManager());
        Register(new Helper(settings));
        Register(new NotificationCenter(settings.NotificationsAllowed, notifier));
    }

    public AdsManager Ads { get; }
    public AppBillingManager Store { get; }
    public PrivacyManager Consent { get; }

    /// <summary>Puts the stand-ins behind the native bridge of the running engine. Without a notifier, reminders are only logged.</summary>
    public static LocalDevice Install(INotifier? notifier = null, DeviceSettings? settings = null) =>
        new(settings ?? DeviceSettings.Load(), notifier);

    static T Register<T>(T standIn) where T : NativeClass
    {
        NativeBridge.Register(Library + typeof(T).Name, standIn);
        return standIn;
    }
}
