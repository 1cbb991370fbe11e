/*
 * Moves one property of a UI component to a target value over some seconds, through its public
 * getter and setter, with the tween bound to the object that owns the component.
 */
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Engine.Ui;

/// <summary>The tweens of UI components, which end with their objects.</summary>
public static class UiTweens
{
    public static ValueTween TweenOffset(this UiRect rect, Vector2 offset, float seconds) =>
        Tween.To(() => rect.Offset, value => rect.Offset = value, offset, seconds).BoundTo(rect.Owner);

    /// <summary>
    /// Each changed value invalidates the rectangle and the layouts that measure it, so they are
    /// laid out again, whereas a new offset only moves the object.
    /// </summary>
    public static ValueTween TweenSize(this UiRect rect, Vector2 size, float seconds) =>
        Tween.To(() => rect.Size, value => rect.Size = value, size, seconds).BoundTo(rect.Owner);

    public static ValueTween TweenAlpha(this Visual visual, float alpha, float seconds) =>
        Tween.To(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds).BoundTo(visual.Owner);

    public static ValueTween TweenOpacity(this UiGroup group, float opacity, float seconds) =>
        Tween.To(() => group.Opacity, value => group.Opacity = value, opacity, seconds).BoundTo(group.Owner);

    public static ValueTween TweenFill(this Image image, float fill, float seconds) =>
        Tween.To(() => image.Fill, value => image.Fill = value, fill, seconds).BoundTo(image.Owner);
}
