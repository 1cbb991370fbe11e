using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>A gloved hand whose fingertip is at its place.</summary>
public sealed class PointingHand : Component, ILateUpdatable
{
    /// <summary>The hand type that taps. Type 0 only points.</summary>
    public const int Tapping = 1;

    const float _SIZE = 190;
    const float _TAP_SECONDS = 0.45f;
    const float _RIPPLE_ALPHA = 0.45f;

    /// <summary>Where the tapping glove draws back to from its tip, in layout units.</summary>
    static readonly Vector2 _drawnBack = new(26, -34);

    /// <summary>Frames between two looks at what the hand would hide: windows slide in under it as it shows.</summary>
    const int _LOOK_EVERY = 6;

    /// <summary>How far into its target the fingertip stays from a corner, as a share of the target's size.</summary>
    const float _CORNER_INSET = 0.2f;

    /// <summary>A target no larger than this many hands is a button, which a tap anywhere answers; a panel is tapped at its spot.</summary>
    const float _BUTTON_HANDS = 3.2f;

    // The sides that the hand can come from, as scales about its tip.
    static readonly Vector3[] _sides = [new(1, 1, 1), new(-1, 1, 1), new(1, -1, 1), new(-1, -1, 1)];

    readonly TargetPin _pin = new();
    readonly UiRect[] _handType;
    SceneObject? _target;
    Vector2 _offset;
    int _framesToLook;

    public PointingHand(Kit ui)
    {
        ui.Root.Rect.PinnedAt(Anchor.Center).Sized(2, 2).Passive().With(_pin).Hidden();
        var tapping = Glove();
        // A wash at most, through which a button's label reads, as it spreads over the button; unseen until the first tap.
        var ripple = ui.Icon(GuideSprites.Ripple, 130).PinnedAt(Anchor.Center);
        ripple.Alpha = 0;
        _handType = [ui.Area(Glove()), ui.Area(ripple, tapping)];

        new Sequence()
            .Append(tapping.Rect.TweenOffset(Vector2.Zero, _TAP_SECONDS).Eased(Ease.InQuad))
            .Append(tapping.Rect.TweenOffset(_drawnBack, _TAP_SECONDS))
            .Join(Tween.Between(0f, 1f, _TAP_SECONDS, t => (ripple.Owner.LocalScale, ripple.Alpha) = (new(0.3f + t), _RIPPLE_ALPHA * (1 - t * t))))
            .Repeat()
            .BoundTo(ui.Root);

        Image Glove()
        {
            var glove = ui.Icon(GuideSprites.Hand, _SIZE).PinnedAt(Anchor.Center).Named("Glove");
            glove.Rect.Pivot = new(0.17f, 0.92f);
            return glove;
        }
    }

    /// <summary>Whether a tap at a pixel does what the hand asks for; a corner of the target is tried only where it does.</summary>
    public Func<Vector2, bool>? CanTapAt { get; set; }

    /// <summary>In pixels.</summary>
    public Vector2 Tip => Owner.Rect.ScreenArea.Center;

    /// <summary>In pixels: where the glove is now, while it shows.</summary>
    public Region? Glove => IsLive && _handType.FirstOrDefault(variant => variant.Owner.ActiveSelf)?.Owner.Find("Glove") is { } glove
        ? glove.Rect.ScreenArea
        : null;

    /// <param name="rotation">Degrees about the upright axis: 180 mirrors the hand.</param>
    public void PointAt(SceneObject target, Vector2 offset, float rotation, int handType, bool glides = true)
    {
        (_target, _offset, _framesToLook) = (target, offset, 0);
        _pin.MoveTo(target, offset, glides);
        Owner.LocalEuler = new(0, rotation, 0);
        foreach (var (index, variant) in _handType.Index())
            variant.SetActive(index == handType);
    }

