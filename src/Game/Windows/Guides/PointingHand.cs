using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>A gloved hand whose fingertip is at its place.</summary>
public sealed class PointingHand : Component, ILateUpdatable
{
    /// <summary>The hand type that taps. Type 0 only points.</summary>
    public const int Tapping = 1;

    /// <summary>In layout units: small enough to find a free place beside a button even in the narrow screen's close rows.</summary>
    const float _SIZE = 160;
    const float _TAP_SECONDS = 0.45f;
    const float _RIPPLE_ALPHA = 0.45f;

    /// <summary>Where the tapping glove draws back to from its tip, in layout units.</summary>
    static readonly Vector2 _drawnBack = new(26, -34);

    /// <summary>Frames between two looks at what the hand would hide: windows slide in under it as it shows.</summary>
    const int _LOOK_EVERY = 6;

    /// <summary>Where on a button the fingertip may rest, as shares of its width and height: never right on its edge.</summary>
    static readonly float[] _tapShares = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.1f, 0.9f, 0.05f, 0.95f];

    /// <summary>Any square pixel of hidden text outweighs a place this many pixels nearer the spot.</summary>
    const float _NEARNESS_BELOW = 10_000;

    /// <summary>In pixels nearer the spot: the hand keeps its place unless another is that much better, so it never jitters.</summary>
    const float _STAYING = 2;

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

    /// <summary>
    /// What a tap at a pixel reaches, where it does what the hand asks for: the hand rests only where a tap answers, and on a
    /// larger target only where it reaches what a tap at the guide's own spot does.
    /// </summary>
    public Func<Vector2, SceneObject?>? AnswerAt { get; set; }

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
    /// The hand points at its spot, or at another point of a button that a tap there answers as well, from the side where the
    /// glove hides the least text all through its tap: none at all where it can, and above all not the target's own label and
    /// price. Off the screen it would hang out of sight. Of the places that hide as little, the nearest the spot wins.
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
        var texts = _TextsInSight(target);

        // Trying the sides turns the hand.
        var now = (Side: Owner.LocalScale, Offset: _pin.Offset);
        var gloves = _sides.Select(side => (Side: side, Glove: _GloveFrom(side, tip, pixelsPerUnit))).ToList();
        if (gloves.Any(hand => hand.Glove is null))
        {
            Owner.LocalScale = now.Side;
            return;
        }

        // A point is kept in the target's own units, which hold through a resize. Of a button, any point answers; of a larger
        // target, those of what answers a tap at the spot.
        var size = isOnScreen ? target.Rect.AreaIn(parent.Rect).Size : Vector2.Zero;
        var spot = aim.Center + _offset * pixelsPerUnit;
        var answer = AnswerAt?.Invoke(spot);
        var isButton = isOnScreen && Math.Max(size.X, size.Y) <= _BUTTON_HANDS * _SIZE;
        var tapped = isButton ? aim : answer is { HasRect: true, IsDestroyed: false } ? answer.Rect.ScreenArea : default;
        var points = isOnScreen && !tapped.IsEmpty && (isButton || answer != null)
            ? _tapShares.SelectMany(x => _tapShares.Select(y => (tapped.Min + new Vector2(x, y) * tapped.Size - aim.Center) / pixelsPerUnit))
                .Where(point => AnswerAt is null || AnswerAt(aim.Center + point * pixelsPerUnit) is { } other && (isButton || other == answer))
                .ToList()
            : [];

        var best = (Side: now.Side, now.Offset, Cost: float.MaxValue);
        foreach (var offset in points.Prepend(_offset).Distinct())
        {
            var point = aim.Center + offset * pixelsPerUnit;
            var away = Vector2.Distance(offset, _offset) * pixelsPerUnit;
            foreach (var (order, (side, glove)) in gloves.Index())
            {
                var hidden = _Hidden(new(glove!.Value.Min + point, glove.Value.Max + point), aim, screen, texts);
                // Hiding less always wins; among places that hide as much, the nearest the spot, then the first side.
                var cost = MathF.Round(hidden) * _NEARNESS_BELOW + away + order * 0.01f - (now == (side, offset) ? _STAYING : 0);
                if (cost < best.Cost)
                    best = (side, offset, cost);
            }
        }

        Owner.LocalScale = best.Side;
        _pin.Shift(best.Offset);
    }

    /// <summary>
    /// The texts that a player could read where the glove goes: those of the windows below the target's own lie under its
    /// dimming and are left out.
    /// </summary>
    static List<Region> _TextsInSight(SceneObject target)
    {
        var order = target.GetInParents<UIWindow>()?.WindowCanvas.SortOrder ?? int.MinValue;
        return
        [
            .. LabelAudit.Shown()
                .Where(label => label.Owner.GetInParents<UIWindow>() is not { } window || window.WindowCanvas.SortOrder >= order)
                .Select(label => label.ScreenTextArea),
        ];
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
