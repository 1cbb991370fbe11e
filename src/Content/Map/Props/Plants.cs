/*
 * Builds plants and rocks from simple solids, with the foot at or just below the origin so that
 * callers can place them. The seeded methods pass the seed to Noise, Roughen or Turn, so one seed
 * repeats one plant and another seed varies it. Frond supplies the leaves of Palm and Fern, Clump
 * the crown of Tree, and BloomColor the flowers of FloweringBush as well as colours for other
 * props.
 */
namespace Tollbrink.Content.Map.Props;

/// <summary>Trees, bushes, flowers and rocks. A seed makes each one a little different.</summary>
static class Plants
{
    static readonly Color[] Blooms = [Coral, Yellow, Pink, White, Violet.Lighter(.25f), Orange];

    /// <summary>
    /// The remainder wraps round the six colours, so seed 10 gives index 4, the light violet. A
    /// negative seed can give a negative index, which throws; this binds FloweringBush too.
    /// </summary>
    public static Color BloomColor(int seed) => Blooms[seed % Blooms.Length];

    public static Shape Palm(float height = 7, int seed = 0)
    {
        var lean = height * (.08f + .14f * Noise.At(seed, 1));
        var crown = new Vector3(lean, height, 0);
        Vector3[] stem = [Vector3.Zero, new(lean * .12f, height * .35f, 0), new(lean * .5f, height * .7f, 0), crown];
        var trunk = Tube(Wood, stem, t => .45f - .2f * t);
        // Pitch alternates between -8 and 8 degrees. Dividing by 7f avoids truncation and sets the
        // fronds 51.4 degrees apart.
        var fronds = Many(7, i => Frond(Leaf.Mix(Grass, .15f + .5f * Noise.At(seed, i))).Pitch(i % 2 * 16 - 8).Turn(i * 360 / 7f));
        var nuts = Fittings.Fruit(DarkWood).Scale(1.3f).At(0, -.75f, .38f).Ring(2);
        // The crown is scaled about its own origin and only then moved to the top of the leaning
        // stem; the other way round, the move would be scaled as well. At height 7 the factor is
        // .935.
        return (trunk + (fronds + nuts).Scale(.55f + height * .055f).At(crown)).Turn(360 * Noise.At(seed, 2));
    }

    public static Shape Tree(float height, Color leaves, int seed = 0) => Group(
        Cone(DarkWood, height * .07f, height * .5f, height * .045f, 5),
        Clump(leaves, height * .36f, seed).Up(height * .64f),
        Clump(leaves.Lighter(.12f), height * .23f, seed + 1).At(height * .22f, height * .5f, height * .14f)).Turn(360 * Noise.At(seed, 3));

    public static Shape Cypress(float height) =>
        Lathe(Leaf.Darker(.1f), 6, (.2f, 0), (height * .16f, height * .2f), (height * .13f, height * .6f), (0, height)).Speckle(.1f);

    /// <summary>
    /// Takes no seed: strands vary by their index alone, so willows of one height are alike. A
    /// pitch of 176 hangs the cones almost straight down.
    /// </summary>
    public static Shape Willow(float height) => Group(
        Cone(DarkWood, .55f, height * .8f, .3f, 6),
        Dome(Grass, height * .36f, 8).Scale(1, .7f, 1).Up(height * .76f).Speckle(.1f),
        Many(12, i => Cone(Grass.Mix(Leaf, Noise.At(i, 5) * .6f), .65f, height * (.3f + .12f * Noise.At(i)), .12f, 4)
            .Pitch(176).At(0, height * .82f, height * .31f).Turn(i * 30)));

    public static Shape Clump(Color leaves, float radius, int seed = 0) => Sphere(leaves, radius, 6)
        .Roughen(radius * .14f, seed).Speckle(.08f);

    public static Shape Bush(float radius, int seed = 0) =>
        Dome(Leaf.Mix(Grass, .45f * Noise.At(seed, 4)), radius, 6).Roughen(radius * .13f, seed).Speckle(.1f).Up(-.1f);

    public static Shape Bloom(Color color, float radius = .3f) => Cone(color, radius, radius * .8f, 0, 4);

    /// <summary>
    /// The order matters: a bloom is lifted close to the bush's surface, tipped about the centre
    /// and then swung to its quarter. All four share the one colour the seed picks.
    /// </summary>
    public static Shape FloweringBush(float radius, int seed = 0) => Bush(radius, seed)
        + Many(4, i => Bloom(BloomColor(seed), .22f + radius * .12f).Up(radius * .84f).Pitch(15 + 35 * Noise.At(seed, i)).Turn(i * 90));

    public static Shape Fern(float size = 1) => Many(6, i => Frond(i % 2 == 0 ? Leaf : Green).Pitch(-42).Turn(i * 60)).Scale(size * .36f);

    public static Shape Potted(Color pot, Shape plant) => Cone(pot, .5f, .95f, .72f, 7)
        + Disc(Fittings.Soil, .6f, 7).Up(.97f) + plant.Up(.95f);

    public static Shape Reeds(int seed = 0) => Many(5, i =>
        (Cone(Leaf, .12f, 1.9f, 0, 3) + Fittings.Post(DarkWood, .17f, .45f).Up(1.3f).If(i % 2 == 0))
        .Scale(.7f + .5f * Noise.At(seed, i)).Pitch(9).At(0, 0, .3f).Turn(i * 72));

    public static Shape Rock(float radius, int seed = 0) =>
        Lathe(Stone.Darker(.16f * Noise.At(seed, 6)), 6, (radius * .9f, -radius * .4f),
            (radius, radius * .3f), (radius * .55f, radius * .85f))
            .Roughen(radius * .2f, seed).Turn(seed * 47);

    /// <summary>
    /// Draws the half on the +x side, and MirrorX adds the other; the ridge points have x 0, so the
    /// halves meet. The leaf runs along +z and droops from .85 to -.7.
    /// </summary>
    static Shape Frond(Color color)
    {
        var rise = new Vector3(0, .85f, 1.5f);
        var bend = new Vector3(0, .6f, 2.9f);
        var tip = new Vector3(0, -.7f, 4.1f);
        var wide = new Vector3(.78f, .45f, 1.5f);
        var narrow = new Vector3(.62f, .2f, 2.9f);
        return Group(Sheet(color, Vector3.Zero, rise, wide), Sheet(color, rise, bend, narrow, wide), Sheet(color, bend, tip, narrow))
            .MirrorX();
    }
}
