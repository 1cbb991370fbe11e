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
        var opening = _Opening(target, offset, new(Side(size.X), Side(size.Y)));
        _resize?.Kill();
        if (Owner.ActiveSelf)
            _resize = Owner.Rect.TweenSize(opening.Size, TargetPin.GlideSeconds);
        else
            Owner.Rect.Size = opening.Size;
        _pin.MoveTo(target, offset + opening.Center);

        static float Side(float asked) => asked < 0.1f ? _DEFAULT_SIDE : asked;
    }

    /// <summary>
    /// About the asked spot, in layout units. The opening grows on each side to take in whole any of its target's words that its
    /// ring would cut; then, where the ring would reach onto another text, it draws in on the side of that text as far as it
    /// must, but never onto the target or the target's own words.
    /// </summary>
    Region _Opening(SceneObject target, Vector2 offset, Vector2 size)
    {
        var asked = new Region(-size / 2, size / 2);
        if (target.Layer != FrameworkDefine.UI_LAYER || !target.HasRect || Owner.Parent is not { } parent)
            return asked;

        var centre = target.Rect.AreaIn(parent.Rect).Center + offset;
        var reach = new Vector2(_RING_REACH);
        var own = target.GetAllInChildren<Label>().Where(label => label is { IsLive: true, Text: not "" }).ToList();
        var ownTexts = own.Select(label => _AreaOf(label, centre)).ToList();
        var targetArea = target.Rect.AreaIn(parent.Rect);
        var least = _TakingIn(new Region(targetArea.Min - centre, targetArea.Max - centre).Intersect(asked), ownTexts);
        var opening = _TakingIn(asked, ownTexts);
        foreach (var text in LabelAudit.Shown().Except(own).Where(label => label.Owner.GetInParents<GuideView>() == null)
            .Select(label => _AreaOf(label, centre)))
        {
            if (text.Intersect(new Region(opening.Min - reach, opening.Max + reach)).IsEmpty)
                continue;

            // Each side that would leave the text clear, and of them the one that gives up the least.
            (float Loss, Region Opening)[] sides =
            [
                (opening.Max.X - (text.Min.X - _RING_REACH), opening with { Max = opening.Max with { X = text.Min.X - _RING_REACH } }),
                ((text.Max.X + _RING_REACH) - opening.Min.X, opening with { Min = opening.Min with { X = text.Max.X + _RING_REACH } }),
                (opening.Max.Y - (text.Min.Y - _RING_REACH), opening with { Max = opening.Max with { Y = text.Min.Y - _RING_REACH } }),
                ((text.Max.Y + _RING_REACH) - opening.Min.Y, opening with { Min = opening.Min with { Y = text.Max.Y + _RING_REACH } }),
            ];
            var kept = sides.Where(side => side.Opening.Intersect(least) == least).OrderBy(side => side.Loss).FirstOrDefault();
            if (kept.Loss > 0)
                opening = kept.Opening;
        }
        return opening;
    }

    /// <summary>Grows an opening on each side to take in whole any of the texts that its ring would cut, with its ring.</summary>
    static Region _TakingIn(Region opening, List<Region> texts)
    {
        var reach = new Vector2(_RING_REACH);
        foreach (var text in texts)
        {
            if (!text.Intersect(new Region(opening.Min - reach, opening.Max + reach)).IsEmpty)
                opening = new(Vector2.Min(opening.Min, text.Min - reach), Vector2.Max(opening.Max, text.Max + reach));
        }
        return opening;
    }

    /// <summary>A label's text, in the units of the screen's layout, about a point.</summary>
    Region _AreaOf(Label label, Vector2 about)
    {
        var parent = Owner.Parent!;
        var (area, screen) = (parent.Rect.Area, parent.Rect.ScreenArea);
        var unitsPerPixel = area.Size / screen.Size;
        var pixels = label.ScreenTextArea;
        var min = area.Min + (pixels.Min - screen.Min) * unitsPerPixel - about;
        return new(min, min + pixels.Size * unitsPerPixel);
    }
}
