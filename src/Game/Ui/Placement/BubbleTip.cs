/*
 * Measures the tip at full size, moves its frame inside the screen, then scales and fades it in
 * from nothing; hiding shrinks and fades it, and deactivates the object at the end.
 */
using Tollbrink.Engine.Tweens;

namespace Morvelt;

/// <summary>A tooltip that grows out of a point and keeps its frame on the screen. It starts hidden.</summary>
/// <param name="frame">Stands above the tip and fits itself around its content.</param>
public sealed class BubbleTip(UiRect frame) : Component
{
    const float _safeMargin = 10;
    const float _showDuration = 0.3f;
    const float _hideDuration = 0.2f;

    /// <summary>
    /// Kept from construction, so that each Show starts from here and not from the last correction.
    /// </summary>
    readonly Vector2 _restingOffset = frame.Offset;
    Sequence? _currentSequence;

    public void Show(Vector3 position, UiRect content)
    {
        if (UIFramework.Instance.CurrentCanvas is not { } canvas)
            return;

        content.Owner.SetParent(frame.Owner);
        content.SetActive(true);
        Owner.SetActive(true);
        Owner.Position = position;
        // Full size is needed for measuring, since Hide leaves the scale at 0.
        Owner.LocalScale = Vector3.One;
        frame.Offset = _restingOffset;

        var area = frame.AreaIn(canvas);
        var room = canvas.Area;
        var margin = new Vector2(_safeMargin);
        // A frame that begins at -15 in a room from 0 moves by 25, to 10; one that fits stays put.
        frame.Offset += Vector2.Max(room.Min + margin - area.Min, Vector2.Zero) + Vector2.Min(room.Max - margin - area.Max, Vector2.Zero);

        Owner.LocalScale = Vector3.Zero;
        _Animate(1, _showDuration, Ease.OutBack);
    }

    public void Hide() => _Animate(0, _hideDuration, Ease.InQuad).OnComplete(() => Owner.SetActive(false));

    Sequence _Animate(float to, float seconds, Ease ease)
    {
        // Ends the running sequence first, so that a Show during a Hide takes over from it.
        _currentSequence?.Kill();
        return _currentSequence = new Sequence()
            .Append(Owner.ScaleTo(to, seconds).Eased(ease))
            .Join(Owner.GetOrAdd<UiGroup>().TweenOpacity(to, seconds))
            .BoundTo(Owner);
    }
}
