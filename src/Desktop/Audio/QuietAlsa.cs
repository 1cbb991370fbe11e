using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Audio;

/// <summary>
/// Linux's sound library prints its own complaints, eight lines of them, when the sound system looks for a device that is not
/// there. The game says in one line of its own that it plays in silence, so those lines are kept quiet.
/// </summary>
static unsafe class QuietAlsa
{
    const string Library = "libasound.so.2";

    public static void Hush()
    {
        // The sound system loads the same library by the same name, and so shares the handler.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>Takes the fixed arguments of a call that passes more after them, which it does not read.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
