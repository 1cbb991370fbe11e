using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Software;
using static Tollbrink.Engine.Tests.Rendering.PaintedScene;

namespace Tollbrink.Engine.Tests.Rendering;

public sealed class RasteriserTests : IDisposable
{
    // Not a whole number of bands high.
    const int Width = 160, Height = 100;

    // Not the default colour, which a rasteriser that has drawn nothing yet would take for the one it kept.
    static readonly Color Sky = Color.Rgb(0x1B8FC4);

    readonly PaintedScene _scene = new();
    readonly Rasteriser _rasteriser = new();

    public void Dispose()
    {
        _rasteriser.Dispose();
        _scene.Dispose();
    }

    [Theory]
    [InlineData(false, 255)]
    [InlineData(true, 128)]
    public void Tiles_that_fill_the_screen_cover_every_sample_exactly_once(bool isTransparent, int alpha)
    {
        var material = new Material { Tint = Color.White with { A = (byte)alpha }, IsTransparent = isTransparent };
        for (var i = 0; i < 32 * 32; i++)
            Put(new(4 * (i % 32 - 16), 0, 4 * (i / 32 - 16)), side: 4).Material = material;

        Assert.Equal(alpha, Assert.Single(Draw().Distinct()).A);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void A_later_square_shows_only_if_it_is_nearer(float height, bool shows)
    {
        Put(Vector3.Zero, side: 20);
        Put(new(0, height, 0), side: 20).Material = new() { Tint = Color.Black };

        Assert.Equal(shows ? Color.Black : Sand, Draw()[Height / 2 * Width + Width / 2]);
    }

    [Fact]
    public void Edges_are_smoothed_by_the_share_of_each_pixel_that_is_covered()
    {
        Put(Vector3.Zero, side: 20);

        var pixels = Draw();

        var area = 20 * 20 * MathF.Sin(float.DegreesToRadians(40)) * MathF.Pow(Height / (2 * _scene.Camera.Size), 2);
        Assert.InRange(pixels.Sum(pixel => pixel.Alpha) / area, 0.99, 1.01);
        Assert.Equal([0, 64, 128, 191, 255], pixels.Select(pixel => (int)pixel.A).Distinct().Order());
    }

    [Fact]
    public void The_picture_kept_from_the_last_frame_equals_one_drawn_whole_whatever_changes()
    {
        // On the ground, which takes shadows: each of the two rasterisers must be given every tile of them.
        const int Unseen = 3;
        var whole = new Rasteriser { KeepsScenery = false };
        Put(Vector3.Zero, side: 40, isStatic: true);
        var hut = Put(new(4, 3, 4), side: 5, isStatic: true);
        var roof = Put(Sunlight.ToSun * (6 / Sunlight.ToSun.Y), side: 6, isStatic: true);
        (roof.Owner.Layer, _scene.Camera.LayerMask) = (Unseen, Layers.WorldMask & ~(1 << Unseen));
        var walker = Put(new(-6, 1, 0), side: 3);
        walker.Material = new Material { Tint = Color.Rgb(0x2060A0), IsTransparent = true };
        var (size, background) = ((Width, Height), Sky);
        var far = new Vector3(500, 0, 500);
        Action[] changes =
        [
            () => { },
            () => walker.Owner.Position += new Vector3(0.3f, 0, 0.2f),
            () => walker.Owner.Position = new(60, 1, 60),
            () => walker.Owner.Position = new(2, 4, 2),
            () => _scene.Camera.Owner.Position += new Vector3(1.5f, 0, 0),
            () => hut.Material = new Material { Tint = Color.Black },
            () => hut.Owner.DestroyNow(),
            // Out of sight, so that only the shadow on the ground changes.
            () => roof.Owner.DestroyNow(),
            () => background = Color.Rgb(0x305070),
            () => _rasteriser.KeepsScenery = false,
            () => _rasteriser.KeepsScenery = true,
            () => size = (1, 1),
            () => size = (Width + 7, Height),
            () => size = (Width, Height),
            // Nothing still left in view: a record of no scenery is not a kept picture.
            () => (_scene.Camera.Owner.Position, walker.Owner.Position) = (_scene.Camera.Owner.Position + far, walker.Owner.Position + far),
        ];

        // As a host holds it, given only the rows that changed.
        var screen = new Color[Width * Height];
        foreach (var change in changes)
        {
            change();
            for (var frame = 0; frame < 12; frame++, _scene.Host.Step())
            {
                walker.Owner.Position += new Vector3(0.05f, 0, 0);
                var list = _scene.Paint();
                Color[] expected = [.. whole.Draw(list, _scene.Painter.Shadows, background, size.Item1, size.Item2)];
                var kept = _rasteriser.Draw(list, _scene.Painter.Shadows, background, size.Item1, size.Item2);
                if (screen.Length != kept.Count)
                    screen = new Color[kept.Count];
                foreach (var (top, rows) in _rasteriser.Changes)
                    kept.AsSpan(top * size.Item1, rows * size.Item1).CopyTo(screen.AsSpan(top * size.Item1));

                Assert.Equal(expected, kept.ToArray());
                Assert.Equal(expected, screen);
            }
        }
    }

    [Fact]
    public void What_moves_is_drawn_as_far_as_it_reaches_however_little_it_reaches_into_a_square()
    {
        var whole = new Rasteriser { KeepsScenery = false };
        Put(Vector3.Zero, side: 60, isStatic: true);

        // Turned square to the view, so that its right edge stands upright on the screen and covers whole columns of samples.
        var walker = Put(new(6, 1, -6), side: 6);
        walker.Owner.Rotation = Angles.FromEuler(0, 45, 0);
        walker.Material = new Material { Tint = Color.Black };
        var right = Vector3.Normalize(new(-1, 0, 1));

        // A quarter of a pixel a frame, across more than two squares of the screen.
        for (var frame = 0; frame < 300; frame++, _scene.Host.Step())
        {
            walker.Owner.Position += right / 8;
            var list = _scene.Paint();
            Assert.Equal([.. whole.Draw(list, _scene.Painter.Shadows, Sky, Width, Height)], Draw(list, (Width, Height)));
        }
    }

    [Fact]
    public void A_rasteriser_gives_back_its_kept_samples_as_soon_as_it_is_disposed()
    {
        Put(Vector3.Zero, side: 20, isStatic: true);
        for (var frame = 0; frame < 3; frame++)
            Draw();
        Assert.True(_rasteriser.HasKeptSamples);

        _rasteriser.Dispose();
        Assert.False(_rasteriser.HasKeptSamples);
    }

    [Fact]
    public void A_window_dragged_larger_a_pixel_a_frame_makes_the_picture_anew_only_now_and_then()
    {
        const int Frames = 100;
        Put(Vector3.Zero, side: 20, isStatic: true);
        var list = _scene.Paint();
        Draw(list, (Width, Height));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 1; frame <= Frames; frame++)
            _rasteriser.Draw(list, _scene.Painter.Shadows, Sky, Width + frame, Height + frame);

        // Made anew in every frame, the buffers would take about a hundred times the last picture.
        var picture = (Width + Frames) * (Height + Frames) * 4;
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10 * picture);
    }

    Color[] Draw(SceneDrawList list, (int Width, int Height) size) =>
        [.. _rasteriser.Draw(list, _scene.Painter.Shadows, Sky, size.Width, size.Height)];

    Color[] Draw() => [.. _rasteriser.Draw(_scene.Paint(), _scene.Painter.Shadows, background: default, Width, Height)];
}
