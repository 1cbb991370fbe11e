/*
 * Holds a coloured triangle whose corner order alone decides which way it faces; nothing stores
 * the normal, so it follows the corners through each change.
 */
namespace Tollbrink.Content.Modelling;

/// <summary>One flat triangle of a model, seen from the side that its normal points to.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    /// <summary>
    /// Compared with a squared length. The cross product is twice the area long, so the limit is an
    /// area of about 5e-8.
    /// </summary>
    const float Sliver = 1e-14f;

    public Vector3 Centre => (A + B + C) / 3;

    /// <summary>
    /// Counter-clockwise corners face the viewer: (0,0,0), (1,0,0), (0,1,0) gives +z. Without area
    /// the result is NaN, so test HasArea first.
    /// </summary>
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > Sliver;

    /// <summary>
    /// Swapping two corners reverses the cross product, and so the normal.
    /// </summary>
    public Facet Flipped => new(A, C, B, Color);

    /// <summary>
    /// An empty list gives a Min above its Max.
    /// </summary>
    public static (Vector3 Min, Vector3 Max) Extent(List<Facet> facets)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var (a, b, c, _) in facets)
        {
            min = Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c)));
            max = Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c)));
        }
        return (min, max);
    }

    /// <summary>
    /// A mirroring matrix turns the facet inside out; Flipped sets it right.
    /// </summary>
    public Facet Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix), Color);
}
