namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>
/// A mesh sorted into runs of triangles that face the same way. Under a sun and an orthographic camera, such a run is lit alike
/// and is seen or hidden as a whole, and its triangles can share their corners.
/// </summary>
sealed class Faces
{
    /// <summary>Normals count as the same when they round alike in steps of this size.</summary>
    const float NormalStep = 1 / 128f;

    public Faces(Mesh mesh)
    {
        var order = new int[mesh.TriangleCount];
        var directions = new int[mesh.TriangleCount];
        for (var i = 0; i < order.Length; i++)
            (order[i], directions[i]) = (i, DirectionOf(NormalOf(mesh, i)));
        Array.Sort(directions, order);

        List<Run> runs = [];
        List<Vertex> corners = new(mesh.Vertices.Length);

        // For each of the mesh's vertices: one more than its latest place among the corners.
        var places = new int[mesh.Vertices.Length];
        Indices = new int[3 * order.Length];
        for (int first = 0, end = 0; first < order.Length; first = end)
        {
            var firstCorner = corners.Count;
            for (; end < order.Length && directions[end] == directions[first]; end++)
            {
                for (var i = 0; i < 3; i++)
                {
                    var vertex = mesh.Indices[3 * order[end] + i];
                    if (places[vertex] <= firstCorner)
                    {
                        corners.Add(mesh.Vertices[vertex]);
                        places[vertex] = corners.Count;
                    }

                    Indices[3 * end + i] = places[vertex] - 1 - firstCorner;
                }
            }

            runs.Add(new(NormalOf(mesh, order[first]), firstCorner, corners.Count - firstCorner, 3 * first, 3 * (end - first)));
        }

        Runs = [.. runs];
        Corners = [.. corners];
    }

    public Run[] Runs { get; }

    public Vertex[] Corners { get; }

    /// <summary>Each is counted from the first corner of its own run.</summary>
    public int[] Indices { get; }

    /// <summary>The matrix that turns normals, up to their length, for a placement that may stretch or mirror.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 placement)
    {
        var x = placement.X.AsVector3();
        var y = placement.Y.AsVector3();
        var z = placement.Z.AsVector3();
        var sign = MathF.CopySign(1, Vector3.Dot(Vector3.Cross(x, y), z));
        return Matrix4x4.Create(Row(y, z), Row(z, x), Row(x, y), Vector4.UnitW);

        Vector4 Row(Vector3 first, Vector3 second) => new(sign * Vector3.Cross(first, second), 0);
    }

    static Vector3 NormalOf(Mesh mesh, int triangle)
    {
        var a = mesh.Vertices[mesh.Indices[3 * triangle]].Position;
        var b = mesh.Vertices[mesh.Indices[3 * triangle + 1]].Position;
        var c = mesh.Vertices[mesh.Indices[3 * triangle + 2]].Position;
        var normal = Vector3.Cross(b - a, c - a);
        return normal.Length() is > 0 and var length ? normal / length : Vector3.Zero;
    }

    static int DirectionOf(Vector3 normal)
    {
        var steps = Vector3.Round((normal + Vector3.One) / NormalStep);
        return (int)steps.X << 20 | (int)steps.Y << 10 | (int)steps.Z;
    }

    public readonly record struct Run(Vector3 Normal, int FirstCorner, int CornerCount, int FirstIndex, int IndexCount);
}
