/*
 * Checks what the painter makes of a scene: which corners and cameras it draws, in what order, at
 * which place, and at what cost in memory. The tests put things into a scene of their own, held in
 * _scene and disposed of after each test, then read back the drawn corners, the frame's cameras or
 * a whole paint. Motion and memory show only over several frames, so those two tests also step the
 * host between paints.
 */
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;
using static Tollbrink.Engine.Tests.Rendering.PaintedScene;

namespace Tollbrink.Engine.Tests.Rendering;

public sealed class ScenePainterTests : IDisposable
{
    readonly PaintedScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, -3)] // mirrored and stretched
    public void Only_the_top_of_a_square_is_drawn_and_in_its_true_colour(bool isStatic, float scaleX)
    {
        // A scale of -3 reverses the winding of the triangles, so choosing sides by winding alone
        // would keep the bottom and drop the top. Six corners are the two triangles of a single
        // face.
        Put(Vector3.Zero, isStatic: isStatic).Owner.LocalScale = new(scaleX, 1, 1);

        var corners = _scene.Corners();

        Assert.Equal(6, corners.Count);
        Assert.All(corners, corner => Assert.Equal(Sand, corner.Color));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9999)]
    public void A_point_is_drawn_where_the_camera_says_that_it_is(float far)
    {
        // Around 9999 neighbouring floats lie about 0.001 apart, so precision lost far from the
        // origin would show up as a shifted pixel.
        _scene.Camera.Owner.Position = new(far);
        var at = new Vector3(far) + new Vector3(7, 2, -4);
        Put(at, side: 0.002f, isStatic: true);

        var clip = Vector3.Transform(_scene.Corners()[0].Position, _scene.Paint().View.Projection);

        // Clip coordinates run from -1 to 1, so adding one and halving gives a share of the
        // screen: 0 falls on its middle.
        var pixel = (new Vector2(clip.X, clip.Y) + Vector2.One) / 2 * _scene.Host.ScreenSize;
        Assert.InRange(Vector2.Distance(pixel, _scene.Camera.WorldToScreen(at)), 0, 0.05);
        Assert.InRange(clip.Z, 0, 1);
    }

    [Fact]
    public void What_is_off_screen_or_on_another_layer_is_left_out()
    {
        Put(new(60, 0, -60)).Seen += () => Assert.Fail("It is off screen.");
        Put(new(-60, 0, 60), isStatic: true);
        Put(Vector3.Zero).Owner.Layer = Layers.Ui;
        Put(Vector3.Zero, isStatic: true).Owner.Layer = Layers.Ui;

        Assert.Empty(_scene.Corners());
    }

    [Fact]
    public void The_last_base_camera_is_drawn_with_its_live_overlays()
    {
        Camera Add(bool overlay, float depth) => new SceneObject("Other").Add(new Camera { IsOverlay = overlay, Depth = depth });
        var preview = Add(false, 1);
        var ui = Add(true, 2);
        var off = Add(true, 3);
        // The disabled overlay is listed ahead of the live one, so the result shows that it is
        // skipped and not that the list was cut short.
        preview.Overlays.AddRange([off, ui]);
        off.Enabled = false;

        Assert.Equal([preview, ui], _scene.Painter.BeginFrame().ToArray());
        preview.Owner.DestroyNow();
        Assert.Equal([_scene.Camera], _scene.Painter.BeginFrame().ToArray());
    }

    [Fact]
    public void Transparent_things_are_drawn_from_back_to_front()
    {
        // The heights neither rise nor fall, so the order of adding cannot pass for a sorted one.
        foreach (var height in (int[])[2, 3, 1])
            Put(new(0, height, 0)).Material = new Material { IsTransparent = true };

        Assert.Equal([1, 2, 3], _scene.Corners().Select(corner => corner.Position.Y).Distinct());
    }

    [Fact]
    public void A_walker_is_drawn_at_an_even_pace_and_is_left_where_the_game_put_it()
    {
        var walker = Put(Vector3.Zero).Owner;
        walker.Add<SmoothMotion>();
        walker.Add<Walking>();
        _scene.Host.Step(2);

        List<float> drawn = [];
        for (var frame = 0; frame < 12; frame++)
        {
            _scene.Host.Step();
            drawn.Add(_scene.Corners()[0].Position.X);
        }

        // A fixed step of 0.02 s moves the walker by 0.12, while a frame is due 6 / 60 = 0.1.
        // Without smoothing some frames would show 0.12 and others 0.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(Walking.Speed / 60, pair.Second - pair.First, 0.001));
        Assert.Equal(Walking.Speed * Time.FixedDelta * Time.FixedSteps, walker.Position.X, 0.001);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Put(Vector3.Zero, isStatic: true);
        Put(Vector3.UnitY).Owner.Add<BlobShadow>();
        Put(-Vector3.UnitY).Material = new Material { Ripples = true, Swell = 0.1f };
        new SceneObject("Wake").Add(new ParticleEmitter { Style = new() { Rate = 30, Life = (0.5f, 0.5f) }, PlaysWhenEnabled = true });

        long AllocatedInTwoSeconds() => Enumerable.Range(0, 120).Sum(_ =>
        {
            _scene.Host.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            _scene.Paint();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // The first run's count is dropped, as buffers may still grow while things settle. From
        // then on even one allocated byte fails the test.
        AllocatedInTwoSeconds();
        Assert.Equal(0, AllocatedInTwoSeconds());
    }

    sealed class Walking : Component, IFixedUpdatable
    {
        public const float Speed = 6;

        public void FixedUpdate() => Owner.Position += Vector3.UnitX * (Speed * Time.FixedDelta);
    }
}
