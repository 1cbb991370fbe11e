namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>The one warm sun, the blue sky and the light that the sand throws back.</summary>
public static class Sunlight
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.55f, 1, -0.35f));

    static readonly Vector3 Sun = new(0.40f, 0.33f, 0.22f);
    static readonly Vector3 Bounce = new(0.76f, 0.72f, 0.68f);

    /// <summary>What is left in shadow. With the sun it adds up to white on level ground, so the palette shows true there.</summary>
    public static Vector3 Sky { get; } = Vector3.One - Sun * ToSun.Y;

    /// <summary>The light that falls on a face, as a factor of its colour.</summary>
    public static Vector3 On(Vector3 normal) =>
        Vector3.Lerp(Bounce, Sky, (normal.Y + 1) / 2) + Sun * Math.Max(0, Vector3.Dot(normal, ToSun));

    /// <summary>The (x, z) at which a point's shadow meets the ground.</summary>
    internal static Vector2 ShadowOf(Vector3 point) => new Vector2(point.X, point.Z) - new Vector2(ToSun.X, ToSun.Z) * (point.Y / ToSun.Y);
}
