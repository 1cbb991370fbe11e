/*
 * Turns a level into the steamer's BoatDesign: the level, the seating, the body and a list of
 * fittings. Positions form a chain from the hull: the house is set from the stern, the seating
 * from the house's front, the upper deck from its roof and the pilothouse from the upper deck. A
 * change of size early in the chain therefore moves what follows. Wheel builds one starboard
 * wheel, which Design mirrors to port.
 */
using static Tollbrink.Content.Boats.DeckGear;
using static Tollbrink.Content.Boats.Joinery;
using static Tollbrink.Content.Boats.Rigging;

namespace Tollbrink.Content.Boats;

/// <summary>The flagship: two decks aft between a pair of paddle wheels, and passengers on the long foredeck.</summary>
static class PaddleSteamer
{
    public static BoatDesign Design(int level)
    {
        // Levels 1 to 3 give lengths of 20.6, 21.8 and 23 at one width. The house grows by .8 a
        // level, less than the hull's 1.2, so the foredeck gains too.
        var hull = new Hull(19.4f + 1.2f * level, 7.2f) { Sheer = .9f, Entry = .3f };
        var depth = 5.6f + .8f * level;
        var trim = level == 1 ? White : Gold;
        var house = hull.OnDeck(0, hull.Stern + 1 + depth / 2);
        // Ten or twelve seats three abreast both make four rows. The rearmost row is 1.7 ahead of
        // the house.
        var seating = new Seating(hull, level == 1 ? 10 : 12, Abreast: 3, house.Z + depth / 2 + 1.7f);
        // The house's 2.8 walls and .25 roof add up to 3.05, the floor of the upper deck.
        var upper = house + Vector3.UnitY * 3.05f;
        var pilothouse = upper + new Vector3(0, 0, depth / 2 - 1.9f);
        var funnel = Funnel(Red, level == 1 ? White : Gold, .7f, 4.6f + .6f * level);
        var staff = hull.Rail(hull.Bow - 1.2f) with { X = 0 };

        var body = Group(
            hull.Shell([Red, Navy, Navy, White], trim, PaleWood),
            hull.Foredeck(Cream, hull.Bow - 3),
            seating.Benches(DarkWood, level == 1 ? Wood : Red),
            Deckhouse(White, PaleWood, 5.6f, 2.8f, depth).At(house),
            Railing(trim, 6, depth + .4f).At(upper),
            Deckhouse(Cream, Navy, 2.8f, 2.3f, 2.2f).At(pilothouse),
            (level == 3 ? funnel.Row(2, 2.6f) : funnel).At(pilothouse - Vector3.UnitZ * 2.2f),
            Wheel(trim).At(hull.Width / 2 + .55f, 1.2f, house.Z + .8f).MirrorX(),
            Mast(White, Red, 5).At(staff));

        // The offsets repeat sizes used in the body. The lantern stands on a corner of the 6-wide
        // upper railing, and 2.55 is the top of the pilothouse roof, 2.3 + .25, for the
        // searchlight and horn. Resize one and the other must follow.
        return new(level, seating, body,
        [
            Bell(hull.Rail(hull.Bow - 2.7f) with { X = 0 }),
            Lantern(upper + new Vector3(3, 0, depth / 2 + .2f)),
            Lifebuoy(hull.Rail(3)),
            Awning(upper + new Vector3(0, 0, 1 - depth / 2), Red, 5.6f, 2.2f, height: 2.6f),
            Grill(upper + new Vector3(-2.2f, 0, depth / 2 - .8f)),
            Searchlight(pilothouse + new Vector3(.7f, 2.55f, .3f)),
            Bunting(staff + Vector3.UnitY * 4.8f, pilothouse + new Vector3(-1.3f, 6, -1.5f)),
            Horn(pilothouse + new Vector3(-.8f, 2.55f, .2f)),
            Figurehead(hull.Stem - new Vector3(0, .5f, .6f)),
        ]);
    }

    /// <summary>A starboard wheel about its axle, the upper half boxed in behind a sunburst.</summary>
    static Shape Wheel(Color trim)
    {
        const int Rays = 7;
        // The paddles are ringed about an upright axle, which the roll below lays athwart. They
        // reach 2.1 + .45 = 2.55 from it, inside the 2.9 housing, and with the axle at 1.2 they
        // dip 1.35 below the waterline.
        var paddles = (Box(Red, .14f, 1.1f, .9f).At(0, -.55f, 2.1f) + Beam(Red, new(0, .5f, 0), new(0, .5f, 2.3f), .14f)).Ring(10);
        var sunburst = Many(Rays, i => Decal.Polygon(i % 2 == 0 ? Red : White, (0, 0), Rim(i, 2.5f), Rim(i + 1, 2.5f)));
        // The plate is 1.3 thick, so its face is at .65. The sunburst at .67 and the oval at .7
        // are layered in front of it.
        var housing = Group(
            Plate(Navy, 1.3f, [.. Enumerable.Range(0, Rays + 1).Select(i => Rim(i, 2.9f))]),
            sunburst.At(0, .1f, .67f),
            Decal.Oval(trim, 1.2f, 1.2f, 8).At(0, .3f, .7f),
            Box(trim, 6.1f, .22f, 1.5f).Up(-.1f));
        return paddles.Roll(-90) + housing.Turn(90).Up(.5f);

        // Spreads the rays over half a circle: ray 0 is at (radius, 0) and ray 7 at (-radius, 0).
        static (float X, float Y) Rim(int ray, float radius) =>
            (radius * float.CosPi((float)ray / Rays), radius * float.SinPi((float)ray / Rays));
    }
}
