namespace Tollbrink.Engine.Rendering;

/// <summary>Draws an object that moves in fixed steps part of the way between its last two places, so that it does not judder.</summary>
public sealed class SmoothMotion : Component
{
    /// <summary>A longer step is a jump to another place, which must not be seen sliding.</summary>
    const float LongestStep = 2;

    static readonly List<SmoothMotion> Live = [];

    Vector3 _before, _actual;

    /// <summary>From where the object is to where it is drawn in this frame, for whatever must seem to move with it.</summary>
    public Vector3 Lag
    {
        get
        {
            var back = _before - Owner.LocalPosition;
            return back.Length() < LongestStep ? back * (1 - Time.FixedBlend) : Vector3.Zero;
        }
    }

    internal static void BeforeFixedStep()
    {
        foreach (var motion in Live)
            motion._before = motion.Owner.LocalPosition;
    }

    /// <summary>Moves every object to where it is drawn, until <see cref="Restore"/>.</summary>
    internal static void Blend()
    {
        foreach (var motion in Live)
        {
            motion._actual = motion.Owner.LocalPosition;
            if (motion.Lag != Vector3.Zero)
                motion.Owner.LocalPosition += motion.Lag;
        }
    }

    internal static void Restore()
    {
        foreach (var motion in Live)
        {
            if (motion.Owner.LocalPosition != motion._actual)
                motion.Owner.LocalPosition = motion._actual;
        }
    }

    protected override void OnEnable()
    {
        _before = Owner.LocalPosition;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);
}
