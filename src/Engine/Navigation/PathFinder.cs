namespace Tollbrink.Engine.Navigation;

/// <summary>Finds the shortest way across a mesh by A* from corner to corner. A search allocates nothing.</summary>
public sealed class PathFinder(NavMesh mesh)
{
    const int Start = -1;

    readonly Sight _sight = new(mesh);
    readonly Visit[] _visits = new Visit[mesh.Vertices.Length];
    readonly PriorityQueue<int, float> _open = new(mesh.EdgeCount);

    /// <summary>
    /// Fills <paramref name="corners"/> with the way between the mesh points nearest to the two positions, both ends included.
    /// False, with no corners, when either is more than <paramref name="radius"/> off the mesh or nothing joins them.
    /// </summary>
    public bool TryFindPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        corners.Clear();
        var startTriangle = mesh.Locate(Planar.Flatten(from), radius, out var start);
        var goalTriangle = mesh.Locate(Planar.Flatten(to), radius, out var goal);
        if (startTriangle == NavMesh.None || goalTriangle == NavMesh.None)
            return false;

        var last = Start;
        _sight.LookFrom(goal, goalTriangle, start, startTriangle);
        if (!_sight.SawTarget && !TrySearch(start, startTriangle, goal, out last))
            return false;

        if (goal != start)
            corners.Add(Planar.Lift(goal));
        for (var vertex = last; vertex != Start; vertex = _visits[vertex].CameFrom)
            corners.Add(Planar.Lift(mesh.Vertices[vertex]));
        corners.Add(Planar.Lift(start));
        corners.Reverse();
        return true;
    }

    // Begins with the sight still holding what the goal sees.
    bool TrySearch(Vector2 start, int startTriangle, Vector2 goal, out int last)
    {
        Array.Fill(_visits, new Visit { Cost = float.PositiveInfinity });
        foreach (var vertex in _sight.Vertices)
            _visits[vertex].SeesGoal = true;

        _open.Clear();
        _sight.LookFrom(start, startTriangle);
        foreach (var vertex in _sight.Vertices)
        {
            if (mesh.Corners.CanRound(vertex, start))
                Reach(vertex, Start, Vector2.Distance(start, mesh.Vertices[vertex]), goal);
        }

        while (_open.TryDequeue(out last, out _))
        {
            ref var visit = ref _visits[last];

            // From here the estimate is the true rest of the way, and no open corner promises less.
            if (visit.SeesGoal)
                return true;
            if (visit.Closed)
                continue;
            visit.Closed = true;
            foreach (var next in mesh.Corners.RunsFrom(last))
                Reach(next, last, visit.Cost + Vector2.Distance(mesh.Vertices[last], mesh.Vertices[next]), goal);
        }

        return false;
    }

    void Reach(int vertex, int from, float cost, Vector2 goal)
    {
        ref var visit = ref _visits[vertex];
        if (visit.Closed || cost >= visit.Cost)
            return;
        visit.Cost = cost;
        visit.CameFrom = from;
        _open.Enqueue(vertex, cost + Vector2.Distance(mesh.Vertices[vertex], goal));
    }

    struct Visit
    {
        public float Cost;
        public int CameFrom;
        public bool Closed;
        public bool SeesGoal;
    }
}
