namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>
/// Thins a mesh by pulling the ends of short edges together. Only points that an edge joins are merged, so a closed surface
/// stays closed, and sheets that lie one over another stay apart.
/// </summary>
sealed class Simplifier
{
    /// <summary>The share of the tolerance by which the end of a long, thin triangle may move: a pole only loses sides.</summary>
    const float ThinShare = 0.35f;

    /// <summary>A triangle of more squares of the tolerance than this holds its corners still, so that no floor tilts.</summary>
    const float BroadArea = 40;

    readonly Mesh _mesh;
    readonly List<Point> _points = [];

    /// <summary>For each of the mesh's indices: its point, and the next index at that same point, or -1.</summary>
    readonly (int Point, int Next)[] _uses;

    public Simplifier(Mesh mesh)
    {
        _mesh = mesh;
        _uses = new (int, int)[mesh.Indices.Length];
        Dictionary<Vector3, int> known = [];
        for (var use = 0; use < _uses.Length; use++)
        {
            var position = PositionOf(use);
            if (known.TryAdd(position, _points.Count))
                _points.Add(new(position, FirstUse: -1, Reach: 0, Area: 0));

            var index = known[position];
            var toNext = PositionOf(Around(use, 1)) - position;
            var toLast = PositionOf(Around(use, 2)) - position;
            var point = _points[index];
            _uses[use] = (index, point.FirstUse);
            var reach = Math.Max(point.Reach, Math.Max(toNext.Length(), toLast.Length()));
            _points[index] = new(position, use, reach, Math.Max(point.Area, Vector3.Cross(toNext, toLast).Length() / 2));
        }
    }

    public Mesh Simplify(float tolerance)
    {
        var keepers = new int[_points.Count];
        Array.Fill(keepers, -1);
        Stack<int> frontier = [];
        for (var point = 0; point < keepers.Length; point++)
        {
            if (keepers[point] < 0)
                Gather(point, keepers, frontier, tolerance);
        }

        List<Vertex> corners = new(_uses.Length);
        for (var first = 0; first < _uses.Length; first += 3)
        {
            var a = keepers[_uses[first].Point];
            var b = keepers[_uses[first + 1].Point];
            var c = keepers[_uses[first + 2].Point];
            for (var use = first; use < first + 3 && a != b && b != c && c != a; use++)
                corners.Add(_mesh.Vertices[_mesh.Indices[use]] with { Position = _points[keepers[_uses[use].Point]].Position });
        }

        return Mesh.Welded(corners);
    }

    /// <summary>Another corner of the same triangle.</summary>
    static int Around(int use, int steps) => use - use % 3 + (use + steps) % 3;

    /// <summary>Spreads from a point that stays, along edges, over the free points that may move onto it.</summary>
    void Gather(int keeper, int[] keepers, Stack<int> frontier, float tolerance)
    {
        keepers[keeper] = keeper;
        frontier.Push(keeper);
        while (frontier.TryPop(out var point))
        {
            for (var use = _points[point].FirstUse; use >= 0; use = _uses[use].Next)
            {
                foreach (var other in (ReadOnlySpan<int>)[_uses[Around(use, 1)].Point, _uses[Around(use, 2)].Point])
                {
                    if (keepers[other] >= 0 || !_points[other].MayMoveTo(_points[keeper].Position, tolerance))
                        continue;

                    keepers[other] = keeper;
                    frontier.Push(other);
                }
            }
        }
    }

    Vector3 PositionOf(int use) => _mesh.Vertices[_mesh.Indices[use]].Position;

    /// <summary>A place where triangles meet, with the longest edge and the largest triangle that touch it.</summary>
    readonly record struct Point(Vector3 Position, int FirstUse, float Reach, float Area)
    {
        public bool MayMoveTo(Vector3 place, float tolerance) =>
            Area < BroadArea * tolerance * tolerance
            && Vector3.Distance(Position, place) < tolerance * Math.Clamp(2.5f * tolerance / Reach, ThinShare, 1);
    }
}
