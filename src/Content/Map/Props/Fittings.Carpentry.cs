namespace Tollbrink.Content.Map.Props;

/// <summary>The small parts that the resort's props are put together from.</summary>
static partial class Fittings
{
    public static readonly Color Water = Rgb(0x49C6E6);
    public static readonly Color Brick = Rgb(0xC8624A);
    public static readonly Color Bamboo = Rgb(0xD8B863);
    public static readonly Color Marble = Rgb(0xF3F1EC);
    public static readonly Color Soil = Rgb(0x8A6242);
    public static readonly Color Lamplight = Rgb(0xFFEE9C);
    public static readonly Color Tanklight = Rgb(0x4FDCF2);

    /// <summary>Whatever is painted in these two shines by itself, and takes no shade.</summary>
    public static bool IsLight(Color color) => color == Lamplight || color == Tanklight;

    public static bool IsClear(Color color) => color.A < byte.MaxValue;

    /// <summary>Drawn in the see-through pass: panes, spray and steam.</summary>
    public static Color Clear(Color color, float opacity = .35f) => color.WithAlpha(opacity);

    public static Shape Post(Color color, float thickness, float height) => Box(color, thickness, height, thickness);

    /// <summary>Four posts at the corners of a rectangle.</summary>
    public static Shape Legs(Color color, float width, float height, float depth, float thickness = .2f) =>
        Post(color, thickness, height).At(width / 2, 0, depth / 2).MirrorX().MirrorZ();

    public static Shape Table(Color top, Color legs, float width, float depth, float height = 1.35f) =>
        Legs(legs, width - .4f, height - .18f, depth - .4f) + Box(top, width, .18f, depth).Up(height - .18f);

    public static Shape RoundTable(Color top, Color leg, float radius) =>
        Lathe(leg, 6, (radius * .55f, 0), (.14f, .2f), (.14f, 1.2f)) + Cylinder(top, radius, .15f).Up(1.2f);

    /// <summary>Boards that lie side by side along x, no two of quite the same shade.</summary>
    public static Shape Boards(Color color, float width, float height, float depth, int count) =>
        Many(count, i => Box(color.Darker(.12f * Noise.At(i, count)), width / count - .05f, height, depth)
            .At((i + .5f) * width / count - width / 2, 0, 0));

    /// <summary>Flat stripes side by side along x.</summary>
    public static Shape Stripes(Color first, Color second, float width, float depth, int count) =>
        Many(count, i => Tile(i % 2 == 0 ? first : second, width / count, depth).At((i + .5f) * width / count - width / 2, 0, 0));

    public static Shape Counter(Color body, Color top, float width, float depth = 1.4f) =>
        Box(body, width - .25f, 1.15f, depth - .25f) + Box(top, width, .18f, depth).Up(1.15f);

    public static Shape Stool(Color seat, Color leg) =>
        Beam(leg, new(0, 0, .5f), new(0, .62f, .28f), .14f).Ring(3) + Cylinder(seat, .55f, .18f, 8).Up(.62f);

    public static Shape Chair(Color frame, Color cushion, float width = 1.3f) => Group(
        Legs(frame, width - .2f, .62f, 1, .16f),
        Box(cushion, width, .2f, 1.2f).Up(.6f),
        Box(frame, width, 1.2f, .16f).At(0, .6f, -.66f));

    public static Shape Sofa(Color color, float width) => Group(
        Box(color.Darker(.15f), width, .55f, 1.5f),
        Box(color.Lighter(.15f), width - .6f, .25f, 1.3f).At(0, .55f, .12f),
        Box(color, width, 1.75f, .45f, .15f).At(0, 0, -.8f),
        Box(color, .35f, 1.15f, 1.5f).At(width / 2 - .12f, 0, .02f).MirrorX());

    public static Shape Barrel(float radius = .7f, float height = 1.5f) =>
        Lathe(Wood, 8, (radius * .8f, 0), (radius * .96f, height * .22f), (radius, height * .32f), (radius, height * .68f),
                (radius * .96f, height * .78f), (radius * .8f, height))
            .Paint(facet => MathF.Abs(MathF.Abs(facet.Centre.Y / height - .5f) - .23f) < .05f ? Slate : facet.Color);

    public static Shape Crate(float size = 1.3f) => Group(
        Box(PaleWood, size - .12f, size - .04f, size - .12f),
        Legs(Wood, size - .18f, size, size - .18f),
        Box(Wood, size * 1.15f, .16f, size - .04f).Up(-.08f).Roll(45).Up(size / 2));

    /// <summary>A wheel standing in the xy plane about the origin.</summary>
    public static Shape Wheel(Color rim, Color hub, float radius, float width = .25f) =>
        (Cylinder(rim, radius, width).Up(-width / 2) + Cylinder(hub, radius * .55f, width + .08f, 6).Up(-width / 2 - .04f)).Pitch(90);

    public static Shape Ladder(Color color, float height) =>
        Post(color, .14f, height).At(.5f, 0, 0).MirrorX() + Box(color, 1, .12f, .12f).Up(.5f).Repeat((int)(height / .65f), 0, .65f, 0);

    /// <summary>A railing along x.</summary>
    public static Shape Railing(Color color, float length, int posts, float height = 1.2f) =>
        Post(color, .18f, height).Row(posts, length / (posts - 1)) + Box(color, length + .2f, .15f, .24f).Up(height);

    /// <summary>A framed panel facing +z, its foot at y = 0.</summary>
    public static Shape Panel(Color frame, Color face, float width, float height, float depth = .2f) =>
        Box(frame, width, height, depth) + Decal.Rectangle(face, width - .36f, height - .36f).At(0, height / 2, depth / 2 + .02f);

    /// <summary>Points on an upright half circle, from -x over the top to +x.</summary>
    public static Vector3[] Arc(float radius, int steps = 8) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi((float)i / steps))
            .Select(angle => new Vector3(-radius * angle.CosPi, radius * angle.SinPi, 0)),
    ];
}
