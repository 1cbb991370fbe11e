namespace Tollbrink.Content.Modelling;

/// <summary>Flat marks that face +z, to be laid just proud of a surface: eyes, buttons, portholes.</summary>
public static class Decal
{
    public static Shape Polygon(Color color, params (float X, float Y)[] outline) =>
        Patch(color, [.. outline.Select(point => (point.X, -point.Y))]).Pitch(90);

    public static Shape Rectangle(Color color, float width, float height) => Tile(color, width, height).Pitch(90);

    public static Shape Oval(Color color, float width, float height, int sides = 6) =>
        Disc(color, .5f, sides).Pitch(90).Scale(width, height, 1);
}
