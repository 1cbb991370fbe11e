/*
 * Turns a level into the sloop's BoatDesign: the level, the seating, the body and a list of
 * fittings. The seating fixes the foot of the mast, the foot fixes the tack and head, and the tack
 * gives the clew its height. Boom, sail, shrouds, jib, crow's nest and bunting reuse these points,
 * so moving the benches carries the rig along.
 */
using static Tollbrink.Content.Boats.DeckGear;
using static Tollbrink.Content.Boats.Joinery;
using static Tollbrink.Content.Boats.Rigging;

namespace Tollbrink.Content.Boats;

/// <summary>The second boat: one tall mast, whose boom swings clear of the passengers' heads.</summary>
static class Sloop
{
    public static BoatDesign Design(int level)
    {
        var hull = level switch { 1 => new Hull(15, 6), 2 => new Hull(18, 7), _ => new Hull(21, 8.2f) } with { Sheer = 1.3f, Entry = .5f };
        // Six, eight and ten seats make three, four and four rows, since level 3 sits three
        // abreast.
        var seating = new Seating(hull, 4 + 2 * level, level == 3 ? 3 : 2, hull.Stern + 3.4f + .5f * level);
        var foot = hull.OnDeck(0, seating.Front + .3f);
        var corner = hull.HalfWidth(hull.Stern) - 1.2f;
        var height = 11f + 1.6f * level;
        var sprit = hull.Stem + new Vector3(0, .6f, 1.3f);
        // The boom lies 4.7 above the deck, and the clew copies that height, which keeps the whole
        // boom over the passengers.
        var tack = foot + new Vector3(0, 4.7f, -.2f);
        var head = foot + new Vector3(0, height - 1.3f, -.1f);
        // An X of -1 swings the boom a little to port, while the sail bellies to starboard.
        var clew = tack with { X = -1, Z = hull.Stern + 2.4f };
        var stripe = level == 1 ? Cream : Blue;

        var body = Group(
            hull.Shell([White, Navy, Blue, level == 1 ? Blue : White], Trim(level), PaleWood),
            hull.Foredeck(PaleWood, hull.Bow - 3),
            seating.Benches(DarkWood, level == 1 ? Wood : Navy.Lighter(.15f)),
            Mast(Wood, Red, height, .26f).At(foot),
            Beam(Wood, tack, clew, .26f),
            Sail(tack, clew, head, White, stripe, White, level == 3 ? Gold : stripe, White),
            Beam(Wood, hull.Stem - new Vector3(0, 0, 2), sprit, .28f),
            Tube(Rope, .04f, hull.Rail(foot.Z - .6f), head).MirrorX(),
            Helm.At(hull.OnDeck(0, hull.Stern + 2.1f)),
            Portholes(hull, 1.15f, hull.Stern + 3, 2 + level, 2.2f).If(level > 1));

        // The nest's offset cancels the .1 by which the head lies aft, so it sits on the mast's
        // axis, 2.7 below the top. The bunting starts 1 above the sail's head, which is still .3
        // below the top.
        return new(level, seating, body,
        [
            Cooler(hull.OnDeck(corner, hull.Stern + 1.3f), Red),
            Lifebuoy(hull.Rail(hull.Stern + 1.6f)),
            Jib(sprit, foot + new Vector3(-.5f, 2.6f, 1), head + new Vector3(0, -1.6f, .4f)),
            RodRack(hull.OnDeck(-corner, hull.Stern + .9f)),
            Lantern(hull.Rail(hull.Stern + .2f) with { X = 0 }),
            Barrels(foot + new Vector3(0, 0, 1.5f)),
            Bunting(head + Vector3.UnitY, hull.Rail(hull.Stern + .2f) + Vector3.UnitY * .2f),
            CrowsNest(head - new Vector3(0, 1.4f, -.1f)),
            Figurehead(hull.Stem - new Vector3(0, 1.5f, .5f)),
        ]);
    }
}
