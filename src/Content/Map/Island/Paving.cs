/*
 * Paves the town and builds the piers from areas kept in Sites, Harbour and ResortPlan, so a
 * street or pier moved there moves here too. Streets cuts the town block into square slabs and
 * makes each one paving with kerbs, a grass verge or nothing. Piers joins the decks with their
 * ropes, gangways and flags, while Rose is drawn on its own for the fountain.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Island;

/// <summary>The streets, the verges between them and the walls, and the piers.</summary>
static class Paving
{
    const int Slab = 2;
    const float PileDepth = 2.4f;

    static readonly Color Flagstone = Rgb(0xEDE3D0);
    static readonly Vector3[] Neighbours = [new(Slab, 0, 0), new(-Slab, 0, 0), new(0, 0, Slab), new(0, 0, -Slab)];

    public static Shape Streets()
    {
        var town = Geography.Town;
        var built = ResortPlan.Walkable.ToArray();
        // The block of 166 by 112 gives 83 x 56 slabs.
        return Many((int)town.Width / Slab, i => Many((int)town.Depth / Slab, j =>
        {
            // Only this centre is tested, so a slab is laid whole or not at all. Centres fall on
            // odd coordinates, which puts the joints on even ones.
            var at = new Vector3(town.West + (i + .5f) * Slab, 0, town.North + (j + .5f) * Slab);
            if (Array.Exists(Sites.Streets, street => street.Contains(at)))
                return (Tile(StoneAt(at, (i + j) % 2 == 0), Slab, Slab) + KerbsAround(at)).At(at);
            // Half of LawnLevel, -.03, lies between the lawn at -.06 and the paving at 0, so no
            // two surfaces share a plane.
            return IsBuilt(at) ? Shape.Empty : Tile(Terrain.GrassAt(at), Slab, Slab).At(at with { Y = Shore.LawnLevel / 2 });
        }));

        // A kerb stands only where the next slab is outside the walkable areas, so streets run
        // level into whatever else can be walked on.
        Shape KerbsAround(Vector3 at) => Group(Neighbours.Where(step => !IsBuilt(at + step)).Select(Kerb));

        bool IsBuilt(Vector3 at) => Array.Exists(built, area => area.Contains(at));
    }

    public static Shape Piers() => Group(
        Group(Harbour.Decks.Select(Deck)),
        QuayRopes(),
        Harbour.Arrivals.Gangway.Place(Landmarks.Gangway(Coral)),
        Harbour.Departures.Gangway.Place(Landmarks.Gangway(Navy)),
        Group(Harbour.Berths.Select(PierFlag)));

    static Shape PierFlag(Berth berth) =>
        Flag(FestiveColor(berth.Index - 1), 3).Scale(1.6f).At(berth.Pier.East - .4f, 0, berth.Pier.South - .4f);

    /// <summary>The compass rose that the square's fountain stands on.</summary>
    public static Shape Rose() => Sites.Fountain.Place(Group(
        Disc(Coral.Lighter(.25f), 10, 32).Gores(Coral.Lighter(.38f), 32).Up(.02f),
        Disc(Cream, 9, 32).Up(.04f),
        Patch(Gold, (0, 7.6f), (2, 3), (-2, 3)).Turn(45).Ring(4).Up(.06f),
        (Patch(Teal, (0, 8.8f), (0, 2), (2.4f, 2.4f)) + Patch(Shallows, (0, 8.8f), (0, 2), (-2.4f, 2.4f))).Ring(4).Up(.08f)));

    static Color StoneAt(Vector3 at, bool isDark) => Flagstone.Darker((isDark ? .035f : 0) + .03f * Noise.At(at));

    /// <summary>Ropes along the seaward edge of the quay, from pier to pier.</summary>
    static Shape QuayRopes()
    {
        var pierSides = Harbour.Berths.SelectMany(berth => new[] { berth.Pier.East, berth.Pier.West });
        // Order matters: the ends run from east to west, as the berths do, and are then taken in
        // pairs. The second pair is -123 and -141, the gap between the first two piers: a span 18
        // long about x = -132.
        float[] ends = [Sites.Quay.East, .. pierSides, Sites.Quay.West];
        return Group(ends.Chunk(2).Select(span =>
            Bays.Along(new(Side.South, new(span.Average(), Sites.Quay.South), span[0] - span[1]), _ => Borders.Ropes(DarkWood))));
    }

    /// <summary>
    /// Half of a neighbour's offset is the slab's own edge.
    /// </summary>
    static Shape Kerb(Vector3 outwards) => Box(Cream, Slab, .22f, .35f).Turn(outwards.X == 0 ? 0 : 90).At(outwards / 2).Up(Shore.LawnLevel);

    /// <summary>Boards laid across the deck's length, on piles.</summary>
    static Shape Deck(Area area)
    {
        // The deck is modelled with its length along x and turned at the end if it runs north to
        // south.
        var length = MathF.Max(area.Width, area.Depth);
        var width = MathF.Min(area.Width, area.Depth);
        // A deck 18 long gets 18 boards and 4 piles a side, 17 / 3 = 5.67 apart. Below a length of
        // 5 there would be one pile and a division by zero.
        var (boards, piles) = ((int)length, (int)(length / 5) + 1);
        var pile = Cylinder(DarkWood, .32f, PileDepth + .7f, 6).Up(-PileDepth) + Disc(Cream, .26f, 6).Up(.72f);
        return Group(
            Many(boards, i => Tile(Wood.Mix(PaleWood, .35f + i % 2 * .2f + .25f * Noise.At(i, boards)), length / boards, width)
                .At((i + .5f) * length / boards - length / 2, 0, 0)),
            Box(DarkWood, length, .45f, width).Up(-.5f),
            pile.Row(piles, (length - 1) / (piles - 1)).At(0, 0, width / 2).MirrorZ().If(area != Sites.Quay))
            .Turn(area.Width > area.Depth ? 0 : 90).At(area.Centre);
    }
}
