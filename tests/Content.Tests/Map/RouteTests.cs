/*
 * Samples the splines of the harbour's routes to catch a hull that touches shore or pier, and a
 * join where a vessel would jerk. Vessels pairs each hull's size with its legs in sailing order,
 * and both tests walk that list. One lays the hull's outline along each leg; the other compares
 * the end of a leg with the start of the next.
 */
using Tollbrink.Content.Map.Island;
using Tollbrink.Content.Map.Layout;
using Tollbrink.Engine.Splines;

namespace Tollbrink.Content.Tests.Map;

public sealed class RouteTests
{
    const int Samples = 60;

    /// <summary>Each vessel's size, and its legs in the order that it sails them.</summary>
    static IEnumerable<(float Length, float Beam, Route[] Legs)> Vessels =>
    [
        (44, 11, [.. Harbour.Arrivals.Routes]),
        (44, 11, [.. Harbour.Departures.Routes]),
        .. Harbour.Berths.SelectMany(berth => Berth.Hulls.Select((hull, i) => (hull.Length, hull.Beam, berth.Routes(i + 1).ToArray()))),
    ];

    [Fact]
    public void No_hull_runs_aground_or_through_a_pier()
    {
        Shore[] shores = [Geography.Coast, .. Geography.Islets];
        // Sixty-one steps, both ends included, times six outline points make 366 points a leg.
        var wrecks =
            from vessel in Vessels
            from leg in vessel.Legs
            let way = new Spline(leg.Points)
            from step in Enumerable.Range(0, Samples + 1)
            from point in Outline(way, (float)step / Samples, vessel.Length, vessel.Beam)
            where shores.Any(shore => shore.Inland(point) > -1) || Harbour.Decks.Any(deck => deck.Contains(point))
            select $"{leg.Name} from {leg.Mooring} at {point}";

        Assert.Empty(wrecks);
    }

    [Fact]
    public void A_vessel_neither_jumps_nor_spins_where_two_legs_meet()
    {
        foreach (var (_, _, legs) in Vessels)
        {
            // The last leg is paired with the first, so a vessel's legs must form a closed round.
            foreach (var (leg, next) in legs.Zip([.. legs[1..], legs[0]]))
            {
                var end = new Spline(leg.Points);
                var start = new Spline(next.Points);
                Assert.InRange(Vector3.Distance(end.PointAt(1), start.PointAt(0)), 0, .01f);
                // For directions of length one, .98 allows a turn of about 11 degrees; 1.01 leaves
                // room for rounding.
                Assert.InRange(Vector3.Dot(Bow(leg, end, 1), Bow(next, start, 0)), .98f, 1.01f);
            }
        }

        // Spline_Park is sailed stern first, so the bow points against the direction of travel.
        static Vector3 Bow(Route leg, Spline way, float share) => way.DirectionAt(share) * (leg.Name == "Spline_Park" ? -1 : 1);
    }

    /// <summary>The ends of a hull and its shoulders.</summary>
    static Vector3[] Outline(Spline way, float share, float length, float beam)
    {
        var middle = way.PointAt(share) with { Y = 0 };
        // A hull of 44 by 11 reaches 22 ahead, with shoulders 11 ahead and 5.5 to each side.
        var ahead = way.DirectionAt(share) * length / 2;
        var abeam = Vector3.Cross(Vector3.UnitY, way.DirectionAt(share)) * beam / 2;
        return [middle + ahead, middle - ahead, middle + ahead / 2 + abeam, middle + ahead / 2 - abeam, middle - ahead / 2 + abeam,
            middle - ahead / 2 - abeam];
    }
}
