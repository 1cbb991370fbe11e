using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>A gloved hand whose fingertip is at its place.</summary>
public sealed class PointingHand : Component, ILateUpdatable
{
    /// <summary>The hand type that taps. Type 0 only points.</summary>
    public const int Tapping = 1;

    const float _SIZE = 190;
    const float _TAP_SECONDS = 0.45f;

    readonly TargetPin _pin = new();
    readonly UiRect[] _handType;

    public PointingHand(Kit ui)
    {
        ui.Root.Rect.PinnedAt(Anchor.Center).Sized(2, 2).Passive().With(_pin).Hidden();
        var tapping = Glove();
        var ripple = ui.Icon(GuideSprites.Ripple, 150).PinnedAt(Anchor.Center);
        _handType = [ui.Area(Glove()), ui.Area(ripple, tapping)];

        new Sequence()
            .Append(tapping.Rect.TweenOffset(Vector2.Zero, _TAP_SECONDS).Eased(Ease.InQuad))
            .Append(tapping.Rect.TweenOffset(new(26, -34), _TAP_SECONDS))
            .Join(Tween.Between(0f, 1f, _TAP_SECONDS, t => (ripple.Owner.LocalScale, ripple.Alpha) = (new(0.3f + t), 1 - t * t)))
            .Repeat()
            .BoundTo(ui.Root);

        Image Glove()
        {
            var glove = ui.Icon(GuideSprites.Hand, _SIZE).PinnedAt(Anchor.Center).Named("Glove");
            glove.Rect.Pivot = new(0.17f, 0.92f);
            return glove;
        }
    }

    /// <summary>In pixels.</summary>
    public Vector2 Tip => Owner.Rect.ScreenArea.Center;

    /// <param name="rotation">Degrees about the upright axis: 180 mirrors the hand.</param>
    public void PointAt(SceneObject target, Vector2 offset, float rotation, int handType, bool glides = true)
    {
        _pin.MoveTo(target, offset, glides);
        Owner.LocalEuler = new(0, rotation, 0);
        foreach (var (index, variant) in _handType.Index())
            variant.SetActive(index == handType);
    }

    // Near the foot or the right edge of the screen the hand comes from the other side, or it would hang out of sight.
    public void LateUpdate()
    {
        if (Owner.Parent?.Rect.Area is not { } screen)
            return;

        var tip = Owner.Rect.Offset;
        Owner.LocalScale = new(screen.Max.X - tip.X < _SIZE ? -1 : 1, tip.Y - screen.Min.Y < _SIZE ? -1 : 1, 1);
    }
}
