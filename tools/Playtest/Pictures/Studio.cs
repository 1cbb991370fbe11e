using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tollbrink.Desktop.Graphics;
using Tollbrink.Desktop.Windowing;

namespace Tollbrink.Playtest.Pictures;

/// <summary>The real renderer behind a hidden window, for drawing a game that runs on a stepped clock.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>
    /// Animations hold still while nobody sees them, so they need a frame or two to take up their pose. A picture is of the
    /// frame this many steps after it is asked for.
    /// </summary>
    public const int WarmUpFrames = 2;

    public static readonly ScreenSize UsualSize = new(1280, 800);

    readonly VirtualScreen? _screen = VirtualScreen.StartIfNeeded();
    readonly Display _display;
    RenderTarget2D _film;
    readonly byte[] _onePixel = new byte[4];

    public Studio(ScreenSize size, ScenePath path = ScenePath.Faster)
    {
        try
        {
            _display = Display.Open(size);
        }
        catch
        {
            _screen?.Dispose();
            throw;
        }

        _film = Film(size);
        Renderer = new FrameRenderer(_display.Device, path);
    }

    public FrameRenderer Renderer { get; }

    public GraphicsDevice Device => _display.Device;

    /// <summary>Draws the frames after at another size, as a window does while its edge is dragged. The host is told apart.</summary>
    public void Resize(ScreenSize size)
    {
        _film.Dispose();
        _film = Film(size);
    }

    /// <summary>Draws the running game and waits for the picture. Gives the milliseconds that this took.</summary>
    public double Draw() => Time(Renderer, static (renderer, film) => renderer.Draw(film));

    /// <summary>The milliseconds from the start of some drawing until its picture is finished.</summary>
    public double Time<T>(T artist, Action<T, RenderTarget2D> draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw(artist, _film);

        // Reading a pixel back makes the device finish.
        Device.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), _onePixel, 0, 4);
        Device.SetRenderTarget(null);
        Device.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>What the player would see, as RGBA bytes.</summary>
    public byte[] Expose(HeadlessHost host)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            DrawComplete();
            host.Step();
        }

        return Capture();
    }

    /// <summary>Draws the frame as it stands, every sprite shown, and gives it as RGBA bytes.</summary>
    public byte[] Capture()
    {
        DrawComplete();
        var pixels = new byte[4 * _film.Width * _film.Height];
        _film.GetData(pixels);
        return pixels;
    }

    /// <summary>Saves what the player would see as a PNG file.</summary>
    public void Photograph(HeadlessHost host, string path)
    {
        new FileInfo(path).Directory?.Create();
        var format = new SKImageInfo(_film.Width, _film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, Expose(host));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _film.Dispose();
        _display.Dispose();
        _screen?.Dispose();
    }

    RenderTarget2D Film(ScreenSize size) => new(_display.Device, size.Width, size.Height, mipMap: false, SurfaceFormat.Color,
        DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    void DrawComplete() => Time(Renderer, static (renderer, film) => renderer.Draw(film, complete: true));
}
