namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>Places and lights the faces of one mesh. Doing so here leaves the host a single plain draw for any number of meshes.</summary>
readonly struct MeshBrush
{
    readonly Matrix4x4 _placement, _normals;
    readonly Vector4 _scale, _offset;
    readonly bool _isLit;

    /// <summary>Detail finer than <paramref name="pixel"/>, in world units, is left out.</summary>
    public MeshBrush(Mesh mesh, in Matrix4x4 placement, Material material, Vector4 tint, float pixel)
    {
        var scale = MathF.Sqrt(Math.Max(placement.X.LengthSquared(), Math.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));
        Faces = mesh.Detail.For(scale > 0 ? pixel / scale : 0);
        _placement = placement;
        _normals = Faces.NormalMatrix(placement);
        _isLit = material.IsLit;
        var wash = material.Wash.Alpha * (material.Pulse > 0 ? Breath(material.Pulse) : 1);
        _scale = material.Tint.ToVector() * tint * new Vector4(new Vector3(1 - wash), 1);
        _offset = material.Wash.ToVector() with { W = 0 } * wash;
    }

    public Faces Faces { get; }

    /// <summary>Paints every face that is turned towards a camera looking along <paramref name="forward"/>.</summary>
    public void Paint(TriangleBuffer target, Vector3 forward)
    {
        foreach (ref readonly var run in Faces.Runs.AsSpan())
        {
            if (IsSeen(run, forward, out var normal))
                Paint(target, run, normal, Faces.Indices.AsSpan(run.FirstIndex, run.IndexCount));
        }
    }

    /// <summary>Gives a run's normal in the world, of any length, and whether it is turned towards the camera.</summary>
    public bool IsSeen(in Faces.Run run, Vector3 forward, out Vector3 normal)
    {
        normal = Vector3.TransformNormal(run.Normal, _normals);
        return Vector3.Dot(normal, forward) < 0;
    }

    /// <summary>Paints some of a run's triangles, and gives the vertices that it added.</summary>
    public Span<DrawVertex> Paint(TriangleBuffer target, in Faces.Run run, Vector3 normal, ReadOnlySpan<int> indices)
    {
        var light = _isLit ? new Vector4(Sunlight.On(Vector3.Normalize(normal)), 1) : Vector4.One;
        var corners = Faces.Corners.AsSpan(run.FirstCorner, run.CornerCount);
        var vertices = target.Append(corners.Length, indices);
        Color own = default, shown = default;
        for (var i = 0; i < corners.Length; i++)
        {
            if (i == 0 || corners[i].Color.Bits != own.Bits)
            {
                own = corners[i].Color;
                shown = Color.FromVector((own.ToVector() * _scale + _offset) * light);
            }

            vertices[i] = new(Vector3.Transform(corners[i].Position, _placement), shown, default);
        }

        return vertices;
    }

    public Vector3 Place(in Faces.Run run, int index) => Vector3.Transform(Faces.Corners[run.FirstCorner + index].Position, _placement);

    static float Breath(float seconds) => (float)(0.6 + 0.4 * Math.Sin(Math.Tau * Time.UnscaledNow / seconds));
}