    /// <summary>
    /// The hand points at its spot, or from a corner of its target, from the side where it hides the least text: above all
    /// the target's own label and price. Off the screen it would hang out of sight.
    /// </summary>
    public void LateUpdate()
    {
        if (--_framesToLook > 0 || Owner.Parent is not { } parent || _target is not { IsDestroyed: false } target)
            return;

        _framesToLook = _LOOK_EVERY;
        var (screen, tip) = (parent.Rect.ScreenArea, Tip);
        var pixelsPerUnit = screen.Width / Math.Max(parent.Rect.Area.Width, 1);
        var isOnScreen = target.Layer == FrameworkDefine.UI_LAYER && target.HasRect;
        var aim = isOnScreen ? target.Rect.ScreenArea : new Region(tip, tip);
        var spot = aim.Center + _offset * pixelsPerUnit;
        var texts = LabelAudit.Shown().Select(label => label.ScreenTextArea).ToList();

        var gloves = _sides.Select(side => (Side: side, Glove: _GloveFrom(side, tip, pixelsPerUnit))).ToList();
        if (gloves.Any(hand => hand.Glove is null))
            return;

        // The guide's own spot stands, from the first side that keeps the hand on the screen, unless it hides some text.
        var best = (Side: Owner.LocalScale, Offset: _offset, Hidden: float.MaxValue);
        foreach (var (side, glove) in gloves)
        {
            var area = new Region(glove!.Value.Min + spot, glove.Value.Max + spot);
            if (area.Intersect(screen) == area)
            {
                best = (side, _offset, texts.Any(text => !text.Intersect(area).IsEmpty) ? float.MaxValue : 0);
                break;
            }
        }

        // A corner is kept in the target's own units, which hold through a resize.
        var size = isOnScreen ? target.Rect.AreaIn(parent.Rect).Size : Vector2.Zero;
        var isButton = isOnScreen && Math.Max(size.X, size.Y) <= _BUTTON_HANDS * _SIZE;
        foreach (var (side, glove) in best.Hidden > 0 ? gloves : [])
        {
            var corner = new Vector2(MathF.Sign(glove!.Value.Center.X), MathF.Sign(glove.Value.Center.Y)) * size * (0.5f - _CORNER_INSET);
            // The corner on the glove's side, or the middle of either edge that meets there.
            Vector2[] points = [corner, corner with { X = 0 }, corner with { Y = 0 }];
            foreach (var offset in points.Where(point => isButton && CanTapAt?.Invoke(aim.Center + point * pixelsPerUnit) != false).Prepend(_offset))
            {
                var point = aim.Center + offset * pixelsPerUnit;
                var hidden = _Hidden(new(glove.Value.Min + point, glove.Value.Max + point), aim, screen, texts);
                if (hidden < best.Hidden - 1)
                    best = (side, offset, hidden);
            }
        }

        Owner.LocalScale = best.Side;
        _pin.Shift(best.Offset);
    }

    /// <summary>Where the glove reaches from a side, tapping included, about its tip.</summary>
    Region? _GloveFrom(Vector3 side, Vector2 tip, float pixelsPerUnit)
    {
        Owner.LocalScale = side;
        if (_handType.FirstOrDefault(variant => variant.Owner.ActiveSelf)?.Owner.Find("Glove") is not { } glove)
            return null;

        // From the tap to the glove drawn back, wherever it is in between now.
        var holder = glove.Parent!;
        var (across, up) = (holder.ToWorld(Vector3.UnitX) - holder.ToWorld(Vector3.Zero), holder.ToWorld(Vector3.UnitY) - holder.ToWorld(Vector3.Zero));
        var mirror = new Vector2(MathF.Sign(across.X), MathF.Sign(up.Y)) * pixelsPerUnit;
        var area = glove.Rect.ScreenArea;
        var (tap, back) = (-glove.Rect.Offset * mirror, (_drawnBack - glove.Rect.Offset) * mirror);
        return new(Vector2.Min(area.Min + tap, area.Min + back) - tip, Vector2.Max(area.Max + tap, area.Max + back) - tip);
    }

    /// <summary>
    /// The text that the glove would cover, in square pixels: the target's own many times over, and any of the glove off the
    /// screen more still.
    /// </summary>
    static float _Hidden(Region glove, Region aim, Region screen, List<Region> texts)
    {
        var hidden = (_AreaOf(glove) - _AreaOf(glove.Intersect(screen))) * 1000;
        foreach (var text in texts)
            hidden += _AreaOf(glove.Intersect(text)) * (aim.Intersect(text).IsEmpty ? 1 : 50);
        return hidden;
    }

    static float _AreaOf(Region region) => region.IsEmpty ? 0 : region.Width * region.Height;
}
