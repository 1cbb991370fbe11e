namespace Tollbrink.Content.Modelling;

// Solids with straight edges.
partial class Shapes
{
    public static Shape Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        if (bevel <= 0)
            return Taper(color, width, height, depth, width, depth);

        var cut = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var (x, z) = (width / 2 - cut, depth / 2 - cut);
        return Loft(color, Level(0, 0), Level(cut, cut), Level(height - cut, cut), Level(height, 0));

        Vector3[] Level(float y, float swell) =>
        [
            new(x, y, z + swell), new(x + swell, y, z), new(x + swell, y, -z), new(x, y, -z - swell),
            new(-x, y, -z - swell), new(-x - swell, y, -z), new(-x - swell, y, z), new(-x, y, z + swell),
        ];
    }

    /// <summary>A box whose top is of another size than its base.</summary>
    public static Shape Taper(Color color, float width, float height, float depth, float topWidth, float topDepth) =>
        Loft(color, Rectangle(width, 0, depth), Rectangle(topWidth, height, topDepth));

    /// <summary>A roof with its ridge along x, drawn in by <paramref name="hip"/> at each end.</summary>
    public static Shape Roof(Color color, float width, float height, float depth, float hip = 0) =>
        Taper(color, width, height, depth, MathF.Max(0, width - 2 * hip), 0);

    /// <summary>A wedge that is high at -z.</summary>
    public static Shape Ramp(Color color, float width, float height, float depth) =>
        Plate(color, width, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height)).Turn(90);

    /// <summary>A floor plan, convex or not, raised to a height.</summary>
    public static Shape Extrude(Color color, float height, params (float X, float Z)[] plan) =>
        Loft(color, [.. plan.Select(p => new Vector3(p.X, 0, p.Z))], [.. plan.Select(p => new Vector3(p.X, height, p.Z))]);

    /// <summary>An upright cut-out, its thickness centred on z = 0.</summary>
    public static Shape Plate(Color color, float thickness, params (float X, float Y)[] outline) =>
        Extrude(color, thickness, outline).Up(-thickness / 2).Pitch(-90);

    /// <summary>A square bar between two points.</summary>
    public static Shape Beam(Color color, Vector3 from, Vector3 to, float thickness) =>
        Tube(color, [from, to], _ => thickness / MathF.Sqrt(2), sides: 4);

    static Vector3[] Rectangle(float width, float y, float depth) =>
        [new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2), new(-width / 2, y, depth / 2)];
}
