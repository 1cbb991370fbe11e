namespace Morvelt;

/// <summary>Spins its object about one of its own axes.</summary>
public abstract class AutoRotation(Vector3 axis) : Component, IUpdatable
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float speed = 120;

    // Turned every frame, not every fixed step, which would judder at sixty frames a second.
    public void Update() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(-speed * Time.Delta)));
}

public sealed class AutoRotationY() : AutoRotation(Vector3.UnitY);

public sealed class AutoRotationZ() : AutoRotation(Vector3.UnitZ);
