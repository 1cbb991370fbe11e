using Tollbrink.Engine.Splines;

namespace Tollbrink.Content.Boats;

/// <summary>Shows a cruise ship's wake while it is under way. The fishing boats' wakes are switched by their timetable instead.</summary>
sealed class ShipWake : Component, ILateUpdatable
{
    public required SceneObject Wake { get; init; }

    public void LateUpdate() => Wake.SetActive(Owner.Get<SplineFollower>() is { IsMoving: true });
}
