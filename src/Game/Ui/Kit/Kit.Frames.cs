using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

// Each of these makes the whole of a window: its backdrop, its frame and its opening and closing.
public sealed partial class Kit
{
    const float _CORNER = 44;

    public WindowFrame Dialog(int titleId, params ReadOnlySpan<Component> body) => Dialog(Title(titleId), body);

    /// <summary>A card in the middle of a dimmed screen, as tall as its body.</summary>
    public WindowFrame Dialog(Component title, params ReadOnlySpan<Component> body)
    {
        var frame = _Frame(title, Column(body).Padded(Theme.Margin).Gapped(32)).Wide(Theme.DialogWidth);
        _Present(Backdrop(), frame, Align.Center, new Insets(20, 40), KitMotion.Pop);
        return frame;
    }

    public WindowFrame Page(int titleId, params ReadOnlySpan<Component> body) => Page(Title(titleId), body);

    /// <summary>A card nearly as tall as the screen, below the currency bar. One piece of its body should be growing.</summary>
    public WindowFrame Page(Component title, params ReadOnlySpan<Component> body)
    {
        var frame = _Frame(title, Column(body).Padded(32)).Wide(Theme.PageWidth);
        frame.Owner.Rect.MaxSize = new(0, 1900);
        _Present(Backdrop(), frame, Align.Stretch, new Insets(20, 170, 20, 50), KitMotion.Pop);
        return frame;
    }

    /// <summary>A card that slides up from the bottom edge and leaves the map undimmed. A click beside it acts as the back key.</summary>
    public WindowFrame Sheet(Component title, params ReadOnlySpan<Component> body)
    {
        var frame = _Frame(title, Column(body).Padded(32, 28, 32, 32 + _CORNER)).Wide(Theme.PageWidth + 20);
        _Present(Backdrop(0).With(new SheetBackdrop()), frame, Align.End, new Insets(0, 170, 0, -_CORNER), KitMotion.Slide);
        return frame;
    }

    /// <summary>Pieces straight on a dark backdrop, for a celebration or a wait.</summary>
    public UiRect Spotlight(params ReadOnlySpan<Component> body) => _Light(Align.Center, new Insets(20, 40), body);

    /// <summary>The same at the foot of the screen, clear of a card that the device stands in its middle.</summary>
    public UiRect Footlight(params ReadOnlySpan<Component> body) => _Light(Align.End, new Insets(20, 40, 20, 160), body);

    UiRect _Light(Align alignY, Insets margin, ReadOnlySpan<Component> body)
    {
        var column = Column(body).Gapped(36).Wide(Theme.DialogWidth);
        _Present(Backdrop(0.82f), column, alignY, margin, KitMotion.Pop);
        return column;
    }

    /// <summary>Dims the whole screen and stops the pointer.</summary>
    public Image Backdrop(float opacity = 0.55f) => _New(KitMotion.Backdrop, new Image { Color = Theme.Dusk.WithAlpha(opacity) }).Filling();

    /// <summary>A soft shadow, to be the first thing that a piece without a picture of its own holds.</summary>
    public Image Shadow(float opacity = 0.35f) =>
        Panel(Panels.Shadow, Color.Black.WithAlpha(opacity)).Filling(new Insets(-42, -28, -42, -54)).Passive();

    WindowFrame _Frame(Component title, UiRect body)
    {
        var waves = Panel(Panels.Waves, Theme.Shallows.WithAlpha(0.16f)).Passive().Floating();
        waves.Rect.AnchorMin = Anchor.BottomLeft;
        waves.Rect.AnchorMax = Anchor.BottomRight;
        waves.Rect.Pivot = Anchor.Bottom;
        waves.Rect.Size = new(0, 64);
        waves.Rect.Offset = new(0, 8);

        var band = Panel(Panels.Band, Theme.Teal).With(new OverlayLayout()).Padded(132, 18, 132, 24).Holding(waves, title);
        band.Rect.MinSize = new(0, 140);
        var card = Rounded(Theme.Cream, _CORNER).With(_ColumnLayout()).Gapped(0).Holding(band, body.Growing());
        return Overlay(Shadow(), card).Owner.Add(new WindowFrame(this, band, body));
    }

    void _Present(Image backdrop, Component frame, Align alignY, Insets margin, AnimationGraph motion)
    {
        var stage = _Holder(new OverlayLayout { AlignX = Align.Center, AlignY = alignY }, [frame.Named(KitMotion.Frame)]);
        stage.Named(KitMotion.Stage).Filling(margin).With(new UiGroup());
        backdrop.With(new UiGroup()).Owner.SiblingIndex = 0;
        stage.Owner.SiblingIndex = 1;
        root.Add(new UIAnimationListener { Target = root.Add(new Animator { Graph = motion, IsUnscaled = true }) });
    }
}
