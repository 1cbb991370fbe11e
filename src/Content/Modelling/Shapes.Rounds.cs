namespace Tollbrink.Content.Modelling;

// Solids that are turned about the y axis or drawn along a path.
partial class Shapes
{
    public static Shape Cylinder(Color color, float radius, float height, int sides = 10) => Cone(color, radius, height, radius, sides);

    public static Shape Cone(Color color, float radius, float height, float top = 0, int sides = 10) =>
        Lathe(color, sides, (radius, 0), (top, height));

    /// <summary>A ball centred on the origin.</summary>
    public static Shape Sphere(Color color, float radius, int sides = 8) =>
        Lathe(color, sides, Meridian(radius, -90, Math.Max(2, sides / 2 + 1)));

    public static Shape Dome(Color color, float radius, int sides = 10) => Lathe(color, sides, Meridian(radius, 0, Math.Max(2, sides / 3)));

    /// <summary>A profile turned about y, closed at both ends. Run it back down to hollow out a bowl.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    /// <summary>A ring lying flat about the origin. Part of one starts at +z and runs towards +x.</summary>
    public static Shape Torus(Color color, float radius, float tube, int sides = 12, float arc = 360)
    {
        var section = Circle(tube, 0, 6).Select(point => new Vector3(0, point.X, radius + point.Z)).ToArray();
        var rings = Enumerable.Range(0, sides + 1)
            .Select(i => Matrix4x4.CreateRotationY(float.DegreesToRadians(arc * i / sides)))
            .Select(turn => Array.ConvertAll(section, point => Vector3.Transform(point, turn)));
        return Loft(color, [.. rings]);
    }

    /// <summary>A rope, rail or pipe through the points.</summary>
    public static Shape Tube(Color color, float radius, params IReadOnlyList<Vector3> path) => Tube(color, path, _ => radius);

    /// <summary>A tube whose radius is a function of the way along it, from 0 to 1.</summary>
    public static Shape Tube(Color color, IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 5)
    {
        var rings = new Vector3[path.Count][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            var centre = path[i];
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);

            // Each ring's frame is carried on from the last, or the tube would twist at its bends.
            across -= along * Vector3.Dot(across, along);
            if (across.LengthSquared() < 1e-4f)
                across = MathF.Abs(along.Y) > .999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, along);
            across = Vector3.Normalize(across);

            var over = Vector3.Cross(along, across);
            var circle = Circle(radius(i / (path.Count - 1f)), 0, sides, phase: .5f);
            rings[i] = Array.ConvertAll(circle, point => centre + across * point.X + over * point.Z);
        }
        return Loft(color, rings);
    }

    static Vector3[] Circle(float radius, float y, int sides, float phase = 0) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + phase) / sides))
            .Select(angle => new Vector3(radius * angle.Sin, y, radius * angle.Cos)),
    ];

    static (float Radius, float Y)[] Meridian(float radius, float fromLatitude, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromLatitude, 90, (float)i / steps) / 180))
            .Select(angle => (radius * angle.CosPi, radius * angle.SinPi)),
    ];
}
