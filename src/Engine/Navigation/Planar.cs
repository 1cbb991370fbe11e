namespace Tollbrink.Engine.Navigation;

/// <summary>Geometry on the ground plane, where a point is (x, z).</summary>
static class Planar
{
    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Lift(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>Positive when the point lies left of the line, negative when right. In doubles, so that the sign is exact.</summary>
    public static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1));
}
