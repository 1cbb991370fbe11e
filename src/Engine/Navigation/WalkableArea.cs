using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;
using NetTopologySuite.Triangulate.Polygon;

namespace Tollbrink.Engine.Navigation;

/// <summary>Cuts the obstacles out of the ground and splits what is left into triangles.</summary>
static class WalkableArea
{
    // A grid that floats hold exactly, so that no sliver collapses when the corners are narrowed from doubles.
    static readonly PrecisionModel Grid = new(256);

    // Mitred corners keep a box at four corners: fewer turns for a walker, and a smaller search.
    static readonly BufferParameters Mitred = new(1, EndCapStyle.Square, JoinStyle.Mitre, 1.5);

    /// <summary>Three points for each triangle, counter-clockwise in (x, z).</summary>
    public static List<Vector2> Triangulate(
        IEnumerable<IReadOnlyList<Vector2>> walkable, IEnumerable<IReadOnlyList<Vector2>> obstacles, float clearance)
    {
        // Growing a little first welds pieces that only just touch.
        const double weld = 0.01;
        var ground = Grow(walkable, weld).Buffer(-clearance - weld, Mitred);
        var free = GeometryPrecisionReducer.Reduce(
            OverlayNGRobust.Overlay(ground, Grow(obstacles, clearance), OverlayNG.DIFFERENCE), Grid);

        var points = new List<Vector2>();
        foreach (var triangle in new ConstrainedDelaunayTriangulator(free).GetTriangles())
        {
            var a = ToVector(triangle.GetCoordinate(0));
            var b = ToVector(triangle.GetCoordinate(1));
            var c = ToVector(triangle.GetCoordinate(2));
            points.AddRange(Planar.Side(a, b, c) >= 0 ? [a, b, c] : [a, c, b]);
        }

        return points;
    }

    static Geometry Grow(IEnumerable<IReadOnlyList<Vector2>> outlines, double distance) =>
        OverlayNGRobust.Union(outlines.Select(outline => ToGeometry(outline).Buffer(distance, Mitred)).Append(Polygon.Empty));

    static Geometry ToGeometry(IReadOnlyList<Vector2> outline)
    {
        var points = outline.Select(point => new Coordinate(point.X, point.Y)).ToArray();
        return points.Length == 2 ? new LineString(points) : new Polygon(new LinearRing([.. points, points[0]]));
    }

    static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
}
