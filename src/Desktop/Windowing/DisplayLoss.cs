using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

/// <summary>
/// Hears that the X display has gone: its server stopped, or the window destroyed by another program. Xlib's own handlers would
/// end the process there and then, without a save.
/// </summary>
static unsafe partial class DisplayLoss
{
    const string Library = "libX11.so.6";
    const int ErrorTextBytes = 160;

    static Action? _connectionLost;

    /// <summary>What went, in the system's words; null while the display is there.</summary>
    public static string? Reason { get; private set; }

    /// <summary>Takes Xlib's error handlers over, where the window is on X11. Call after the video starts, which sets handlers of its own.</summary>
    /// <param name="connectionLost">
    /// Runs inside the call to the window library that found the server gone, on the thread that made it. Xlib ends the process
    /// once it returns, so it ends the game itself.
    /// </param>
    public static void Watch(Action connectionLost)
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11")
            return;

        _connectionLost = connectionLost;
        _ = SetErrorHandler(&OnError);
        _ = SetIOErrorHandler(&OnConnectionLost);
    }

    // A request that failed, most often on a window that another program destroyed. Xlib goes on once this returns, and the
    // loop ends the game after the frame.
    [UnmanagedCallersOnly]
    static int OnError(nint display, byte* error)
    {
        if (Reason is not null)
            return 0;

        // The error's code is the byte at offset 32 of its record on a 64-bit system.
        var text = stackalloc byte[ErrorTextBytes];
        _ = GetErrorText(display, error[32], text, ErrorTextBytes);
        Reason = Marshal.PtrToStringUTF8((nint)text) ?? "an X error";
        return 0;
    }

    [UnmanagedCallersOnly]
    static int OnConnectionLost(nint display)
    {
        Reason ??= "the connection to the X server was lost";

        // Nothing may be thrown through Xlib's frames.
        try
        {
            _connectionLost?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }

        return 0;
    }

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged<nint, byte*, int> handler);

    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Library, EntryPoint = "XGetErrorText")]
    private static partial int GetErrorText(nint display, int code, byte* text, int length);
}
