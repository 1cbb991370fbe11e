/*
 * Checks the audit that finds texts hidden by something drawn over them. Each test lays out labels
 * and images, and Audit steps the host once, so that the layout is current, before it collects the
 * covered texts. What counts is the order of drawing, how solid the upper thing is, and whether it
 * meets the letters.
 */
using SkiaSharp;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Engine.Tests.Ui;

public class CoverAuditTests : UiTest
{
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
        // The background is the label's parent and is drawn before it, so it cannot cover it,
        // however solid it is.
        var back = Put(new Image { Color = Color.White }, 500, 200);
        Put(new Label { Text = "Harbour", FontSize = 40 }, 300, 60, back);
        Put(new Image { Color = Color.White.WithAlpha(0.3f) }, 400, 100);
        var half = Put(new Image { Sprite = HalfSolid }, 400, 100);
        // Moved by 200, the picture reaches from -400 to 0 about the middle. Its solid half ends
        // at -200, and the label begins only at -150.
        half.Rect.Offset = new(-200, 0);

        Assert.Empty(Audit());
    }

    [Fact]
    public void A_canvas_of_a_higher_order_covers_whatever_it_lies_over_and_only_that()
    {
        var label = Put(new Label { Text = "Harbour", FontSize = 40 }, 300, 60);
        var popup = new SceneObject("Popup", Screen.Owner).Add<Canvas>();
        popup.SortOrder = 1;
        var badge = Put(new Image { Color = Color.Black }, 60, 60, popup);
        // The badge spans 20 to 80 from the middle, so it hides only some of the letters. The
        // other label lies 300 away and must not be reported, although the popup's canvas is above
        // it too.
        badge.Rect.Offset = new(50, 0);
        Put(new Label { Text = "Later", FontSize = 40 }, 300, 60).Rect.Offset = new(0, -300);

        var covering = Assert.Single(Audit());

        Assert.Equal((label, (Visual)badge), (covering.Text, covering.Above));
        Assert.InRange(covering.Share, 0.1f, 0.6f);
    }

    List<Covering> Audit()
    {
        Host.Step();
        return CoverAudit.Run();
    }
}
