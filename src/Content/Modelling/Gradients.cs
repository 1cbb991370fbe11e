using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Modelling;

/// <summary>Meshes whose colour changes smoothly from corner to corner: light, haze and depth.</summary>
static class Gradients
{
    /// <summary>For light itself: it is not shaded, and it blends.</summary>
    public static readonly Material Light = new() { IsLit = false, IsTransparent = true };

    public static Mesh Shaded(this Shape shape, Func<Vector3, Color> colorAt)
    {
        var mesh = shape.ToMesh();
        return new([.. mesh.Vertices.Select(vertex => vertex with { Color = colorAt(vertex.Position) })], mesh.Indices);
    }

    /// <summary>A level sheet of square cells about the origin, to be shaded.</summary>
    public static Shape Cells(int columns, int rows, float size) =>
        Tile(Color.White, size, size).Row(columns, size).Row(rows, 0, size);

    /// <summary>0 up to one value, 1 from the other, and a smooth step between.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
