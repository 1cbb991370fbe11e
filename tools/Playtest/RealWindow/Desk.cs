using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tollbrink.Engine.Ui.Drawing;
using Tollbrink.Playtest.Pictures;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>A private desktop: a virtual screen whose pixels can be read, a window manager, a mouse and a keyboard.</summary>
sealed class Desk : IDisposable
{
    /// <summary>A cleared screen has one colour; anything with smoothed edges has many.</summary>
    const int ColorsOfAPicture = 20;

    /// <summary>How long anything on the desk may take.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("tollbrink-desk-");
    readonly VirtualScreen _screen;
    readonly Process _windowManager;

    public Desk()
    {
        _screen = new VirtualScreen("-fbdir", _scratch.FullName);
        _windowManager = Start("openbox", "--sm-disable");
        WaitUntil(() => Do("get_num_desktops").Length > 0);
    }

    public string NewFolder() => _scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    /// <summary>Runs xdotool and gives what it printed.</summary>
    /// <remarks>What waits for a window, as <c>--sync</c> does, waits for ever for one that never comes.</remarks>
    public static string Do(string commands) => Finish("xdotool", commands);

    /// <summary>The windows on the screen, as the window manager lists them, with their titles.</summary>
    /// <remarks>xdotool's search cannot read a title that is set only in UTF-8, as a message box's is.</remarks>
    public static IEnumerable<(string Id, string Title)> Windows() =>
        from line in Finish("wmctrl", "-l").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        let columns = line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries)
        where columns.Length == 4
        select (columns[0], columns[3]);

    /// <summary>Asks the window manager to close a window, as its close button does.</summary>
    public static void Close(string window) => Finish("wmctrl", $"-i -c {window}");

    public static void WaitUntil(
        Func<bool> condition, TimeSpan? within = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (watch.Elapsed > (within ?? Patience))
                throw new TimeoutException($"Still not true after {watch.Elapsed.TotalSeconds:0} s: {what}");
        }
    }

    public bool ShowsAPictureIn(PixelRect area) => ColorsIn(area).Count >= ColorsOfAPicture;

    /// <summary>The different colours, as 0xRRGGBB, in a rectangle measured from the screen's top left corner.</summary>
    public HashSet<int> ColorsIn(PixelRect area) => [.. PixelsIn(area)];

    /// <summary>How many pixels of a rectangle have exactly this colour, as 0xRRGGBB.</summary>
    public int CountOf(int color, PixelRect area) => PixelsIn(area).Count(pixel => pixel == color);

    /// <summary>Where a window is on the screen, its frame left out.</summary>
    public static PixelRect PlaceOf(string window)
    {
        var place = Do($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    /// <summary>Saves what the screen shows of a window as a PNG.</summary>
    public void Photograph(string window, string path)
    {
        var place = Within(PlaceOf(window));
        using var bitmap = new SKBitmap(place.Width, place.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = PixelsIn(place);
        for (var y = 0; y < place.Height; y++)
        {
            for (var x = 0; x < place.Width; x++)
                bitmap.SetPixel(x, y, new SKColor((uint)pixels[y * place.Width + x] | 0xFF000000));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The pixels of a rectangle, row by row, as 0xRRGGBB.</summary>
    List<int> PixelsIn(PixelRect area)
    {
        area = Within(area);
        // The server keeps the screen as an XWD file, whose pixels come last.
        var file = File.ReadAllBytes(Path.Combine(_scratch.FullName, "Xvfb_screen0"));
        var pixels = MemoryMarshal.Cast<byte, int>(file.AsSpan(file.Length - 4 * VirtualScreen.Width * VirtualScreen.Height));
        List<int> found = new(area.Width * area.Height);
        for (var y = area.Y; y < area.Y + area.Height; y++)
        {
            foreach (var pixel in pixels.Slice(y * VirtualScreen.Width + area.X, area.Width))
                found.Add(pixel & 0xFFFFFF);
        }

        return found;
    }

    static PixelRect Within(PixelRect area)
    {
        int left = Math.Clamp(area.X, 0, VirtualScreen.Width), top = Math.Clamp(area.Y, 0, VirtualScreen.Height);
        return new(left, top, Math.Clamp(area.X + area.Width, left, VirtualScreen.Width) - left,
            Math.Clamp(area.Y + area.Height, top, VirtualScreen.Height) - top);
    }

    public void Dispose()
    {
        _windowManager.Kill();
        _windowManager.Dispose();
        _screen.Dispose();
        _scratch.Delete(recursive: true);
    }

    static string Finish(string program, string arguments)
    {
        using var tool = Start(program, arguments);
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new TimeoutException($"{program} {arguments} was still running after {Patience.TotalSeconds:0} s.");
        }

        return output.Result.Trim();
    }

    static Process Start(string program, string arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
        ?? throw new InvalidOperationException($"{program} did not start.");
}
