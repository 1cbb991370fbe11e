using Tollbrink.Engine.Navigation;

namespace Tollbrink.Game.World.Navigation;

/// <summary>Holds the map's navigation mesh and tells walkers the way.</summary>
public sealed class NavController : ControllerBase
{
    // Every spike that is walked to or from lies this close to the mesh.
    const float SampleRadius = 1;

    PathFinder? _pathFinder;

    public NavMesh? Mesh { get; private set; }

    public static string MeshAddress(string sceneName) => $"Assets/Game/NavMesh/Nav_{sceneName}.asset";

    public override Task Load()
    {
        Mesh = Owner.LoadAsset<NavMesh>(MeshAddress(GameEntry.CurScene.SceneData.frameworkData.name));
        _pathFinder = Mesh is null ? null : new PathFinder(Mesh);
        return Task.CompletedTask;
    }

    /// <summary>Fills <paramref name="corners"/> with at least one point. Where there is no way, it is a straight line.</summary>
    public void RequestPath(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        if (_pathFinder?.TryFindPath(start, end, SampleRadius, corners) == true)
            return;

        corners.Clear();
        corners.Add(end);
    }
}
