/*
 * Sets options on a tween and returns it in its own type, so that calls chain. The placement
 * tweens bind themselves to their target.
 */
namespace Tollbrink.Engine.Tweens;

/// <summary>The options of any tween, and the tweens of an object's placement, which end with the object.</summary>
public static class TweenExtensions
{
    extension<T>(T tween) where T : Tween
    {
        // The delay comes once, before the first lap: 3 laps of 2 seconds after 1 second end at 7.
        public T After(double seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Repeat(int laps = Tween.Forever)
        {
            tween.Laps = laps;
            return tween;
        }

        // Only a tween that plays by itself reads this; inside a sequence, the sequence's clock
        // counts.
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Kills the tween when the object is destroyed.</summary>
        public T BoundTo(SceneObject owner)
        {
            tween.Owner = owner;
            return tween;
        }

        // Callbacks add up, and run after the last lap, not after each.
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }

    extension(SceneObject target)
    {
        // The starting position is read when the tween first shows, after any delay.
        public ValueTween MoveTo(Vector3 position, float seconds) =>
            Tween.To(() => target.Position, value => target.Position = value, position, seconds).BoundTo(target);

        public ValueTween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        public ValueTween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, scale, seconds).BoundTo(target);
    }
}
