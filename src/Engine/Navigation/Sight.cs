namespace Tollbrink.Engine.Navigation;

/// <summary>Lists the vertices in plain view of a point, by pushing a narrowing funnel from triangle to triangle.</summary>
sealed class Sight(NavMesh mesh)
{
    Vector2 _eye;
    Vector2 _target;
    int _targetTriangle;

    /// <summary>The vertices that the last look saw. One may be listed twice.</summary>
    public List<int> Vertices { get; } = new(mesh.EdgeCount);

    public bool SawTarget { get; private set; }

    /// <summary>Looks all round from inside a triangle, and notes whether a target in another triangle is in view.</summary>
    public void LookFrom(Vector2 eye, int triangle, Vector2 target = default, int targetTriangle = NavMesh.None)
    {
        Begin(eye, target, targetTriangle);
        SawTarget = triangle == targetTriangle;
        for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            Vertices.Add(mesh.StartOf(edge));
            LookThrough(edge, mesh.PointOf(edge), mesh.PointOf(NavMesh.Next(edge)));
        }
    }

    /// <summary>Looks from the vertex where an edge starts, across that edge's triangle.</summary>
    public void LookFromStartOf(int edge)
    {
        Begin(mesh.PointOf(edge), default, NavMesh.None);
        var right = NavMesh.Next(edge);
        var left = NavMesh.Previous(edge);
        Vertices.Add(mesh.StartOf(right));
        Vertices.Add(mesh.StartOf(left));
        LookThrough(right, mesh.PointOf(right), mesh.PointOf(left));
    }

    void Begin(Vector2 eye, Vector2 target, int targetTriangle)
    {
        _eye = eye;
        _target = target;
        _targetTriangle = targetTriangle;
        Vertices.Clear();
    }

    void LookThrough(int edge, Vector2 right, Vector2 left)
    {
        var entry = mesh.TwinOf(edge);
        if (entry == NavMesh.None || Planar.Side(_eye, right, left) <= 0)
            return;
        if (entry / 3 == _targetTriangle && Planar.Side(_eye, right, _target) >= 0 && Planar.Side(_eye, left, _target) <= 0)
            SawTarget = true;

        var rightEdge = NavMesh.Next(entry);
        var leftEdge = NavMesh.Previous(entry);
        var far = mesh.PointOf(leftEdge);
        if (Planar.Side(_eye, right, far) < 0)
        {
            LookThrough(leftEdge, right, left);
        }
        else if (Planar.Side(_eye, left, far) > 0)
        {
            LookThrough(rightEdge, right, left);
        }
        else
        {
            Vertices.Add(mesh.StartOf(leftEdge));
            LookThrough(rightEdge, right, far);
            LookThrough(leftEdge, far, left);
        }
    }
}
