/*
 * Drives an opacity back and forth with a single tween, while each subclass supplies the setter
 * for the component that it fades.
 */
using Tollbrink.Engine.Tweens;

namespace Morvelt;

/// <summary>Fades from <see cref="begin"/> to <see cref="end"/> and back, for as long as its object lives.</summary>
public abstract class YoyoAlpha : Component
{
    public float begin = 1;
    public float end;
    public float duration = 1;

    protected abstract Action<float> FindTarget();

    /// <summary>
    /// Reads the range and the duration once, so they must be set before the object starts.
    /// </summary>
    protected override void OnStart()
    {
        var setAlpha = FindTarget();
        // Applied at once, so that the piece doesn't wait for the tween's first step.
        setAlpha(begin);
        Tween.Between(begin, end, duration, setAlpha).PingPong().BoundTo(Owner);
    }
}

public sealed class YoyoCanvasAlpha : YoyoAlpha
{
    public YoyoCanvasAlpha() => (begin, end) = (0.5f, 0.5f);

    protected override Action<float> FindTarget()
    {
        var group = Owner.GetOrAdd<UiGroup>();
        return alpha => group.Opacity = alpha;
    }
}

public sealed class YoyoImageAlpha : YoyoAlpha
{
    protected override Action<float> FindTarget()
    {
        var image = Owner.Require<Image>();
        return alpha => image.Alpha = alpha;
    }
}
