namespace Tollbrink.Engine.Animation;

/// <summary>An animated object with the placement that it had before any clip played.</summary>
public sealed class Joint(SceneObject target)
{
    public SceneObject Target => target;

    public Vector3 RestPosition { get; } = target.LocalPosition;

    public Quaternion RestRotation { get; } = target.LocalRotation;

    public Vector3 RestScale { get; } = target.LocalScale;
}

/// <summary>A property that clips can key, and the value to which it returns when its clip stops playing.</summary>
public sealed record Channel(Action<Joint, Vector3> Apply, Vector3? Neutral = null)
{
    /// <summary>Is added to the rest position.</summary>
    public static readonly Channel Offset = new((joint, value) => joint.Target.LocalPosition = joint.RestPosition + value, Vector3.Zero);

    /// <summary>Euler degrees on top of the rest rotation.</summary>
    public static readonly Channel Turn =
        new((joint, value) => joint.Target.LocalRotation = joint.RestRotation * Angles.FromEuler(value), Vector3.Zero);

    /// <summary>Multiplies the rest scale.</summary>
    public static readonly Channel Scale = new((joint, value) => joint.Target.LocalScale = joint.RestScale * value, Vector3.One);

    /// <summary>Active from 0.5 up. It keeps its last value.</summary>
    public static readonly Channel Shown = new((joint, value) => joint.Target.SetActive(value.X >= 0.5f));
}
