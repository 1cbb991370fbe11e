/*
 * Checks the draw lists that UiPainter makes: pixel alignment, how often sprites are rasterised,
 * how new glyphs wait for time, the atlas budget and sliced sprites. Paint runs the whole path of
 * a frame: a host step, BeginFrame with an optional time allowance, then the painting itself.
 * Sprites from Counted raise _rasterised when their drawing callback runs, which tells a fresh
 * raster from a reused one. A quad is four vertices in the list, so quads are counted by dividing
 * by four.
 */
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Tweens;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Tests.Ui;

public class PaintingTests : UiTest
{
    int _rasterised;

    [Fact]
    public void At_rest_on_a_small_screen_every_texel_lands_on_a_pixel()
    {
        // The canvas scale becomes 800 / 1920, so neither sizes nor offsets come out as whole
        // pixels by themselves.
        Host.ScreenSize = new(1281, 800);
        var icon = Put(new Image { Sprite = Counted() }, 77, 53);
        icon.Rect.Offset = new(13.3f, -7.7f);
        Put(new Label { Text = "Harbour", OutlineWidth = 3 }, parent: icon);

        var list = Paint();

        var page = Assert.Single(list.Batches.ToArray()).Page;
        // One quad for the icon, and two for each of the seven letters: the outline and the letter
        // itself.
        Assert.Equal(1 + 2 * 7, list.Vertices.Length / 4);
        foreach (var quad in list.Vertices.ToArray().Chunk(4))
        {
            Assert.Equal(Vector3.Round(quad[0].Position), quad[0].Position);
            // Times the page size, the UV span is a number of texels, which must equal the quad's
            // size in pixels.
            Assert.Equal((quad[2].Position - quad[0].Position).AsVector2(), Vector2.Abs(quad[2].Uv - quad[0].Uv) * page.Width);
        }
    }

    [Fact]
    public void A_sprite_is_rasterised_only_when_drawn_and_only_a_few_times_as_it_grows()
    {
        var icon = Put(new Image { Sprite = Counted() }, 100, 100);
        // A click needs the icon's area but paints nothing, so it must not rasterise the sprite.
        Host.Click(Middle(icon));
        Assert.Equal(0, _rasterised);

        icon.Owner.LocalScale = new(0.3f);
        icon.Owner.ScaleTo(1.9f, 1);
        for (var frame = 0; frame < 90; frame++)
            Paint();

        // At least two, as the small raster will not do for the grown icon; at most four, so the
        // other frames reuse one.
        Assert.InRange(_rasterised, 2, 4);
    }

    [Fact]
    public void A_new_text_shows_whole_or_waits_for_a_frame_with_time_for_its_glyphs()
    {
        var spendsTheFrame = Put(new Image { Sprite = Slow() }, 100, 100);
        var label = Put(new Label { Text = "Harbour" }, 600, 100);
        const int Letters = 7;

        // Sleeping a millisecond uses up the one-tick allowance, so the label waits. On the next
        // paint the icon's raster is there already and the seven letters appear together.
        Assert.Equal(1, Quads(Paint(TimeSpan.FromTicks(1))));
        Assert.Equal(1 + Letters, Quads(Paint(TimeSpan.FromTicks(1))));

        // Once shown, a text draws its new glyphs in any frame; a new one whose glyphs are all there has nothing to wait for.
        spendsTheFrame.Sprite = Slow();
        label.Text = "Harbour quay";
        Put(new Label { Text = "Harbour" }, 600, 100);
        // The icon, "Harbour" twice and the four letters of "quay"; the space makes no quad. Only
        // q and y are new glyphs, and they belong to the label already shown.
        Assert.Equal(1 + 2 * Letters + 4, Quads(Paint(TimeSpan.FromTicks(1))));

        static int Quads(UiDrawList list) => list.Vertices.Length / 4;
        static Sprite Slow() => Sprite.Drawn(new(64), _ => Thread.Sleep(1));
    }

    [Fact]
    public void The_atlas_stays_within_its_budget_and_keeps_drawing()
    {
        var icon = Put(new Image(), 300, 300);
        Dictionary<AtlasPage, Texture> textures = [];
        for (var frame = 0; frame < 200; frame++)
        {
            icon.Sprite = Counted();
            var page = Paint().Batches[0].Page;
            // Plays the renderer, which gives a page its texture on first use. The atlas disposes
            // of the texture when it drops the page, so the count below shows how many pages live
            // on.
            page.Texture ??= textures[page] = new();
            Assert.False(textures[page].IsDisposed);
        }

        Assert.True(textures.Count > 20);
        Assert.InRange(textures.Values.Count(texture => !texture.IsDisposed), 1, 8);
    }

    /// <summary>
    /// The caps are 20 wide. Half of 300 is 150, so the right cap starts at 130. A tenth is 30,
    /// less than two caps, so each is cut to 15 and no middle is left.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 20, 280, 300 })]
    [InlineData(0.5f, new[] { 0, 20, 130, 150 })]
    [InlineData(0.1f, new[] { 0, 15, 30 })] // too short for its caps, which are cut
    [InlineData(0, new int[0])]
    public void A_sliced_bar_keeps_its_caps_as_it_fills(float fill, int[] edges)
    {
        var sprite = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" data-slice="20 20 20 20">
              <rect width="64" height="64" rx="20"/>
            </svg>
            """);
        Put(new Image { Sprite = sprite, FillMode = FillMode.LeftToRight, Fill = fill }, 300, 60).Rect.Pin(Anchor.BottomLeft);

        Assert.Equal(edges, Paint().Vertices.ToArray().Select(vertex => (int)vertex.Position.X).Distinct().Order());
    }

    Sprite Counted() => Sprite.Drawn(new(64), _ => _rasterised++);

    UiDrawList Paint(TimeSpan? allowance = null)
    {
        Host.Step();
        UiPainter.BeginFrame(allowance);
        return UiPainter.Paint(null);
    }

    sealed class Texture : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
