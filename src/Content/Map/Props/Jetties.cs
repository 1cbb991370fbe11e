/*
 * Draws the practice pond and the fishing stages for its edge. Lily, Reed and Willow each give
 * Jetty a number of anglers and a function for the greenery; Jetty adds the stage, the standing
 * spots and the blocked ground. Pond takes its water, stones, fish and plants from one outline
 * function, so they follow the same bank at any size.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>The practice pond, and the stages on its banks. Anglers face +z, over the water.</summary>
static class Jetties
{
    /// <summary>
    /// Room along x for each angler. Spots, boards, posts, buckets and swags all derive from it, so
    /// they stay aligned when it changes.
    /// </summary>
    const float Elbow = 2.3f;

    static readonly Color PondWater = Rgb(0x3FB4D4);

    /// <summary>
    /// Pads alternate between z = 3.2 and 4.6, beyond the stage's front edge at 2.1.
    /// </summary>
    public static readonly Piece Lily = Jetty(4, width => Many(4, i => LilyPad(i).At((i - 1.5f) * width / 4.4f, 0, 3.2f + i % 2 * 1.4f)));

    public static readonly Piece Reed = Jetty(4, width => Plants.Reeds(1).At(width / 2 - .6f, 0, 2.7f).MirrorX());

    /// <summary>
    /// The trunk's area is centred on the tree at (-4.9, -4.6), which holds for six anglers at this
    /// Elbow. Changing either moves the tree but not the area.
    /// </summary>
    public static readonly Piece Willow =
        Jetty(6, width => Plants.Willow(7).At(2 - width / 2, 0, -4.6f), new Area(-5.5f, -5.2f, -4.3f, -4));

    /// <summary>
    /// The patches shrink as they rise from .02 to .08, so each deeper colour shows on top of the
    /// last.
    /// </summary>
    public static Piece Pond(float width, float depth) => new(() =>
    {
        // Rocks are kept at steps 0 to 15 and 38 to 43, leaving the -z bank open for the stages.
        const int Stones = 44;
        return Group(
            Patch(Sand, Bank(1.06f)).Up(.02f),
            Patch(PondWater.Mix(Shallows, .7f), Bank(1)).Up(.04f),
            Patch(PondWater, Bank(.82f)).Up(.06f),
            Patch(PondWater.Mix(Sea, .5f), Bank(.5f)).Up(.08f),
            Many(Stones, i => Plants.Rock(.45f + .3f * Noise.At(i), i).At(Edge(i, Stones)).If(i < Stones * .36f || i > Stones * .86f)),
            Many(7, i => Fish(i % 2 == 0 ? Orange : White, Coral).Pitch(90).Scale(1.3f, .2f, 1.3f)
                .Turn(i * 77).At(Edge(i, 7) * .45f).Up(.12f)),
            Many(5, i => LilyPad(i).At(Edge(i * 3, Stones) * .84f)),
            Plants.Reeds(3).At(Edge(5, Stones) * .95f));

        // A rounded rectangle, starting at the middle of the +z bank and running towards +x.
        Vector3 Edge(int step, int steps)
        {
            // Dividing by the sixth-power sum pushes the corners outwards: an eighth of the way
            // round, x is .89 of the half width, where an ellipse gives .71.
            var (sin, cos) = float.SinCosPi(2f * step / steps);
            return new Vector3(sin * width / 2, 0, cos * depth / 2) / MathF.Pow(MathF.Pow(sin, 6) + MathF.Pow(cos, 6), 1 / 6f);
        }

        (float, float)[] Bank(float scale) => [.. Enumerable.Range(0, 32).Select(i => Edge(i, 32) * scale).Select(p => (p.X, p.Z))];
    })
    {
        Blocks = [new Area(-width / 2, -depth / 2, width / 2, depth / 2).Outline],
    };

    /// <param name="greenery">What grows by a stage of a given width.</param>
    static Piece Jetty(int anglers, Func<float, Shape> greenery, params Area[] trunks) =>
        new(look => Stage(look, anglers) + greenery(anglers * Elbow), Spot.Standing(new Pose(0, 0).Row(anglers, Elbow)))
        {
            // Only the trunks passed in are blocked. Detail draws a shorter stage for two, and
            // Plot matches the boards in z but stops .2 short of each end in x.
            Blocks = [.. trunks.Select(trunk => trunk.Outline)],
            Detail = look => Stage(look, 2) + greenery(2 * Elbow),
            Plot = new(.2f - anglers * Elbow / 2, -.9f, anglers * Elbow / 2 - .2f, 2.1f),
        };

    /// <summary>
    /// Buckets stand .35 of an Elbow to the +x side of their angler. Lamps take every second post,
    /// so the number of anglers should be even.
    /// </summary>
    static Shape Stage(Look look, int anglers) => Group(
        Boards(look.Pick(PaleWood, Wood.Lighter(.15f), Wood), anglers * Elbow, .14f, 3, anglers * 3).At(0, 0, .6f),
        Cylinder(DarkWood, .22f, .7f, 6).Row(anglers + 1, Elbow).At(0, 0, 2),
        Many(anglers, i => Bucket(FestiveColor(i), .7f).At((i + .85f - anglers / 2f) * Elbow, .14f, 1.4f)).If(look > Look.Plain),
        Swag(Cream, Elbow, .2f).Row(anglers, Elbow).At(0, .7f, 2).If(look > Look.Plain),
        (Post(White, .2f, 3) + Lantern(Blue).Up(3)).Row(anglers / 2 + 1, 2 * Elbow).At(0, 0, 2).If(look == Look.Grand));

    /// <summary>
    /// Even seeds carry a bloom, and the seed also varies the pad's size.
    /// </summary>
    static Shape LilyPad(int seed) =>
        (Disc(Green, .55f + .25f * Noise.At(seed, 9), 7) + Plants.Bloom(Pink).If(seed % 2 == 0)).Up(.12f);
}
