namespace Tollbrink.Game.Progression.Rewards;

/// <summary>One reward's fly-in. Without an icon nothing is shown; without a target the position is zero.</summary>
public readonly record struct RewardAnimationData(
    string? icon,
    double count,
    Vector3 targetPosition = default,
    Action? onAnimationBegin = null,
    Action<double>? onAnimationEnd = null)
{
    public bool HasIcon => !string.IsNullOrEmpty(icon);

    public bool HasTarget => targetPosition.LengthSquared() >= 0.0001f;

    /// <summary>Tells the target of the arrival, unless it has gone meanwhile.</summary>
    public void Land()
    {
        if (onAnimationEnd is { Target: not Component { IsDestroyed: true } })
            onAnimationEnd(count);
    }
}
