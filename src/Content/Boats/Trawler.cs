/*
 * Builds the trawler's design for a level: the hull, the fixed shapes grouped into its body, the
 * seating, and a list of separate fittings. Design sizes the hull and wheelhouse first, derives
 * the anchor points house, roof and mast from them, and hangs most of the gear on those, so a
 * change of size carries it along. Nets and Crane are modelled about their own origins and placed
 * by the list.
 */
using static Tollbrink.Content.Boats.DeckGear;
using static Tollbrink.Content.Boats.Joinery;
using static Tollbrink.Content.Boats.Rigging;

namespace Tollbrink.Content.Boats;

/// <summary>The third boat: a working hull with a high bow, its wheelhouse aft where it hides nobody.</summary>
static class Trawler
{
    public static BoatDesign Design(int level)
    {
        var hull = level switch { 1 => new Hull(18, 6.6f), 2 => new Hull(20, 7.4f), _ => new Hull(22.5f, 8.6f) } with
        {
            Bulwark = 1,
            Sheer = 2,
            Entry = .34f,
        };
        var size = new Vector3(3.4f + .5f * level, 3.4f, 2.6f + .6f * level);
        // Half the house's length is added so that its aft wall stays 1.2 ahead of the stern at
        // each level. At level 1 the length is 3.2, so the centre is at Stern + 2.8 and the
        // seating's last argument, 1.7 ahead of the front wall, is Stern + 6.1.
        var house = hull.OnDeck(0, hull.Stern + 1.2f + size.Z / 2);
        var seating = new Seating(hull, level == 3 ? 10 : 8, level == 3 ? 3 : 2, house.Z + size.Z / 2 + 1.7f);
        var roof = house + Vector3.UnitY * (size.Y + .25f);
        // The slanting beam, its rope and the nets all meet at mast + (-3.6, 6, -1.6); move one
        // and the others must follow.
        var mast = hull.OnDeck(0, hull.Bow - 3.4f);
        var tyre = Torus(Ink, .42f, .2f, 6).Roll(90).At(.3f, -.8f, 0);
        var green = Rgb(0x35A065);

        var body = Group(
            hull.Shell([Red, green.Darker(.12f), green, level == 1 ? green : Cream], Trim(level), PaleWood.Darker(.08f)),
            hull.Foredeck(green.Lighter(.25f), mast.Z),
            seating.Benches(Slate, level == 1 ? Wood : Orange),
            Deckhouse(Cream, level == 1 ? Slate : Red, size.X, size.Y, size.Z).At(house),
            Funnel(Gold, green, .4f + .1f * level, 1.4f + .5f * level).At(roof + new Vector3(0, 0, .8f - size.Z / 2)),
            Mast(Orange, green, 8, .22f).At(mast),
            (Beam(Orange, new(0, 3.2f, 0), new(-3.6f, 6, -1.6f), .22f) + Tube(Rope, .04f, new(0, 7.4f, 0), new(-3.6f, 6, -1.6f))).At(mast),
            Many(3, i => tyre.At(hull.Rail(2.6f * i - 2))).MirrorX());

        return new(level, seating, body,
        [
            new("Nets", Nets, mast + new Vector3(-3.6f, 6, -1.6f)),
            Barrels(hull.OnDeck(.9f, mast.Z - 1.7f)),
            Lifebuoy(hull.Rail(house.Z)),
            new("Crane", Crane, hull.OnDeck(1 - hull.HalfWidth(house.Z), house.Z + 1)),
            Searchlight(roof + new Vector3(size.X / 2 - .6f, 0, size.Z / 2 - .6f)),
            Cooler(hull.OnDeck(-1.3f, mast.Z - 1.3f), Blue),
            Radar(roof + new Vector3(.7f - size.X / 2, 0, 0)),
            Horn(roof + new Vector3(0, 0, size.Z / 2 - .7f)),
            Bunting(mast + Vector3.UnitY * 7.6f, roof + new Vector3(0, 2.8f, 1.4f - size.Z / 2)),
        ]);
    }

    /// <summary>A bulging net, hanging from the origin.</summary>
    static Shape Nets
    {
        get
        {
            (float Radius, float Y)[] bag = [(.2f, -3.4f), (.95f, -3), (1.15f, -2.3f), (.75f, -1.4f), (.06f, -.4f)];
            // The cords follow the bag's profile .03 outside it. The hoops below take points 1 to
            // 3, skipping the narrow ends, and the widest, 1.15 + .07, gives the floats their
            // 1.22.
            var cords = Tube(Rope, [.. bag.Select(point => new Vector3(0, point.Y, point.Radius + .03f))], _ => .06f, sides: 3).Ring(8);
            return Group(
                Lathe(Sky, 8, bag).Speckle(.3f), cords, Tube(Rope, .06f, Vector3.Zero, new(0, -.5f, 0)),
                Many(3, i => Lathe(Rope, 8, (bag[i + 1].Radius + .07f, -.05f), (bag[i + 1].Radius + .07f, .05f)).Up(bag[i + 1].Y)),
                Sphere(Orange, .2f, 4).At(0, -2.3f, 1.22f).Ring(4));
        }
    }

    static Shape Crane => Group(
        Cone(Slate, .55f, .6f, .4f, 6),
        Beam(Gold, Vector3.Zero, new(0, 4.2f, 0), .5f),
        Beam(Gold, new(0, 3.9f, -.5f), new(-.9f, 5.8f, 3), .4f),
        Beam(Steel, new(0, 2.4f, 0), new(-.4f, 4.7f, 1.3f), .2f),
        Tube(Ink, .05f, new(-.9f, 5.7f, 2.9f), new(-.9f, 4.4f, 2.9f)),
        Torus(Red, .32f, .1f, 5, arc: 270).Turn(90).Roll(90).At(-.9f, 4.1f, 2.9f));
}
