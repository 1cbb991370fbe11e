namespace Tollbrink.Engine.Tweens;

/// <summary>The curves by which a motion speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InQuint,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    InOutBounce,
}

public static class EaseExtensions
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is when a share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        _ => t,
    };

    // Four parabolas, each hop a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return floor + (x - apex) * (x - apex);
    }
}
