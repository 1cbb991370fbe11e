namespace Tollbrink.Engine.Navigation;

/// <summary>The flat ground that characters may walk on, as joined triangles. It never changes once built.</summary>
/// <remarks>Edge <c>3t + i</c> runs from corner <c>i</c> of triangle <c>t</c> to the next corner, counter-clockwise.</remarks>
public sealed class NavMesh
{
    /// <summary>What lies across an edge of the outline, and the triangle of a point that is off the mesh.</summary>
    internal const int None = -1;

    readonly int[] _edgeStarts;
    readonly int[] _twins;
    readonly TriangleGrid _grid;

    NavMesh(List<Vector2> corners)
    {
        Vertices = [.. corners.Distinct()];
        var vertexOf = Vertices.Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        _edgeStarts = [.. corners.Select(corner => vertexOf[corner])];

        var edges = Enumerable.Range(0, corners.Count).ToArray();
        var edgeOf = edges.ToDictionary(edge => (StartOf(edge), StartOf(Next(edge))));
        _twins = [.. edges.Select(edge => edgeOf.GetValueOrDefault((StartOf(Next(edge)), StartOf(edge)), None))];

        _grid = new TriangleGrid(corners);
        Corners = new CornerGraph(this);
    }

    internal Vector2[] Vertices { get; }

    internal CornerGraph Corners { get; }

    internal int EdgeCount => _edgeStarts.Length;

    /// <summary>
    /// The union of the walkable outlines, kept <paramref name="clearance"/> away from its own rim and from every obstacle.
    /// Outlines are in (x, z) and may overlap; an obstacle of two points is a thin wall.
    /// </summary>
    public static NavMesh Build(
        IEnumerable<IReadOnlyList<Vector2>> walkable, IEnumerable<IReadOnlyList<Vector2>> obstacles, float clearance) =>
        new(WalkableArea.Triangulate(walkable, obstacles, clearance));

    /// <summary>The nearest walkable point within <paramref name="radius"/>, measured along the ground.</summary>
    public bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var triangle = Locate(Planar.Flatten(point), radius, out var flat);
        nearest = Planar.Lift(flat);
        return triangle != None;
    }

    internal int Locate(Vector2 point, float radius, out Vector2 nearest) => _grid.Locate(point, radius, out nearest);

    internal static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    internal static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;

    internal int StartOf(int edge) => _edgeStarts[edge];

    internal Vector2 PointOf(int edge) => Vertices[_edgeStarts[edge]];

    /// <summary>The same edge as the neighbouring triangle has it, or <see cref="None"/>.</summary>
    internal int TwinOf(int edge) => _twins[edge];
}
