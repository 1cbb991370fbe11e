/*
 * Keeps the heading and its target in degrees, and closes the gap a little in each Step, which
 * Puppet calls after its behaviour has run. While IsTurning holds, Puppet does not go to sleep.
 */
namespace Tollbrink.Game.World.Puppets;

/// <summary>Turns a puppet the short way round towards a wanted heading.</summary>
public sealed class RotationComponent : PuppetComponent
{
    float _heading;
    float _targetDegree;
    bool _canRotate = true;

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get; set; }

    public bool IsTurning => _canRotate && _heading != _targetDegree;

    public void RotateTo(float x, float z) => RotateTo(Angles.HeadingOf(new(x, 0, z)));

    public void RotateTo(float degree) => _targetDegree = degree;

    public void RotateBy(float degree) => RotateTo(_heading + degree);

    public void SetRotation(Quaternion rotation)
    {
        Owner.Rotation = rotation;
        _heading = _targetDegree = Angles.ToEuler(rotation).Y;
    }

    /// <summary>
    /// Aiming at the present heading drops the unfinished turn, so EnableRotate does not resume it.
    /// </summary>
    public void DisableRotate() => (_canRotate, _targetDegree) = (false, _heading);

    public void EnableRotate() => _canRotate = true;

    internal void Step()
    {
        if (!IsTurning)
            return;

        var turn = Angles.Turn(_heading, _targetDegree);
        var step = RotateSpeed * Time.Scale * Time.FixedDelta;
        // Landing exactly on the target is what ends IsTurning. At 360 degrees a second, a 0.02
        // second step turns 7.2 degrees, so a remaining 5 is closed at once.
        _heading = MathF.Abs(turn) <= step ? _targetDegree : _heading + MathF.CopySign(step, turn);
        Owner.LocalRotation = Angles.FromHeading(_heading);
    }
}
