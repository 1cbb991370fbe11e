/*
 * Checks how drawn sprites get into an atlas page and from there to the host, and how their
 * drawing is spread over frames by an allowance of time.
 */
using SkiaSharp;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Tests.Ui;

public sealed class AtlasTests : IDisposable
{
    readonly HeadlessHost _host = new HeadlessHost().Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_picture_reaches_the_host_once_in_strips_with_a_clear_gutter()
    {
        // Four bytes a pixel, for three pixels and one of gutter on either side.
        const int RowBytes = 4 * (3 + 2);
        var page = White().Raster(new(3, 3), greyed: false).Page;

        List<string> rows = [];
        // The buffer holds two rows, so five rows need several strips, and the last one may fill
        // it only in part.
        for (var strip = new byte[2 * RowBytes]; page.TryTakePatch(strip, out var place);)
        {
            Assert.Equal(rows.Count, place.Y);
            // Whole-number division turns alpha into 1 only where the pixel is fully opaque.
            rows.AddRange(strip.Chunk(RowBytes).Take(place.Height).Select(row => string.Concat(row.Chunk(4).Select(p => p[3] / 255))));
        }

        Assert.Equal(["00000", "01110", "01110", "01110", "00000"], rows);
    }

    [Fact]
    public void Only_sprites_never_yet_drawn_wait_for_a_frame_with_time_left()
    {
        var (first, second) = (White(), White());
        UiPainter.BeginFrame(allowance: TimeSpan.FromTicks(1));

        // Asking for the picture draws it at once, whatever the allowance; the other sprite has to
        // wait for the next frame.
        first.Raster(new(300), greyed: false);

        Assert.Equal((true, false), (first.IsReady, second.IsReady));
        UiPainter.BeginFrame(allowance: TimeSpan.FromTicks(1));
        Assert.True(second.IsReady);
    }

    static Sprite White() => Sprite.Drawn(new(3), canvas => canvas.Clear(SKColors.White));
}
