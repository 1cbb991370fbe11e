/*
 * Turns a level into the skiff's BoatDesign: the level, the seating, the body and a list of
 * fittings. The hull comes first, and the shared positions for stern corner, flagstaff, foredeck,
 * cuddy and foremast are worked out from it, so that body and fittings agree on them. Some parts
 * of the body belong to one level, such as the oars to 1 and the cuddy to 3. Oar and Outboard are
 * modelled about the point where they meet the rail.
 */
using static Tollbrink.Content.Boats.DeckGear;
using static Tollbrink.Content.Boats.Joinery;
using static Tollbrink.Content.Boats.Rigging;

namespace Tollbrink.Content.Boats;

/// <summary>The first boat: open and clinker-built, rowed at first, and in the end a launch with a cuddy.</summary>
static class Skiff
{
    public static BoatDesign Design(int level)
    {
        // Any level other than 1 or 2 gets the largest hull. Two abreast, 6 seats make three rows
        // and 8 make four.
        var (hull, seats) = level switch { 1 => (new Hull(14, 6), 6), 2 => (new Hull(16.5f, 6.8f), 6), _ => (new Hull(21, 8), 8) };
        var seating = new Seating(hull, seats, Abreast: 2, hull.Stern + 4.6f);
        // The foredeck grows by 1 a level. At level 3 it starts at 5.9, and the cuddy fills 3.4 to
        // 5.8, ahead of the benches, which end at 1.6.
        var foredeck = hull.Bow - 1.6f - level;
        var corner = hull.HalfWidth(hull.Stern) - 1.2f;
        var staff = hull.Rail(hull.Stern + .2f, -1);
        var cuddy = hull.OnDeck(0, foredeck - 1.3f);
        var foremast = hull.Rail(foredeck + .8f) with { X = 0 };

        var body = Group(
            hull.Shell([Cream, Coral.Darker(.14f), Coral, level == 1 ? Coral.Darker(.07f) : Cream], Trim(level), PaleWood),
            hull.Foredeck(level == 1 ? Wood : Coral, foredeck),
            seating.Benches(DarkWood, level == 1 ? Wood : Teal),
            Mast(DarkWood, Coral, 2.5f + level).At(staff),
            Oar.At(hull.Rail(-1.4f)).Repeat(2, 0, 0, 2.1f).MirrorX().If(level == 1),
            (Deckhouse(Cream, Coral, 3.8f, 2.3f, 2.4f).At(cuddy) + Mast(White, Teal, 5).At(foremast)).If(level == 3));

        // The awning's poles stand at corner + .65, just inside the bulwark, whose inner face at
        // the stern is at corner + .88.
        return new(level, seating, body,
        [
            Cooler(hull.OnDeck(corner, hull.Stern + 2.2f), Blue),
            RodRack(hull.OnDeck(-corner, hull.Stern + 1.2f)),
            Lifebuoy(hull.Rail(2.2f)),
            Awning(hull.OnDeck(0, hull.Stern + 2), Coral, 2 * corner + 1.6f, 3, height: 4.2f),
            Lantern(hull.Rail(hull.Bow - 1.3f) with { X = 0 }),
            new("Outboard", Outboard, hull.Rail(hull.Stern) with { X = corner - .4f }),
            Bunting(foremast + new Vector3(0, 4.8f, 0), staff + new Vector3(0, 5.3f, 0)),
            FishFinder(cuddy + new Vector3(.8f, 2.55f, 0)),
            Figurehead(hull.Stem - new Vector3(0, .3f, .2f)),
        ]);
    }

    /// <summary>
    /// The origin is where the shaft crosses the rail, with .9 of it inboard. Both turns pivot
    /// there, so the blade dips and sweeps while the shaft stays on the rail.
    /// </summary>
    static Shape Oar =>
        (Beam(PaleWood, new(-.9f, 0, 0), new(1.7f, 0, 0), .16f) + Box(Cream, 1.2f, .08f, .55f).At(2.1f, 0, 0)).Roll(-34).Turn(62).Up(.15f);

    /// <summary>
    /// The blades are ringed flat and then stood up to face astern. The last move sets the motor .5
    /// aft of the rail point it hangs from.
    /// </summary>
    static Shape Outboard => Group(
        Box(Red, 1.2f, 1, 1.5f, bevel: .25f).Up(.3f),
        Box(White, 1.24f, .18f, 1.2f).Up(.66f),
        Box(Slate, .4f, 2.2f, .55f).At(0, -1.8f, -.1f),
        Beam(Ink, new(0, .4f, .6f), new(0, .6f, 1.7f), .16f),
        Box(Brass, .36f, .6f, .08f).Pitch(90).Ring(3).Pitch(90).At(0, -1.6f, -.55f)).At(0, 0, -.5f);
}
