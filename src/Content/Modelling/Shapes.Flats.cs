namespace Tollbrink.Content.Modelling;

// Shapes without thickness.
partial class Shapes
{
    /// <summary>A one-sided polygon, facing along Cross(b - a, c - a) of a convex corner.</summary>
    public static Shape Face(Color color, params Vector3[] outline) => new(Polygon.Fill(color, outline));

    /// <summary>A polygon seen from both sides: a leaf, a sail, a fin.</summary>
    public static Shape Sheet(Color color, params Vector3[] outline) =>
        new(Polygon.Fill(color, outline).SelectMany(facet => new[] { facet, facet.Flipped }));

    /// <summary>A polygon on the ground, facing up whichever way round it is given.</summary>
    public static Shape Patch(Color color, params (float X, float Z)[] plan) =>
        new(Polygon.Fill(color, [.. plan.Select(p => new Vector3(p.X, 0, p.Z))]).Select(f => f.Normal.Y < 0 ? f.Flipped : f));

    public static Shape Tile(Color color, float width, float depth) => Face(color, Rectangle(width, 0, depth));

    public static Shape Disc(Color color, float radius, int sides = 12) => Face(color, Circle(radius, 0, sides));
}
