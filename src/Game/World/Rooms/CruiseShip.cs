using Tollbrink.Engine.Splines;

namespace Tollbrink.Game.World.Rooms;

/// <summary>A ship that comes and goes between the sea and a pier. It is for show, and carries nobody.</summary>
public sealed class CruiseShip(string mod, string routeName)
{
    readonly SplinePath _splineIn = SplinePath.Find($"{routeName}_Cruise_Spline_In");
    readonly SplinePath _splineOut = SplinePath.Find($"{routeName}_Cruise_Spline_Out");
    readonly SplineFollower _animate = (AssetLoader.Instantiate(mod) ?? new SceneObject(routeName)).GetOrAdd<SplineFollower>();

    public SceneObject Hull => _animate.Owner;

    public void Place(bool inDock) => _animate.Place(inDock ? _splineOut : _splineIn);

    public void SailIn(float seconds, Action? onDocked = null) => _animate.Play(_splineIn, seconds, onDocked, slowsDown: true);

    public void SailOut(float seconds, Action? onAway = null) => _animate.Play(_splineOut, seconds, onAway);
}
