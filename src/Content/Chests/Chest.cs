/*
 * Models a treasure chest in one of four qualities. The body stands on y = 0 and the lid is
 * modelled about its rear edge, so Shut only has to move the lid to Hinge, and ChestTemplate can
 * swing the same lid open about that point. Finery switches parts on by thresholds, while the
 * colours come from the record. Body, Lid and Shut are assembled anew at each read.
 */
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Chests;

/// <summary>A treasure chest, facing +z. Its finery, from 0 to 3, adds studs and a badge, then jewels and feet, then a crown.</summary>
sealed record Chest(Color Boards, Color Metal, Color Jewel, Color Light, int Finery)
{
    public const float Width = 4.2f;
    public const float Depth = 2.8f;
    public const float Height = 2;

    /// <summary>
    /// ChestAssets indexes this list by quality, so an entry's position is its quality, and it
    /// equals the entry's Finery.
    /// </summary>
    public static IReadOnlyList<Chest> ByQuality { get; } =
    [
        new(Rgb(0xC98F55), Rgb(0x58B868), Cream, Rgb(0xD8FFB0), 0),
        new(Rgb(0x2F8FE0), Rgb(0xDCE8F0), Shallows, Rgb(0xB5ECFF), 1),
        new(Rgb(0x9257E6), Rgb(0xFFD45E), Rgb(0xFF7BC8), Rgb(0xF2C4FF), 2),
        new(Rgb(0xF5722B), Rgb(0xFFD93D), Rgb(0x2FE0D0), Rgb(0xFFEB99), 3),
    ];

    /// <summary>
    /// The rear top edge of the body. Lid ends with a shift of Depth / 2 that brings its own rear
    /// edge to z = 0, so a negative turn about x lifts its front.
    /// </summary>
    public static Vector3 Hinge => new(0, Height, -Depth / 2);

    public Shape Shut => Body + Lid.At(Hinge);

    /// <summary>
    /// Three planks of 0.62 reach only 1.86; the upper frame, from 1.7 to 2, covers the gap and
    /// brings the body up to Height.
    /// </summary>
    public Shape Body => Group(
        Many(3, i => Box(Boards.Darker(0.07f * (i % 2)), Width, 0.62f, Depth, bevel: 0.06f).Up(0.62f * i)),
        Box(Metal, Width + 0.24f, 0.32f, Depth + 0.24f, bevel: 0.07f),
        Frame(0.3f).Up(Height - 0.3f),
        Box(Metal, 0.46f, Height, 0.46f, bevel: 0.06f).At(Width / 2 - 0.14f, 0, Depth / 2 - 0.14f).MirrorX().MirrorZ(),
        Torus(Metal.Darker(0.15f), 0.36f, 0.08f, 10).Roll(90).At(Width / 2 + 0.1f, 1, 0).MirrorX(),
        Plate(Metal, 0.2f, (-0.55f, 1.9f), (-0.55f, 1), (0, 0.6f), (0.55f, 1), (0.55f, 1.9f)).At(0, 0, Depth / 2 + 0.12f),
        (Decal.Oval(Ink, 0.3f, 0.3f, 8).Up(0.16f) + Decal.Polygon(Ink, (-0.12f, -0.24f), (0.12f, -0.24f), (0, 0.2f)))
            .At(0, 1.2f, Depth / 2 + 0.24f),
        Stud.Repeat(3, 0, 0.5f, 0).At(Width / 2 - 0.14f, 0.5f, Depth / 2 + 0.1f).MirrorX().If(Finery >= 1),
        Gem(0.3f).At(1.15f, 1, Depth / 2).MirrorX().If(Finery >= 2),
        Sphere(Metal, 0.42f).At(Width / 2 - 0.08f, 0.22f, Depth / 2 - 0.08f).MirrorX().MirrorZ().If(Finery >= 2));

    /// <summary>About the hinge.</summary>
    public Shape Lid => Group(
        Arch(Boards, Width, 0).Paint(facet => facet.Color.Darker(0.14f * Noise.At((int)(facet.Normal.Z * 9)))),
        Arch(Metal, 0.46f, 0.1f).At(Width / 2 - 0.14f, 0.02f, 0).MirrorX(),
        Arch(Metal, 0.6f, 0.08f).Up(0.02f).If(Finery >= 1),
        Frame(0.26f).Up(-0.02f),
        Box(Metal.Darker(0.1f), 0.5f, 0.7f, 0.2f, bevel: 0.06f).At(0, -0.25f, Depth / 2 + 0.24f),
        Badge.Pitch(-34).At(0, 0.82f, 1.28f),
        Crown.Up(1.28f).If(Finery >= 3)).At(0, 0, Depth / 2);

    Shape Stud => Sphere(Metal.Lighter(0.4f), 0.1f, 6);

    Shape Badge => Finery switch
    {
        0 => Shape.Empty,
        1 => Fittings.Star(Gold, 0.55f),
        _ => Fittings.Star(Metal.Lighter(0.2f), 0.72f, points: 8, waist: 0.72f) + Gem(0.42f).At(0, 0, 0.08f),
    };

    Shape Crown => Cone(Metal, 0.6f, 0.4f, top: 0.7f)
        + (Cone(Metal, 0.26f, 0.55f, sides: 4) + Sphere(White, 0.12f, 6).Up(0.56f)).Pitch(14).At(0, 0.3f, 0.52f).Ring(6);

    /// <summary>
    /// Pitch comes last, to turn the narrow end from +y to +z, the way the chest faces.
    /// </summary>
    Shape Gem(float radius) => Cone(Jewel, radius, radius * 0.55f, top: radius * 0.5f, sides: 6).Gores(Jewel.Lighter(0.4f), 6).Pitch(90);

    Shape Frame(float height) =>
        Box(Metal, Width + 0.24f, height, 0.3f, bevel: 0.05f).At(0, 0, Depth / 2 - 0.03f).MirrorZ()
        + Box(Metal, 0.3f, height, Depth, bevel: 0.05f).At(Width / 2 - 0.03f, 0, 0).MirrorX();

    /// <summary>
    /// Eight points over a half turn give seven flat staves: with no swell, from (1.4, 0) over a
    /// top of about 1.27 to (-1.4, 0). The angles are the same whatever the swell, so a metal
    /// band's corners sit over those of the boards.
    /// </summary>
    static Shape Arch(Color color, float length, float swell) => Plate(color, length, [.. Enumerable.Range(0, 8)
        .Select(i => float.SinCosPi(i / 7f))
        .Select(turn => ((Depth / 2 + swell) * turn.CosPi, (1.3f + swell) * turn.SinPi))]).Turn(90);
}
