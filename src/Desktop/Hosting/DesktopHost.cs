/*
 * Adapts the display, data folder, speakers and system services to the engine's IHost, mostly by
 * forwarding, while GameLoop drives the same object's events, speakers and clock from frame to
 * frame.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Tollbrink.Desktop.Audio;
using Tollbrink.Desktop.Windowing;
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Desktop.Hosting;

/// <summary>The player's computer, as the engine sees it.</summary>
sealed class DesktopHost(Display display, DataFolder folder, DeviceSpeakers? speakers, bool isDebug) : IHost
{
    public FrameClock Clock { get; } = new(TimeProvider.System);

    /// <summary>
    /// The engine gets a plain TimeProvider; GameLoop needs the concrete type above to call
    /// BeginFrame, without which GetUtcNow would stand still.
    /// </summary>
    TimeProvider IHost.Clock => Clock;

    public DeviceSpeakers? Speakers => speakers;

    ISpeakers? IHost.Speakers => speakers;

    public WindowEvents Events { get; } = new(display);

    /// <summary>
    /// Drawn once at construction, so every read in a run gives the same non-negative number.
    /// </summary>
    public int RandomSeed { get; } = Random.Shared.Next();

    public string DataFolder => folder.Path;

    public string ContentFolder => AssetCatalog.DefaultFolder;

    public Vector2 ScreenSize => display.Size.ToVector();

    public bool IsDebug => isDebug;

    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    public string Clipboard
    {
        get => Sdl.ClipboardText;
        set => Sdl.ClipboardText = value;
    }

    public StorageProblem? HoldDataFolder() => folder.Hold();

    public bool TryTakeInput(out InputEvent input) => Events.TryTake(out input);

    public void OpenUrl(string url)
    {
        try
        {
            // The shell picks the program for the address. Start may return null when no new
            // process was started, and disposing frees only our handle, leaving the opened program
            // running.
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Nothing here can open {url}: {failure.Message}");
        }
    }
}
