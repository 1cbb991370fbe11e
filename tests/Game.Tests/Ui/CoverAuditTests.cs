/*
 * Lays labels and images on a bare screen and checks which text CoverAudit reports as hidden, by
 * what, and to what share. Put builds the scene, the order of its calls being the order of drawing
 * among siblings, and Audit then steps the host once and runs the audit. xUnit makes a new
 * instance of the class for each test, so host, screen and audit start afresh.
 */
using SkiaSharp;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Drawing;
using Tollbrink.Playtest.Shots;

namespace Tollbrink.Game.Tests.Ui;

/// <summary>The harness's look for texts that something hides, on a bare screen on which a layout unit is a pixel.</summary>
public sealed class CoverAuditTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the host is started before the screen's object is
    /// made.
    /// </summary>
    readonly HeadlessHost _host = new HeadlessHost { ScreenSize = new(1080, 1920) }.Start();
    readonly ScreenCanvas _screen = new SceneObject("Screen").Add<ScreenCanvas>();
    readonly CoverAudit _audit = new();

    // Solid on its left half, clear on its right.
    static readonly Sprite HalfSolid = Sprite.Drawn(new(64), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, 32, 64, paint);
    });

    [Fact]
    public void What_is_drawn_after_a_text_and_is_solid_over_its_letters_covers_it()
    {
        var label = Put(new Label { Text = "Harbour", FontSize = 40 }, 300, 60);
        var card = Put(new Image { Color = Color.White }, 400, 100);

        var covering = Assert.Single(Audit());

        Assert.Equal((label, (Visual)card), (covering.Text, covering.Above));
        Assert.InRange(covering.Share, 0.99f, 1);
    }

    [Fact]
    public void A_background_below_a_wash_over_it_and_the_clear_part_of_a_picture_cover_nothing()
    {
        var back = Put(new Image { Color = Color.White }, 500, 200);
        Put(new Label { Text = "Harbour", FontSize = 40 }, 300, 60, back);
        Put(new Image { Color = Color.White.WithAlpha(0.3f) }, 400, 100);
        // Centred 200 to the left, the picture spans -400 to 0 and is solid up to -200, while the
        // label's box starts at -150: the clear half alone lies over it.
        var half = Put(new Image { Sprite = HalfSolid }, 400, 100);
        half.Rect.Offset = new(-200, 0);

        Assert.Empty(Audit());
    }

    [Fact]
    public void A_canvas_of_a_higher_order_covers_whatever_it_lies_over_and_only_that()
    {
        var label = Put(new Label { Text = "Harbour", FontSize = 40 }, 300, 60);
        var popup = new SceneObject("Popup", _screen.Owner).Add<Canvas>();
        popup.SortOrder = 1;
        // The badge spans 20 to 80 over a label box of -150 to 150, so it hides a part of the
        // letters. The second label lies 300 away, out of its reach.
        var badge = Put(new Image { Color = Color.Black }, 60, 60, popup);
        badge.Rect.Offset = new(50, 0);
        Put(new Label { Text = "Later", FontSize = 40 }, 300, 60).Rect.Offset = new(0, -300);

        var covering = Assert.Single(Audit());

        Assert.Equal((label, (Visual)badge), (covering.Text, covering.Above));
        Assert.InRange(covering.Share, 0.1f, 0.6f);
    }

    [Fact]
    public void It_leaves_the_new_pictures_of_the_atlas_for_the_window_to_take()
    {
        Put(new Label { Text = "Harbour", FontSize = 40 }, 300, 60);
        Audit();

        // A later paint must still find a page with a patch to hand out, which an audit that took
        // the patches itself would have used up.
        var pages = UiPainter.Paint(null).Batches.ToArray().Select(batch => batch.Page).Distinct().ToList();
        Assert.Contains(pages, page => page.TryTakePatch(new byte[4 * page.Width * page.Height], out _));
    }

    public void Dispose() => _host.Dispose();

    List<Covering> Audit()
    {
        _host.Step();
        return _audit.Run();
    }

    /// <summary>Adds a component on an object of its own, in the middle of its parent.</summary>
    T Put<T>(T component, float width, float height, Component? parent = null) where T : Component
    {
        (parent ?? _screen).Owner.AddChild("").Add(component).Owner.Rect.Size = new(width, height);
        return component;
    }
}
