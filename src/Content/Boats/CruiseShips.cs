/*
 * Models the ferry and the liner, each as a fixed Hull and a method that builds a Shape from it.
 * Shell and portholes take their places from the hull and count height from the waterline. The
 * superstructure is laid out as if the deck were at height zero, then lifted by Hull.Deck in one
 * step. Fittings from the other classes become plain shapes through InPlace.
 */
using static Tollbrink.Content.Boats.DeckGear;
using static Tollbrink.Content.Boats.Joinery;
using static Tollbrink.Content.Boats.Rigging;

namespace Tollbrink.Content.Boats;

/// <summary>The two big ships: the ferry that brings the guests, and the liner that takes them home.</summary>
static class CruiseShips
{
    /// <summary>
    /// Height from one deck to the next. Tier relies on it, so a level stands at a whole multiple:
    /// 0, 2.35 or 4.7 above the main deck.
    /// </summary>
    const float Storey = 2.35f;

    public static Hull FerryHull { get; } = new(36, 11) { Deck = 3, Bulwark = .7f, Sheer = 1.2f, Entry = .34f };

    public static Hull LinerHull { get; } = new(44, 12.4f) { Deck = 3.4f, Bulwark = .7f, Sheer = 1.4f, Entry = .36f };

    public static Shape Ferry() => Group(
        FerryHull.Shell([Teal, Coral, Coral, White], White, PaleWood),
        Portholes(FerryHull, 2.1f, -15, 12, 2.2f),
        Group(
            Tier(8.6f, 22).At(0, 0, -3),
            Deckhouse(White, Coral, 6, 2.1f, 6).At(0, Storey, 3),
            Stack(Teal, Gold).At(0, Storey, -3.2f),
            Parasol(Coral).At(2, Storey, -8).MirrorX(),
            Parasol(Teal).At(0, Storey, -11.6f),
            Mast(White, Coral, 3.6f).At(0, 2 * Storey, 3),
            Mast(White, Teal, 4.5f).At(0, 0, 15),
            Bunting(new(0, 4.4f, 15), new(0, 8, 3), new(0, 6.6f, -2)).InPlace,
            Many(3, i => Lifebuoy(new(4.5f, Storey + .8f, 5 * i - 10)).InPlace).MirrorX(),
            Luggage.At(0, 0, 10.6f)).Up(FerryHull.Deck));

    public static Shape Liner() => Group(
        LinerHull.Shell([Red, Navy, Navy, White], Gold, PaleWood),
        Portholes(LinerHull, 2.3f, -19, 15, 2.2f),
        Group(
            Tier(9.6f, 29).At(0, 0, -4),
            Tier(7, 18).At(0, Storey, -.5f),
            Deckhouse(White, Navy, 7.6f, 1.9f, 3).At(0, 2 * Storey, 6),
            Stack(Red, White).At(0, 2 * Storey, -3).Row(2, 0, 5.6f),
            Pool.At(0, Storey, -14),
            Lifeboat.At(5.3f, 2.2f, -3).Row(4, 0, 5).MirrorX(),
            Mast(White, Red, 5.5f).At(0, 0, 18.5f),
            Mast(White, Gold, 3).At(0, 2 * Storey + 2.1f, 6),
            Bunting(new(0, 5.4f, 18.5f), new(0, 9.6f, 6)).InPlace,
            Parasol(Blue).At(0, 0, 13.6f)).Up(LinerHull.Deck));

    /// <summary>
    /// The walls stop .25 short because Deckhouse adds a roof that thick: 2.1 + .25 = 2.35, one
    /// Storey. The planks lie .02 higher so that they don't coincide with the roof.
    /// </summary>
    static Shape Tier(float width, float depth) =>
        Deckhouse(White, White, width, Storey - .25f, depth)
        + (Tile(PaleWood, width, depth).Up(.02f) + Railing(White, width + .3f, depth + .3f)).Up(Storey);

    /// <summary>
    /// Stretched fore and aft before it is tilted. The tilt lifts one edge of the base by about 1.3
    /// * 1.45 * sin 7° = .23, so sinking it .3 leaves no gap above the deck.
    /// </summary>
    static Shape Stack(Color color, Color band) => Funnel(color, band, 1.3f, 4.8f).Scale(1, 1, 1.45f).Pitch(-7).Up(-.3f);

    static Shape Parasol(Color color) => Cylinder(White, .08f, 2.4f, 3) + Cone(color, 1.6f, .7f, sides: 8).Gores(Cream, 8).Up(2.2f);

    static Shape Pool =>
        Box(White, 5.6f, .4f, 6, bevel: .15f) + Tile(Shallows, 4.6f, 5).Up(.42f) + Torus(Pink, .5f, .2f, 8).At(.8f, .5f, -.9f);

    /// <summary>
    /// Drawn 8 long, so Line gives five points to carry the swelling radius, then squashed to 3.6.
    /// That fits the liner's spacing of 5.
    /// </summary>
    static Shape Lifeboat =>
        Tube(White, Line(new(0, 0, -4), new(0, 0, 4)), t => .25f + .6f * float.SinPi(t), sides: 6).Scale(1, 1, .45f)
            .Paint(facet => facet.Centre.Y > .1f ? Orange : White);

    /// <summary>
    /// The blue case lies at height 1, the top of the violet one.
    /// </summary>
    static Shape Luggage => Group(
        Box(Violet, 1.8f, 1, 1.3f, bevel: .12f).At(-1, 0, 0),
        Box(Gold, 1.5f, .9f, 1.2f, bevel: .12f).Turn(20).At(1, 0, .3f),
        Box(Blue, 1.4f, .6f, 1, bevel: .12f).Turn(-15).At(-.6f, 1, 0));
}
