namespace Tollbrink.Game.Windows.Guides;

/// <summary>
/// Keeps a centred piece on a piece of another window, through slides and resizes.
/// For a target on the map it stays in the middle of the screen, where the guide has put the camera.
/// </summary>
public sealed class TargetPin : Component, ILateUpdatable
{
    public const float GlideSeconds = 0.15f;

    SceneObject? _target;
    Vector2 _offset;
    Vector2 _from;
    Vector2? _fromOffset;
    float _progress;

    /// <summary>Where on its target the piece is, or is gliding to, from the target's centre.</summary>
    public Vector2 Offset => _offset;

    /// <summary>A hidden piece appears on the target; one that shows may glide over to it.</summary>
    public void MoveTo(SceneObject target, Vector2 offset, bool glides = true)
    {
        _target = target;
        _offset = offset;
        _from = Owner.Rect.Offset;
        _fromOffset = null;
        _progress = glides && Owner.ActiveSelf ? 0 : 1;
        Owner.SetActive(true);
        _Place();
    }

    /// <summary>Glides to another point of the same target, if it has changed.</summary>
    public void Shift(Vector2 offset)
    {
        if (offset == _offset)
            return;

        // Between two points of the target, which hold wherever the target moves meanwhile, as through a resize.
        var from = _progress >= 1 ? _offset : Owner.Rect.Offset - (_PointOf(Vector2.Zero) ?? Vector2.Zero);
        (_offset, _fromOffset, _progress) = (offset, from, 0);
    }

    public void LateUpdate()
    {
        _progress = Math.Min(_progress + Time.Delta / GlideSeconds, 1);
        _Place();
    }

    void _Place()
    {
        if (_fromOffset is { } from && _PointOf(Vector2.Lerp(from, _offset, _progress)) is { } between)
            Owner.Rect.Offset = between;
        else if (_PointOf(_offset) is { } point)
            Owner.Rect.Offset = Vector2.Lerp(_from, point, _progress);
    }

    Vector2? _PointOf(Vector2 offset)
    {
        if (_target is not { IsDestroyed: false } || Owner.Parent is not { } parent)
            return null;

        var isOnScreen = _target.Layer == FrameworkDefine.UI_LAYER && _target.HasRect;
        return isOnScreen ? _target.Rect.AreaIn(parent.Rect).Center + offset : Vector2.Zero;
    }
}
