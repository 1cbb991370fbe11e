using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tollbrink.Desktop.Graphics;
using Tollbrink.Desktop.Windowing;

namespace Tollbrink.Playtest.Pictures;

/// <summary>The real renderer behind a hidden window, for drawing a game that runs on a stepped clock.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>Animations hold still while nobody sees them, so they need a frame or two to take up their pose.</summary>
    const int WarmUpFrames = 2;

    public static readonly ScreenSize UsualSize = new(1280, 800);

    readonly VirtualScreen? _screen = VirtualScreen.StartIfNeeded();
    readonly Display _display;
    readonly RenderTarget2D _film;
    readonly byte[] _pixels;

    public Studio(ScreenSize size)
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

        _film = new(_display.Device, size.Width, size.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        _pixels = new byte[4 * size.Width * size.Height];
        Renderer = new FrameRenderer(_display.Device);
    }

    public FrameRenderer Renderer { get; }

    public GraphicsDevice Device => _display.Device;

    /// <summary>Draws the running game and waits for the picture. Gives the milliseconds that this took.</summary>
    public double Draw() => Time(Renderer, static (renderer, film) => renderer.Draw(film));

    /// <summary>The milliseconds from the start of some drawing until its picture is finished.</summary>
    public double Time<T>(T artist, Action<T, RenderTarget2D> draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw(artist, _film);

        // Reading a pixel back makes the device finish.
        Device.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), _pixels, 0, 4);
        Device.SetRenderTarget(null);
        Device.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Saves what the player would see as a PNG file.</summary>
    public void Photograph(HeadlessHost host, string path)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Draw();
            host.Step();
        }

        Draw();
        _film.GetData(_pixels);
        new FileInfo(path).Directory?.Create();
        var format = new SKImageInfo(_film.Width, _film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, _pixels);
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
}
