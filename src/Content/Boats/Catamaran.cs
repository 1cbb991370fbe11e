/*
 * Design draws the boat for one level. It sizes an outline by the level and measures hulls, deck,
 * saloon, seats and fittings from it, so they shift together as the boat grows. The body holds
 * what is there from the start; the fittings follow in a list that BoatDesign cuts into threes by
 * level. The remaining members model single parts about their own origins, which Design then puts
 * in place.
 */
using static Tollbrink.Content.Boats.DeckGear;
using static Tollbrink.Content.Boats.Joinery;
using static Tollbrink.Content.Boats.Rigging;

namespace Tollbrink.Content.Boats;

/// <summary>The fourth boat: a sun deck across two slim hulls, with a raked saloon aft.</summary>
static class Catamaran
{
    public static BoatDesign Design(int level)
    {
        // The outline that the two hulls and their deck fill together.
        var span = new Hull(17.5f + 1.7f * level, 7.6f + .6f * level) { Deck = 1.7f, Bulwark = 0, Sheer = 0, Entry = .12f };
        var pontoon = new Hull(span.Length, 2.5f) { Bulwark = .3f, Sheer = .5f, Entry = .4f };
        // 1.25 is half a pontoon's width, so the outer sides of the hulls meet the outline: at
        // level 1 the width is 8.2, side is 2.85 and the hull reaches 4.1. The deck stops 4.6
        // short of the bow to leave room for the trampoline.
        var (side, deckEnd) = (span.Width / 2 - 1.25f, span.Bow - 4.6f);
        var saloon = span.OnDeck(0, span.Stern + 3.2f);
        var seating = new Seating(span, 6 + 2 * level, Abreast: 3, saloon.Z + 4);
        // 2.85 is the top of the saloon's roof slab, which starts at 2.5 and is 0.35 thick.
        var roof = saloon + Vector3.UnitY * 2.85f;
        var edge = span.Width / 2 - .3f;
        // Stands at the front edge of the trampoline: the deck ends 4.6 from the bow and the
        // trampoline is 2.7 deep, which leaves 1.9. Change one of the three and the others must
        // follow.
        var staff = new Vector3(0, 1.7f, span.Bow - 1.9f);

        var body = Group(
            (pontoon.Shell([Navy, White, Orange, White], White, White) + pontoon.Foredeck(Orange, deckEnd)).At(side, 0, 0).MirrorX(),
            SunDeck(span.Width - .2f, deckEnd - span.Stern - .4f).At(span.OnDeck(0, (deckEnd + span.Stern + .4f) / 2)),
            Trampoline(2 * side - 1, 2.7f).At(0, 1.5f, deckEnd + 1.35f),
            Railing(level == 3 ? Gold : Steel, .9f, Line(span.OnDeck(edge, span.Stern + .8f), span.OnDeck(edge, deckEnd - .3f))).MirrorX(),
            seating.Benches(White, level == 1 ? Shallows : Orange),
            Saloon(2 * side - .6f).At(saloon),
            Mast(White, Orange, 3 + level).At(staff));

        // The order is the order of sale, three to a level. At level 2 the awning, cooler and rod
        // rack are already aboard, and the kayak, grill and fish finder are for sale.
        return new(level, seating, body,
        [
            Awning(roof, Orange, 2 * side - 1.8f, 3, height: 2.2f),
            Cooler(span.OnDeck(side - .3f, deckEnd - 1), Blue),
            RodRack(span.OnDeck(-side + .2f, deckEnd - .8f)),
            Kayak(new(-side, 1.8f, span.Bow - 2.4f)),
            Grill(span.OnDeck(0, deckEnd - .7f)),
            FishFinder(roof + new Vector3(.6f, 0, .9f)),
            new("Slide", Slide, roof + new Vector3(side - 1, 0, -.8f), Slide.Turn(-125)),
            Radar(roof + new Vector3(0, 2.8f, 0)),
            Bunting(staff + Vector3.UnitY * 5.7f, roof + new Vector3(0, 3.4f, .2f)),
        ]);
    }

    /// <summary>
    /// Seven planks of width / 7.8 cover about nine tenths of the deck and leave a white margin.
    /// The box ends 0.02 below them, so the surfaces do not coincide and flicker.
    /// </summary>
    static Shape SunDeck(float width, float depth) =>
        Box(White, width, .6f, depth, bevel: .2f).Up(-.62f)
        + Many(7, i => Tile(PaleWood.Darker(i % 2 * .08f), width / 7.8f, depth - .8f).At((i - 3) * width / 7.8f, 0, 0));

    static Shape Saloon(float width) => Group(
        Taper(White, width, 1.1f, 5, width - .2f, 4.7f),
        Taper(Navy.Mix(Sky, .3f), width - .3f, 1.4f, 4.6f, width - 1.1f, 3.4f).Up(1.1f),
        Beam(White, new(width / 2 - .15f, 1.1f, 2.3f), new(width / 2 - .55f, 2.5f, 1.7f), .24f).MirrorX().MirrorZ(),
        Box(White, width - .4f, .35f, 4.1f, bevel: .14f).Up(2.5f));

    /// <summary>
    /// The strips lie 0.02 above the cloth for the same reason as the planks of SunDeck.
    /// </summary>
    static Shape Trampoline(float width, float depth) => Group(
        Tile(Teal, width, depth),
        Tile(Shallows, .08f, depth).Up(.02f).Row(7, width / 7),
        Tile(Shallows, width, .08f).Up(.02f).Row(3, 0, depth / 3),
        Beam(White, new(-width / 2 - .4f, 0, depth / 2), new(width / 2 + .4f, 0, depth / 2), .36f));

    /// <summary>A chute that winds down round a post, from the saloon roof to the water astern.</summary>
    static Shape Slide
    {
        get
        {
            var post = new Vector3(0, 0, -1.7f);
            (float Y, float Z)[] trough =
                [(.4f, .8f), (.4f, .6f), (0, .4f), (0, -.4f), (.4f, -.6f), (.4f, -.8f), (-.2f, -.5f), (-.2f, .5f)];
            // Eight copies of the trough's outline, each 32 degrees further round the post, make a
            // turn of 224 degrees.
            var rings = Enumerable.Range(0, 8).Select(step => Array.ConvertAll(trough, point =>
            {
                // The first ring keeps its height and the rest go down: the offset is 0.3 at step
                // 0, about 0.09 at step 1 and about -3.03 at step 7.
                var lowered = new Vector3(0, point.Y + .3f - .52f * MathF.Max(0, step - .6f), point.Z);
                // Taken relative to the post and put back afterwards, so that the rings wind round
                // it and not round the origin.
                return post + Vector3.Transform(lowered - post, Angles.FromHeading(32 * step));
            }));
            // Sides 1 to 3 join the points of the trough's inner floor and slopes, so the sliding
            // surface is blue and the rims and underside are yellow.
            return Group(
                Loft((_, side) => side is 1 or 2 or 3 ? Sky : Yellow, [.. rings]),
                Cylinder(White, .16f, 4, 5).At(post).Up(-3.6f),
                Beam(White, post, Vector3.Zero, .2f).Up(.1f));
        }
    }
}
