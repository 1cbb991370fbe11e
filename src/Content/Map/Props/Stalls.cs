/*
 * Defines stalls as Pieces that turn a Look into a Shape, with no Spots passed. Small methods draw
 * the wares standing on y 0, and the caller lifts them to whatever carries them: 1.33 on a
 * Counter, 1.35 on a Table or RoundTable, 1.65 inside Cart. A change to the height of a carrier
 * therefore calls for a change to these offsets. Where wares in a row differ in colour, their
 * index picks it.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>Carts and bars that sell something to drink, to lick or to put on a hook.</summary>
static class Stalls
{
    /// <summary>
    /// For Fine the factor 5 picks bloom colours 0, 5 and, as 10 wraps round six, 4. The Grand bar
    /// is 1.3 high with a top of .16, so its wares stand at 1.46.
    /// </summary>
    public static readonly Piece Juice = new(look => look switch
    {
        Look.Plain => Group(
            Counter(Yellow, Cream, 3),
            Post(Cream, .14f, 3.5f).At(1.35f, 0, -.55f).MirrorX(),
            Awning(Orange, 3.2f, 1.1f).At(0, 3.5f, -.65f),
            Bottles(3).At(0, 1.33f, .2f),
            FruitCrate(Orange).At(2.2f, 0, .2f)),
        Look.Fine => Cart(Orange, Many(3, i => FruitCrate(Plants.BloomColor(i * 5)).At((i - 1) * 1.15f, 0, 0))),
        _ => Group(
            Boards(Bamboo, 5.4f, 1.3f, 1.2f, 12).At(0, 0, .6f),
            Box(DarkWood, 5.7f, .16f, 1.5f).At(0, 1.3f, .6f),
            Legs(Bamboo, 5.2f, 4, 2.6f, .28f).At(0, 0, -.4f),
            Thatch(6.6f, 3.8f).At(0, 4, -.7f),
            Bottles(5).At(-1.2f, 1.46f, .8f),
            FruitCrate(Orange).At(1.6f, 1.46f, .7f),
            Stool(Orange, Bamboo).Row(3, 1.8f).At(0, 0, 2.1f)),
    });

    /// <summary>
    /// The Grand floor has radius 2.9, its columns stand 2.5 out and the roof reaches 3.2,
    /// overhanging both. The roof starts at 4.3, where the columns end, and rises 2.2, so the gold
    /// ball at 6.6 sits on its tip. The table is raised by .3, the thickness of the floor.
    /// </summary>
    public static readonly Piece Tea = new(look => look switch
    {
        Look.Plain => Table(Cream, Wood, 3, 1.6f) + TeaThings(Steel).Up(1.35f),
        Look.Fine => Cart(Pink, TeaThings(Brass)),
        _ => Group(
            Cylinder(Marble, 2.9f, .3f, 6),
            Cylinder(White, .15f, 4.3f, 5).At(0, 0, 2.5f).Ring(6),
            Lathe(Mint, 6, (3.2f, 0), (1.5f, .8f), (.5f, 1.9f), (0, 2.2f)).Gores(White, 6).Up(4.3f),
            Sphere(Gold, .3f, 6).Up(6.6f),
            (RoundTable(Pink, White, 1.5f) + TeaThings(Gold).Up(1.35f)).At(0, .3f, .4f)),
    });

    /// <summary>
    /// Fine and Grand share an arm. The Grand group is built for Fine as well, since its arguments
    /// are evaluated first, and If then drops it. Its water lies at .24, just over the .22 slab,
    /// and is centred on z 1.7 like the stools, which thus stand in the pool.
    /// </summary>
    public static readonly Piece Smoothies = new(look => look switch
    {
        Look.Plain => RoundTable(White, Steel, 1.2f) + Bucket(Steel, 1.2f).Up(1.35f) + Bottles(2).Up(1.9f),
        _ => Group(
            Counter(Shallows, White, 5),
            Decal.Oval(White, .6f, .6f, 8).Row(4, 1.1f).At(0, .6f, .6f),
            Many(3, i => (Post(Slate, .45f, .35f) + Cone(Plants.BloomColor(i), .2f, .7f, .32f, 6).Up(.35f)).At(i * .8f - 1.8f, 1.33f, 0)),
            FruitCrate(Yellow).At(1.5f, 1.33f, 0),
            Stool(Pink, White).Row(3, 1.7f).At(0, 0, 1.7f),
            Group(
                Box(Marble, 6.2f, .22f, 2.2f).At(0, 0, 1.7f) + Tile(Water, 5.8f, 1.8f).At(0, .24f, 1.7f),
                Plants.Palm(5.5f, 3).At(-2.2f, 0, -1.3f) + Plants.Palm(4.8f, 8).At(2.2f, 0, -1.3f),
                Bunting(4.4f).At(0, 3.9f, -1.1f)).If(look == Look.Grand)),
    });

    /// <summary>
    /// The Grand hut is 1.8 deep around z -.6, so its front is at .3; the dark board at .33 lies
    /// just clear of it instead of in the same plane.
    /// </summary>
    public static readonly Piece Bait = new(look => look switch
    {
        Look.Plain => Bucket(Steel, 1.6f) + Bucket(Red).At(1.4f, 0, .4f) + Crate().At(-1.6f, 0, -.2f)
            + Fish(Sky).Pitch(-80).At(-1.5f, 1.4f, -.2f),
        Look.Fine => Table(PaleWood, Wood, 4.2f, 1.6f) + BaitTubs().Up(1.35f) + Parasol(Blue).At(-1.9f, 0, -1),
        _ => Group(
            Boards(Blue, 5, 3.8f, 1.8f, 8).At(0, 0, -.6f),
            Decal.Rectangle(Ink, 3.8f, 1.5f).At(0, 2.2f, .33f),
            Counter(White, Wood, 5, 1.1f).At(0, 0, .9f),
            BaitTubs().At(0, 1.33f, .9f),
            Roof(Slate, 5.8f, 1.3f, 2.8f).At(0, 3.8f, -.5f),
            Fish(Orange, Gold).Scale(2.4f).At(.2f, 5.6f, -.3f)),
    });

    /// <summary>
    /// Adding 1 to the index starts the Fine cones at yellow instead of coral. The Grand glass runs
    /// from 1.33 to 2.83, so the large cone at 2.8 stands on top of it.
    /// </summary>
    public static readonly Piece Desserts = new(look => look switch
    {
        Look.Plain => CoolBox(Pink) + IceCream(Mint).Row(2, .8f).Up(1.3f),
        Look.Fine => Cart(Pink, Many(4, i => IceCream(Plants.BloomColor(i + 1)).At(i * .8f - 1.2f, 0, .2f))),
        _ => Group(
            Counter(Pink, White, 5.2f, 2),
            Stripes(White, Pink, 4.9f, 1.1f, 9).Pitch(90).At(0, .58f, .9f),
            Many(3, i => Cake(i == 1 ? DarkWood : Plants.BloomColor(i)).At(i * 1.55f - 1.55f, 1.33f, 0)),
            Box(Clear(Glass, .25f), 4.9f, 1.5f, 1.7f).Up(1.33f),
            IceCream(Pink).Scale(2).At(1.8f, 2.8f, -.3f)),
    });

    /// <summary>
    /// The lid overhangs by .05 all round and brings the top to 1.3, the height at which Desserts
    /// sets its cones.
    /// </summary>
    static Shape CoolBox(Color color) => Box(color, 2.2f, 1, 1.4f, .12f) + Box(White, 2.3f, .3f, 1.5f, .1f).Up(1);

    /// <summary>
    /// Wares have to be drawn standing on y 0: the body starts at .55 and is 1.1 high, so 1.65 puts
    /// them on top. The wheels are raised by their own radius of .7 and so touch the ground.
    /// </summary>
    static Shape Cart(Color color, Shape wares) => Group(
        Panel(color, Cream, 3.8f, 1.1f, 1.8f).Up(.55f),
        Wheel(DarkWood, Gold, .7f).At(1.1f, .7f, 1.05f).MirrorZ(),
        Post(DarkWood, .2f, .6f).At(-1.6f, 0, .7f).MirrorZ(),
        Post(Cream, .12f, 2.6f).At(1.8f, 1.6f, -.7f).MirrorX(),
        Awning(color, 4.2f, 1.7f).At(0, 4.3f, -.9f),
        wares.Up(1.65f));

    static Shape TeaThings(Color urn) => Group(
        Lathe(urn, 8, (.3f, 0), (.2f, .15f), (.52f, .5f), (.45f, 1), (.1f, 1.2f), (0, 1.4f)).At(-.7f, 0, 0),
        Cup(White).Row(3, .45f).At(.6f, 0, .35f),
        Dish(Pink).At(.6f, 0, -.3f));

    static Shape BaitTubs() => Many(4, i => Bucket(FestiveColor(i), .75f).At(i - 1.5f, 0, 0));

    /// <summary>
    /// The scoop's underside is at .75 - .3 = .45, inside the cone that ends at .6, so no gap
    /// shows.
    /// </summary>
    static Shape IceCream(Color color) => Cone(Straw, .05f, .6f, .26f, 6) + Sphere(color, .3f, 6).Up(.75f);

    static Shape Cake(Color icing) =>
        Cylinder(icing, .6f, .4f, 8) + Cylinder(Cream, .42f, .35f, 8).Up(.4f) + Fruit(Red).Scale(.6f).Up(.75f);
}
