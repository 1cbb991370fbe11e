namespace Tollbrink.Engine.Navigation;

/// <summary>The straight runs between the corners that jut into the walkable area. A shortest path bends nowhere else.</summary>
sealed class CornerGraph
{
    readonly Vector2[] _vertices;
    readonly (Vector2 Before, Vector2 After)[] _walls;
    readonly bool[] _juts;
    readonly List<int>[] _runs;

    public CornerGraph(NavMesh mesh)
    {
        _vertices = mesh.Vertices;
        _walls = new (Vector2, Vector2)[_vertices.Length];
        for (var edge = 0; edge < mesh.EdgeCount; edge++)
        {
            if (mesh.TwinOf(edge) != NavMesh.None)
                continue;
            _walls[mesh.StartOf(edge)].After = mesh.PointOf(NavMesh.Next(edge));
            _walls[mesh.StartOf(NavMesh.Next(edge))].Before = mesh.PointOf(edge);
        }

        _juts = [.. _walls.Select((wall, vertex) => Planar.Side(wall.Before, _vertices[vertex], wall.After) <= 0)];
        _runs = [.. _vertices.Select(_ => new List<int>())];

        var sight = new Sight(mesh);
        for (var edge = 0; edge < mesh.EdgeCount; edge++)
        {
            var from = mesh.StartOf(edge);
            if (!_juts[from])
                continue;
            sight.LookFromStartOf(edge);
            foreach (var to in sight.Vertices)
            {
                if (CanRound(to, _vertices[from]) && CanRound(from, _vertices[to]) && !_runs[from].Contains(to))
                    _runs[from].Add(to);
            }
        }
    }

    public List<int> RunsFrom(int vertex) => _runs[vertex];

    /// <summary>Whether a line from the point brushes past the vertex, rather than running into the wall behind it.</summary>
    public bool CanRound(int vertex, Vector2 from)
    {
        var (before, after) = _walls[vertex];
        return _juts[vertex] && Planar.Side(from, _vertices[vertex], before) * Planar.Side(from, _vertices[vertex], after) >= 0;
    }
}
