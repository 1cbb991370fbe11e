using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Audio;

/// <summary>The thread of the OpenAL that MonoGame brings. Left alone, it goes on mixing silence while every voice is held.</summary>
static unsafe partial class Mixer
{
    const string Library = "openal";

    public static void SetPaused(bool paused)
    {
        var device = alcGetContextsDevice(alcGetCurrentContext());
        if (alcGetProcAddress(device, paused ? "alcDevicePauseSOFT" : "alcDeviceResumeSOFT") is not 0 and var address)
            ((delegate* unmanaged<nint, void>)address)(device);
    }

    [LibraryImport(Library)]
    private static partial nint alcGetCurrentContext();

    [LibraryImport(Library)]
    private static partial nint alcGetContextsDevice(nint context);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint alcGetProcAddress(nint device, string name);
}
