using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

/// <summary>The few calls that we make ourselves to the SDL library that MonoGame brings.</summary>
static partial class Sdl
{
    public const int Centred = 0x2FFF0000;

    const string Library = "SDL2";
    const uint Video = 0x20;
    const uint RgbaBytes = 0x16762004;
    const uint ErrorBox = 0x10;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0);

    public static string ClipboardText
    {
        get
        {
            var text = SDL_GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
        set
        {
            if (SDL_SetClipboardText(value) != 0)
                Log.Warning("The clipboard did not take the text.");
        }
    }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>The name of the video driver in use, such as "x11"; null before the video starts.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    /// <summary>Starts video. Without a display SDL falls back on drivers that show nothing, and those do not count.</summary>
    public static bool TryStartVideo() => SDL_InitSubSystem(Video) == 0 && VideoDriver is not ("offscreen" or "dummy" or "evdev");

    /// <summary>Shows a message in a box of its own with a single OK button, and returns when it is closed.</summary>
    /// <returns>False where no box could be shown, as on a Linux without a display.</returns>
    public static bool ShowMessage(string title, string message) =>
        (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null
                                    || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null)
        && SDL_ShowSimpleMessageBox(ErrorBox, title, message, 0) == 0;

    /// <summary>Takes a square of straight-alpha RGBA pixels.</summary>
    public static void SetWindowIcon(nint window, nint pixels, int size)
    {
        var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, size, size, depth: 32, pitch: 4 * size, RgbaBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static partial void GetWindowPosition(nint window, out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    /// <summary>The part of a screen that the desktop's own panels leave free.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out SdlRect bounds);

    /// <summary>The window manager's frame around a shown window; it fails before the window is shown.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    private static partial int SDL_InitSubSystem(uint flags);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);
}
