/*
 * Models the containers that the cash, coupon and gem packs fill. They are closed solids, not
 * hollow ones: a loft is capped at both ends, so contents rest on the top or sink into it. The
 * packs place their contents by fixed heights, such as 1.9 for the coffer, so a change of size
 * here calls for changes there.
 */
namespace Tollbrink.Content.Packs;

/// <summary>What riches come in. Each is open at the top.</summary>
static class Vessels
{
    /// <summary>Its mouth is 2.3 up.</summary>
    public static Shape Sack(Color cloth, Color cord) => Group(
        Lathe(cloth, 12, (0.9f, 0), (1.4f, 0.35f), (1.5f, 0.9f), (1.2f, 1.5f), (0.8f, 1.85f)).Speckle(0.04f),
        Lathe(cloth.Lighter(0.15f), 12, (0.8f, 1.85f), (1.2f, 2.35f), (1.05f, 2.35f), (0.6f, 2)).Gores(cloth, 12),
        Torus(cord, 0.86f, 0.12f).Up(1.85f),
        Tube(cord, 0.08f, new(0, 1.85f, 0.95f), new(0.3f, 1.55f, 1.25f), new(0.4f, 1.1f, 1.48f)).MirrorX(),
        Sphere(cord, 0.16f).At(0.4f, 1.05f, 1.48f).MirrorX());

    /// <summary>A bait pail, 2 tall.</summary>
    public static Shape Pail() => Group(
        Cone(Sea, 1.1f, 2, top: 1.45f, sides: 14),
        Cone(Cream, 1.25f, 0.5f, top: 1.34f, sides: 14).Up(0.7f),
        Torus(Cream, 1.48f, 0.11f, sides: 14).Up(2),
        Torus(Cream, 1.12f, 0.09f, sides: 14).Up(0.08f),
        Sphere(Gold, 0.17f).At(1.5f, 1.7f, 0).MirrorX());

    /// <summary>2.8 tall.</summary>
    public static Shape Barrel() => Group(
        Lathe(Wood, 14, (1.2f, 0), (1.5f, 0.9f), (1.5f, 1.9f), (1.3f, 2.8f)).Gores(Wood.Darker(0.12f), 14),
        Cone(Steel, 1.36f, 0.26f, top: 1.45f, sides: 14).Up(0.35f),
        Cone(Steel, 1.48f, 0.26f, top: 1.42f, sides: 14).Up(2.15f),
        Torus(DarkWood, 1.3f, 0.1f, sides: 14).Up(2.8f));

    /// <summary>4.4 by 2.8 and 2 tall, with its lid thrown back.</summary>
    public static Shape Coffer(Color boards)
    {
        // Built shut and resting on y = 0. The dark board underneath becomes the lining that faces
        // the front once the lid is open.
        var lid = Group(
            Box(boards.Darker(0.3f), 4.2f, 0.1f, 2.6f).Up(0.05f),
            Taper(boards, 4.4f, 0.8f, 2.8f, 4.4f, 1.4f).Up(0.15f),
            Box(Gold, 4.6f, 0.3f, 0.3f).At(0, -0.05f, 1.35f).MirrorZ(),
            Box(Gold, 0.3f, 0.3f, 2.9f).At(2.15f, -0.05f, 0).MirrorX());
        // Three boards of 0.62 make 1.86, and the upper gold band ends at 2.03. The lid is 2.8
        // deep, so moving it 1.4 forward puts its back edge on the x axis, where the pitch turns
        // it like a hinge. At -100 degrees it leans 10 past upright, and the last move sets the
        // hinge on the coffer's rear edge.
        return Group(
            Box(boards, 4.4f, 0.62f, 2.8f, bevel: 0.05f).Repeat(3, 0, 0.62f, 0),
            Box(Gold, 4.6f, 0.28f, 3, bevel: 0.05f).Repeat(2, 0, 1.75f, 0),
            Box(Gold, 0.4f, 1.9f, 0.4f).At(2.08f, 0, 1.28f).MirrorX().MirrorZ(),
            Box(Gold, 0.8f, 0.9f, 0.2f, bevel: 0.08f).At(0, 1, 1.5f),
            Box(Ink, 0.14f, 0.36f, 0.05f).At(0, 1.25f, 1.61f),
            lid.At(0, 0, 1.4f).Pitch(-100).At(0, 2.1f, -1.4f));
    }
}
