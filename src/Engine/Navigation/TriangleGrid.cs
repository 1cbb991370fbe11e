/*
 * Sorts triangles into square cells once, in the constructor, so that a lookup tests only those
 * near the point. Locate walks the cells that the search square touches and returns at once when a
 * triangle holds the point. Otherwise it keeps the nearest rim point within the radius and moves
 * it inside that triangle. The corner list is held, not copied, and the cells are not rebuilt, so
 * it must stay as it was given.
 */
namespace Tollbrink.Engine.Navigation;

/// <summary>Finds the triangle at or near a point by looking only at those that touch the squares around it.</summary>
sealed class TriangleGrid
{
    const float CellSize = 4;

    // How far a point is kept from its triangle's rim: an eye exactly on an edge would not see through it.
    const float Inset = 0.002f;

    readonly List<Vector2> _corners;
    readonly Dictionary<(int X, int Y), List<int>> _cells = [];

    public TriangleGrid(List<Vector2> corners)
    {
        _corners = corners;
        for (var triangle = 0; triangle < corners.Count / 3; triangle++)
        {
            // The triangle goes into each cell that its bounding box touches, even one that it
            // misses itself. Locate may therefore test it more than once, which does not change
            // the result.
            var (a, b, c) = CornersOf(triangle);
            var low = CellOf(Vector2.Min(a, Vector2.Min(b, c)));
            var high = CellOf(Vector2.Max(a, Vector2.Max(b, c)));
            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                {
                    if (!_cells.TryGetValue((x, y), out var cell))
                        _cells[(x, y)] = cell = [];
                    cell.Add(triangle);
                }
            }
        }
    }

    /// <summary>The nearest triangle within the radius and a point strictly inside it, or <see cref="NavMesh.None"/>.</summary>
    public int Locate(Vector2 point, float radius, out Vector2 nearest)
    {
        // Distances are compared squared. Starting at the squared radius makes the limit and the
        // best so far one test, and a rim point exactly at the radius still counts.
        var (best, bestDistance) = (NavMesh.None, radius * radius);
        nearest = point;
        var low = CellOf(point - new Vector2(radius));
        var high = CellOf(point + new Vector2(radius));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                if (!_cells.TryGetValue((x, y), out var cell))
                    continue;
                foreach (var triangle in cell)
                {
                    if (Contains(triangle, point))
                    {
                        nearest = point;
                        return triangle;
                    }

                    var candidate = NearestOnRim(triangle, point);
                    if (Vector2.DistanceSquared(candidate, point) <= bestDistance)
                    {
                        best = triangle;
                        bestDistance = Vector2.DistanceSquared(candidate, point);
                        nearest = candidate;
                    }
                }
            }
        }

        if (best != NavMesh.None)
            nearest = MoveInside(best, nearest);
        return best;
    }

    /// <summary>
    /// Floor, not a plain cast, keeps the cells even across zero: -1 / 4 gives cell -1, where a
    /// cast would give 0 and merge two cells.
    /// </summary>
    static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    (Vector2 A, Vector2 B, Vector2 C) CornersOf(int triangle) =>
        (_corners[3 * triangle], _corners[3 * triangle + 1], _corners[3 * triangle + 2]);

    /// <summary>
    /// Strict on all three sides, so the corners must run counter-clockwise. A point on an edge is
    /// in neither neighbour, and Locate then finds it by its rim distance.
    /// </summary>
    bool Contains(int triangle, Vector2 point)
    {
        var (a, b, c) = CornersOf(triangle);
        return Planar.Side(a, b, point) > 0 && Planar.Side(b, c, point) > 0 && Planar.Side(c, a, point) > 0;
    }

    Vector2 NearestOnRim(int triangle, Vector2 point)
    {
        var (a, b, c) = CornersOf(triangle);
        var nearest = Nearer(Planar.NearestOnSegment(a, b, point), Planar.NearestOnSegment(b, c, point));
        return Nearer(nearest, Planar.NearestOnSegment(c, a, point));

        Vector2 Nearer(Vector2 p, Vector2 q) => Vector2.DistanceSquared(p, point) <= Vector2.DistanceSquared(q, point) ? p : q;
    }

    /// <summary>
    /// Steps towards the centre, doubling the share until the point is strictly inside. With the
    /// centre 1 unit away the shares run 0.002, 0.004 and so on to 0.512; the next, 1.024, ends the
    /// loop and the centre itself is taken.
    /// </summary>
    Vector2 MoveInside(int triangle, Vector2 point)
    {
        var (a, b, c) = CornersOf(triangle);
        var centre = (a + b + c) / 3;

        // In a sliver the first step may round back onto the rim.
        for (var share = Inset / Vector2.Distance(point, centre); share < 1; share *= 2)
        {
            if (Contains(triangle, Vector2.Lerp(point, centre, share)))
                return Vector2.Lerp(point, centre, share);
        }

        return centre;
    }
}
