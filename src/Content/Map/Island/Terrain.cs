/*
 * Builds the meshes for sand, grass, sea and foam around any Shore. Each public mesh method lists
 * its lines, and Bands joins neighbouring lines into strips of triangles, with colours set at the
 * vertices. Lines must be listed in order across the shore, and their waves kept small enough not
 * to cross. Beach and Lawn meet along LawnEdge, so both need the same width for one shore.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Map.Island;

/// <summary>Ground, water and foam as bands that follow a shore, their colours fading from one line to the next.</summary>
static class Terrain
{
    static readonly Color WetSand = Rgb(0xDDBE82);

    delegate (Vector3 Point, Color Color) Line(int step);

    public static Mesh Beach(Shore shore, float width) => Bands(shore, [],
        step => (OnSlope(shore, step, -1), WetSand),
        step => (OnSlope(shore, step, 1.6f), WetSand),
        step => (OnSlope(shore, step, 3), Sand),
        step => (OnSlope(shore, step, Shore.Slope), Sand),
        step => (LawnEdge(shore, step, width), Sand.Lighter(.15f)));

    /// <param name="covered">Ground that is paved or floored, and needs no grass under it.</param>
    public static Mesh Lawn(Shore shore, float beachWidth, int rings, params Area[] covered) => Bands(shore, covered,
    [
        .. Enumerable.Range(0, rings + 1).Select(ring => (Line)(step =>
        {
            // Ring 0 is the beach's last line and the final ring is the middle, where all steps
            // fall on one point and Bands drops the empty triangles. The rings must number at
            // least 1, or this divides zero by zero.
            var point = Vector3.Lerp(LawnEdge(shore, step, beachWidth), shore.Middle with { Y = Shore.LawnLevel }, (float)ring / rings);
            return (point, GrassAt(point));
        })),
    ]);

    /// <summary>
    /// Depends on the world position alone, so the verge tiles in Paving match the lawn around
    /// them. The mix runs from 0 to .28.
    /// </summary>
    public static Color GrassAt(Vector3 point) =>
        Grass.Mix(Leaf, .14f + .14f * MathF.Sin(point.X * .11f + 2 * MathF.Sin(point.Z * .07f)) * MathF.Cos(point.Z * .13f));

    /// <summary>The whole sea, out to beyond the camera's reach.</summary>
    public static Mesh OpenWater(Shore shore) => Bands(shore, [],
        step => (Afloat(shore, step, 1), Shallows.Mix(Sand, .55f)),
        step => (Afloat(shore, step, -3), Shallows.Lighter(.2f)),
        step => (Afloat(shore, step, -11 + 3 * shore.Wave(step, 6)), Shallows),
        step => (Afloat(shore, step, -23 + 5 * shore.Wave(step, 5)), Shallows.Mix(Sea, .6f)),
        step => (Afloat(shore, step, -42 + 6 * shore.Wave(step, 4)), Sea),
        step => (Afloat(shore, step, -130), Sea.Mix(DeepSea, .55f)),
        step => (Afloat(shore, step, -700), DeepSea));

    /// <summary>An islet's shallows, to be blended over the open water.</summary>
    public static Mesh Shoal(Shore shore) => Bands(shore, [],
        step => (Afloat(shore, step, 1, .02f), Shallows.Lighter(.3f)),
        step => (Afloat(shore, step, -5, .02f), Shallows.WithAlpha(.75f)),
        step => (Afloat(shore, step, -17, .02f), Shallows.WithAlpha(0)));

    public static Mesh Surf(Shore shore)
    {
        // The coast's 220 steps give 31 ripples, an islet's 28 give 4. Drift uses one fewer, so
        // the outer streak does not run parallel to the inner foam; the two clear lines between
        // them keep a gap.
        var ripples = shore.Steps / 7;
        return Bands(shore, [],
            step => (Afloat(shore, step, 1, .04f), Foam),
            step => (Afloat(shore, step, -.7f + .5f * shore.Wave(step, ripples), .04f), Foam.WithAlpha(.9f)),
            step => (Afloat(shore, step, -1.3f + .5f * shore.Wave(step, ripples), .04f), Foam.WithAlpha(0)),
            step => (Afloat(shore, step, -2.9f + Drift(step), .04f), Foam.WithAlpha(0)),
            step => (Afloat(shore, step, -3.3f + Drift(step), .04f), Foam.WithAlpha(.35f + .45f * shore.Wave(step, ripples / 2))),
            step => (Afloat(shore, step, -4.2f + Drift(step), .04f), Foam.WithAlpha(0)));

        float Drift(int step) => .7f * shore.Wave(step, ripples - 1);
    }

    /// <summary>
    /// HeightAt carries on below the waterline: 1 unit out gives -1.39, under the sea at -1.2, so
    /// the sand's edge is hidden.
    /// </summary>
    static Vector3 OnSlope(Shore shore, int step, float inland) => shore.At(step, inland) with { Y = Shore.HeightAt(inland) };

    /// <summary>
    /// The wave scales what lies beyond the slope by .2 to 1.8: a width of 10 wanders between 6.8
    /// and 13.2. With a width above Slope the edge stays on level ground.
    /// </summary>
    static Vector3 LawnEdge(Shore shore, int step, float width) =>
        OnSlope(shore, step, Shore.Slope + (width - Shore.Slope) * (1 + .8f * shore.Wave(step, shore.Steps / 14)));

    /// <summary>
    /// Open water passes 0, shoals .02 and surf .04, which keeps the blended sheets in order and
    /// out of each other's plane.
    /// </summary>
    static Vector3 Afloat(Shore shore, int step, float inland, float above = 0) =>
        shore.At(step, inland) with { Y = Harbour.SeaLevel + above };

    static Mesh Bands(Shore shore, Area[] covered, params Line[] lines)
    {
        var steps = shore.Steps;
        Vertex[] vertices =
        [
            .. lines.SelectMany(line => Enumerable.Range(0, steps).Select(line.Invoke))
                .Select(at => new Vertex(at.Point, at.Color)),
        ];
        var indices = new List<int>();
        // Vertices lie line by line, so here + steps is the same step on the next line. The last
        // line has no next and is left out.
        for (var here = 0; here < vertices.Length - steps; here++)
        {
            // Wraps within the line: with 220 steps, 439 is followed by 220, not 440, which closes
            // the ring.
            var next = here - here % steps + (here + 1) % steps;
            AddFacingUp(here, next, next + steps);
            AddFacingUp(here, next + steps, here + steps);
        }
        return new Mesh(vertices, [.. indices]);

        void AddFacingUp(int a, int b, int c)
        {
            // A triangle is left out only when a single covered area holds all three corners; one
            // that crosses an edge stays, so no gap opens beside the paving. Those facing down are
            // turned over, so lines may run inwards or outwards.
            var facet = new Facet(vertices[a].Position, vertices[b].Position, vertices[c].Position, default);
            if (facet.HasArea && !Array.Exists(covered, area => area.Contains(facet.A) && area.Contains(facet.B) && area.Contains(facet.C)))
                indices.AddRange(facet.Normal.Y > 0 ? [a, b, c] : [a, c, b]);
        }
    }
}
