using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using Tollbrink.Content.Modelling;
using static Tollbrink.Content.Map.Props.Fittings;
using static Tollbrink.Content.Modelling.Palette;
using static Tollbrink.Content.Modelling.Shapes;

namespace Tollbrink.Content.Map.Island;

/// <summary>The streets, the verges between them and the walls, and the piers.</summary>
static class Paving
{
    const int Slab = 2;
    const float PileDepth = 2.4f;

    static readonly Color Flagstone = Rgb(0xEBDDC3);
    static readonly Vector3[] Neighbours = [new(Slab, 0, 0), new(-Slab, 0, 0), new(0, 0, Slab), new(0, 0, -Slab)];

    public static Shape Streets()
    {
        var town = Geography.Town;
        var built = Resort.Walkable.ToArray();
        return Many((int)town.Width / Slab, i => Many((int)town.Depth / Slab, j =>
        {
            var at = new Vector3(town.West + (i + .5f) * Slab, 0, town.North + (j + .5f) * Slab);
            if (Array.Exists(Sites.Streets, street => street.Contains(at)))
                return (Tile(StoneAt(at, (i + j) % 2 == 0), Slab, Slab) + Group(Neighbours.Where(step => !IsBuilt(at + step)).Select(Kerb))).At(at);
            return IsBuilt(at) ? Shape.Empty : Tile(Terrain.GrassAt(at), Slab, Slab).At(at with { Y = Shore.LawnLevel / 2 });
        }));

        bool IsBuilt(Vector3 at) => Array.Exists(built, area => area.Contains(at));
    }

    public static Shape Piers() => Group(
        Group(Harbour.Decks.Select(Deck)),
        Harbour.Arrivals.Gangway.Place(Landmarks.Gangway(Coral)),
        Harbour.Departures.Gangway.Place(Landmarks.Gangway(Navy)),
        Group(Harbour.Berths.Select(berth => Flag(FestiveColor(berth.Index - 1), 3).Scale(1.6f).At(berth.Pier.East - .4f, 0, berth.Pier.South - .4f))));

    static Color StoneAt(Vector3 at, bool isDark)
    {
        // The square is laid in rings about its fountain.
        var ring = (int)(Vector3.Distance(at, new(-156, 0, -16)) / 2.9f);
        var stone = Sites.Square.Contains(at) && ring is 2 or 4 ? Flagstone.Mix(Coral, .3f) : Flagstone;
        return stone.Darker((isDark ? .035f : 0) + .03f * Noise.At(at));
    }

    static Shape Kerb(Vector3 outwards) => Box(Cream, Slab, .22f, .35f).Turn(outwards.X == 0 ? 0 : 90).At(outwards / 2).Up(Shore.LawnLevel);

    /// <summary>Boards laid across the deck's length, on piles.</summary>
    static Shape Deck(Area area)
    {
        var (length, width) = (MathF.Max(area.Width, area.Depth), MathF.Min(area.Width, area.Depth));
        var (boards, piles) = ((int)length, (int)(length / 5) + 1);
        var pile = Cylinder(DarkWood, .32f, PileDepth + .7f, 6).Up(-PileDepth) + Disc(Cream, .26f, 6).Up(.72f);
        return Group(
            Many(boards, i => Tile(Wood.Lighter(.2f + i % 2 * .07f + .08f * Noise.At(i, boards)), length / boards, width)
                .At((i + .5f) * length / boards - length / 2, 0, 0)),
            Box(DarkWood, length, .45f, width).Up(-.5f),
            pile.Row(piles, (length - 1) / (piles - 1)).At(0, 0, width / 2).MirrorZ().If(area != Sites.Quay))
            .Turn(area.Width > area.Depth ? 0 : 90).At(area.Centre);
    }
}
