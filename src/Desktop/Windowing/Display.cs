using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Windowing;

/// <summary>The window and its graphics device. MonoGame makes them; the loop and the events are ours.</summary>
public sealed class Display : IDisposable
{
    const float ShareOfScreen = 0.85f, Aspect = 1.6f;

    readonly Xna.Game _shell = new() { IsMouseVisible = true };
    readonly ScreenSize _asked;

    Display(ScreenSize? wanted)
    {
        var size = _asked = wanted ?? FitScreen(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode);
        var manager = new Xna.GraphicsDeviceManager(_shell)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        manager.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        manager.ApplyChanges();

        Device = manager.GraphicsDevice;
        _shell.Window.Title = "Tollbrink";
        ShowIcon();
        _shell.Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(_shell.Window.Handle, ScreenSize.Smallest, ScreenSize.Smallest);
        Sdl.SetWindowSize(_shell.Window.Handle, size.Width, size.Height);
        KeepOnScreen(centre: true);
    }

    public GraphicsDevice Device { get; }

    public ScreenSize Size => new(Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight);

    /// <summary>Makes the window, which stays hidden until it is shown. Without a size it takes most of the screen.</summary>
    public static Display Open(ScreenSize? size)
    {
        // The click that brings the window to the front counts in the game too, and an idle game lets the screen sleep.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");

        // Looking for a Wayland session that is not there prints complaints of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        if (!Sdl.TryStartVideo())
            throw new StartupException("Tollbrink found no display. Start it from a desktop, or set DISPLAY to one.") { HasDisplay = false };

        try
        {
            return new Display(size);
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException("Tollbrink could not start OpenGL. Install or update the graphics driver.", failure);
        }
    }

    public void Show()
    {
        Sdl.ShowWindow(_shell.Window.Handle);

        // Only a shown window has a frame to measure. One that fits with it stays put: a move now would come after the desktop's own.
        KeepOnScreen(centre: false);
        Sdl.GetWindowSize(_shell.Window.Handle, out var width, out var height);
        if (width < _asked.Width || height < _asked.Height)
            Console.WriteLine($"The screen has room for a window of {width}x{height}, so Tollbrink opens at that size.");

        FollowWindow();
        Device.Present();
    }

    /// <summary>Takes up the size that the window has now.</summary>
    public void FollowWindow()
    {
        Sdl.GetWindowSize(_shell.Window.Handle, out var width, out var height);
        Device.PresentationParameters.BackBufferWidth = Math.Max(1, width);
        Device.PresentationParameters.BackBufferHeight = Math.Max(1, height);
        Device.Viewport = new Viewport(Device.PresentationParameters.Bounds);
    }

    public void Dispose()
    {
        // A window on a display that has gone has nothing left to free, and the attempt would only meet the display's errors.
        if (DisplayLoss.Reason is null)
            _shell.Dispose();
    }

    /// <summary>
    /// Shrinks the window, frame and all, to the part of its screen that the desktop leaves free, and centres it there. Unless told
    /// to centre, a window that lies in that part already is left alone.
    /// </summary>
    void KeepOnScreen(bool centre)
    {
        var window = _shell.Window.Handle;
        if (Sdl.GetDisplayUsableBounds(Math.Max(0, Sdl.GetWindowDisplayIndex(window)), out var free) != 0)
        {
            Sdl.SetWindowPosition(window, Sdl.Centred, Sdl.Centred);
            return;
        }

        if (Sdl.GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) != 0)
            (top, left, bottom, right) = (0, 0, 0, 0);
        var roomAcross = Math.Max(ScreenSize.Smallest, free.Width - left - right);
        var roomDown = Math.Max(ScreenSize.Smallest, free.Height - top - bottom);
        Sdl.GetWindowSize(window, out var width, out var height);
        Sdl.GetWindowPosition(window, out var x, out var y);
        var isInside = x - left >= free.X && y - top >= free.Y
                       && x + width + right <= free.X + free.Width && y + height + bottom <= free.Y + free.Height;
        if (isInside && !centre)
            return;

        if (width > roomAcross || height > roomDown)
        {
            (width, height) = (Math.Min(width, roomAcross), Math.Min(height, roomDown));
            Sdl.SetWindowSize(window, width, height);
        }

        Sdl.SetWindowPosition(window, free.X + left + (roomAcross - width) / 2, free.Y + top + (roomDown - height) / 2);
    }

    void ShowIcon()
    {
        using var file = SKCodec.Create(Path.Combine(AssetCatalog.DefaultFolder, "icon.png"));
        if (file is null)
            return;

        using var icon = SKBitmap.Decode(file, file.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        Sdl.SetWindowIcon(_shell.Window.Handle, icon.GetPixels(), icon.Width);
    }

    static ScreenSize FitScreen(DisplayMode screen)
    {
        var height = Math.Max(ScreenSize.Smallest, Math.Min(ShareOfScreen * screen.Height, 0.95f * screen.Width / Aspect));
        return new((int)(height * Aspect), (int)height);
    }
}
