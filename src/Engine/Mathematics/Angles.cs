namespace Tollbrink.Engine.Mathematics;

/// <summary>Rotations in degrees: heading 0 is +z and 90 is +x, positive pitch looks down, and Euler angles apply z, x, y.</summary>
public static class Angles
{
    public static Quaternion FromEuler(float pitch, float heading, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(heading), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    public static Quaternion FromHeading(float heading) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(heading));

    /// <summary>Pitch, heading and roll, each from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, heading and roll turn about the same axis.
        var (heading, roll) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(float.RadiansToDegrees(pitch)), Wrap(float.RadiansToDegrees(heading)), Wrap(float.RadiansToDegrees(roll)));
    }

    /// <summary>The heading of a direction, from -180 to 180.</summary>
    public static float HeadingOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The upright rotation that looks along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return FromEuler(float.RadiansToDegrees(pitch), HeadingOf(direction), 0);
    }

    /// <summary>The same angle from 0 to 360.</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180) - 180;
}
