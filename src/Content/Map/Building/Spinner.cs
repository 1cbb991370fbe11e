namespace Tollbrink.Content.Map.Building;

/// <summary>Turns its object about its own z axis.</summary>
sealed class Spinner : Component, IUpdatable
{
    public required float DegreesPerSecond { get; init; }

    public void Update() => Owner.LocalRotation = Angles.FromEuler(0, 0, (float)(Time.Now * DegreesPerSecond % 360));
}
