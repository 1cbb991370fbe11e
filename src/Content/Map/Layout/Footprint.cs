namespace Tollbrink.Content.Map.Layout;

/// <summary>Measures the ground that a model denies to walkers, so that no outline has to be kept in step with a model by hand.</summary>
static class Footprint
{
    // A guest steps over what is lower, and passes under what is higher.
    const float Ankle = .3f;
    const float Crown = 2.6f;

    /// <summary>The octagon around whatever of the shapes is in a guest's way; nothing when they can be walked over.</summary>
    public static Vector2[][] Around(params IEnumerable<Shape> shapes)
    {
        // The least and greatest of x, z, x + z and x - z.
        var min = new Vector4(float.MaxValue);
        var max = new Vector4(float.MinValue);
        foreach (var facet in shapes.SelectMany(shape => shape.Facets()).Where(IsInTheWay))
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[facet.A, facet.B, facet.C])
            {
                var reach = new Vector4(corner.X, corner.Z, corner.X + corner.Z, corner.X - corner.Z);
                min = Vector4.Min(min, reach);
                max = Vector4.Max(max, reach);
            }
        }
        if (min.X > max.X)
            return [];

        Vector2[] corners =
        [
            new(max.X, max.X - max.W), new(max.X, max.Z - max.X), new(max.Z - max.Y, max.Y), new(min.W + max.Y, max.Y),
            new(min.X, min.X - min.W), new(min.X, min.Z - min.X), new(min.Z - min.Y, min.Y), new(max.W + min.Y, min.Y),
        ];
        return [[.. corners.Where((corner, i) => Vector2.Distance(corner, corners[(i + 1) % corners.Length]) > .01f)]];
    }

    public static bool IsInTheWay(Facet facet) =>
        MathF.Max(facet.A.Y, MathF.Max(facet.B.Y, facet.C.Y)) > Ankle && MathF.Min(facet.A.Y, MathF.Min(facet.B.Y, facet.C.Y)) < Crown;
}
