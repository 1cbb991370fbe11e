using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>Dims the screen but for a framed opening.</summary>
public sealed class GuideMark : Component
{
    const float _DEFAULT_SIDE = 400;
    const float _BEYOND_ANY_SCREEN = 16_000;

    /// <summary>How far the ring reaches out of the opening, in layout units.</summary>
    const float _RING_REACH = 14;

    /// <summary>What lies outside the opening shows through this.</summary>
    public static readonly Color Dimming = Theme.Dusk.WithAlpha(0.36f);

    readonly TargetPin _pin = new();
    Tween? _resize;

    public GuideMark(Kit ui)
    {
        ui.Root.Rect.PinnedAt(Anchor.Center).Passive().With(_pin).Hidden();
        ui.Panel(GuideSprites.Hole, Dimming).Filling();
        Shade(Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom, new(2 * _BEYOND_ANY_SCREEN, _BEYOND_ANY_SCREEN));
        Shade(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top, new(2 * _BEYOND_ANY_SCREEN, _BEYOND_ANY_SCREEN));
        Shade(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Right, new(_BEYOND_ANY_SCREEN, 0));
        Shade(Anchor.BottomRight, Anchor.TopRight, Anchor.Left, new(_BEYOND_ANY_SCREEN, 0));
        ui.Panel(Panels.Ring, Theme.Gold).Filling(-7).With(new YoyoImageAlpha { end = 0.7f, duration = 0.6f }).SliceScale = 1.5f;

        void Shade(Vector2 from, Vector2 to, Vector2 pivot, Vector2 size)
        {
            var rect = ui.Area().With(new Image { Color = Dimming }).Floating();
            rect.AnchorMin = from;
            rect.AnchorMax = to;
            rect.Pivot = pivot;
            rect.Size = size;
        }
    }

    public void Frame(SceneObject target, Vector2 offset, Vector2 size)
    {
        size = _TakingInWords(target, offset, new(Side(size.X), Side(size.Y)));
        _resize?.Kill();
        if (Owner.ActiveSelf)
            _resize = Owner.Rect.TweenSize(size, TargetPin.GlideSeconds);
        else
            Owner.Rect.Size = size;
        _pin.MoveTo(target, offset);

        static float Side(float asked) => asked < 0.1f ? _DEFAULT_SIDE : asked;
    }

    /// <summary>An opening grows to take in whole any of its target's words that it would cut, and its ring with them.</summary>
    Vector2 _TakingInWords(SceneObject target, Vector2 offset, Vector2 size)
    {
        if (target.Layer != FrameworkDefine.UI_LAYER || !target.HasRect || Owner.Parent is not { } parent)
            return size;

        var (area, screen) = (parent.Rect.Area, parent.Rect.ScreenArea);
        var unitsPerPixel = area.Size / screen.Size;
        var centre = target.Rect.AreaIn(parent.Rect).Center + offset;
        var half = size / 2;
        foreach (var label in target.GetAllInChildren<Label>().Where(label => label is { IsLive: true, Text: not "" }))
        {
            var pixels = label.ScreenTextArea;
            var text = new Region(area.Min + (pixels.Min - screen.Min) * unitsPerPixel, area.Min + (pixels.Max - screen.Min) * unitsPerPixel);
            var ring = new Region(centre - half - new Vector2(_RING_REACH), centre + half + new Vector2(_RING_REACH));
            if (!text.Intersect(ring).IsEmpty)
                half = Vector2.Max(half, Vector2.Max(Vector2.Abs(text.Min - centre), Vector2.Abs(text.Max - centre)) + new Vector2(_RING_REACH));
        }
        return half * 2;
    }
}
