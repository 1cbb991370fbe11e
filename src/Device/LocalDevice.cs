using Tollbrink.Device.Platform;
using Tollbrink.Engine.Native;

namespace Tollbrink.Device;

/// <summary>Everything that a phone would supply, done on this machine. Nothing here touches the network.</summary>
public sealed class LocalDevice
{
    const string Library = "com.morvelt.library.";

    LocalDevice(DeviceSettings settings)
    {
        NativeBridge.Register(Library + "Helper", new Helper(settings));
    }

    /// <summary>Puts the stand-ins behind the native bridge of the running engine.</summary>
    public static LocalDevice Install(DeviceSettings? settings = null) => new(settings ?? DeviceSettings.Load());
}
