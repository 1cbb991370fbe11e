namespace Tollbrink.Engine.Pointer;

/// <summary>A box, in its object's own space, by which the pointer finds a thing of the world.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal static List<BoxCollider> Live { get; } = [];

    /// <summary>How far along a ray the box begins; null when the ray misses it.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;

        var origin = Vector3.TransformNormal(ray.Origin - Owner.Position, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 a = (-Size / 2 - origin) / direction, b = (Size / 2 - origin) / direction;
        Vector3 enter = Vector3.MinNumber(a, b), leave = Vector3.MaxNumber(a, b);
        var distance = Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0));
        return distance <= Math.Min(leave.X, Math.Min(leave.Y, leave.Z)) ? distance : null;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
