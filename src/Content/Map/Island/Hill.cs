/*
 * Models a hill as stacked terraces whose wavy outline comes from Reach. Drawing, the waterfall
 * and the height and steepness tests all go through Reach, so the plants and sights placed by
 * height agree with the rock that is drawn. Shapes are built about the origin and moved to X and Z
 * last.
 */
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Island;

/// <summary>A hill of terraces, each a ring of rock under a lawn.</summary>
readonly record struct Hill(float X, float Z, float Radius, int Terraces)
{
    const int Sides = 20;
    const float Step = 4.4f, Batter = 1.3f;

    /// <summary>The way that a stream runs down it: towards the camera, but not straight down the screen.</summary>
    const float Front = 27;

    static readonly Color Cliff = Rgb(0xC9B79C);

    public float HeightAt(Vector3 point) => Step * TerracesUnder(point, 0);

    /// <summary>On a cliff, or too near one for anything to grow.</summary>
    public bool IsSteepAt(Vector3 point) => TerracesUnder(point, 1.2f) != TerracesUnder(point, -Batter - .8f);

    public Shape Draw() => Many(Terraces, Terrace).At(X, 0, Z);

    public Shape Waterfall()
    {
        // A lambda in a struct cannot capture this, so it works on a copy.
        var hill = this;
        return Many(Terraces, terrace =>
        {
            var edge = hill.Reach(terrace, Front);
            var top = (terrace + 1) * Step;
            return Group(
                Tile(Fittings.Water, 2.6f, edge).At(0, top + .1f, edge / 2),
                Ramp(Fittings.Water.Lighter(.35f), 2.6f, Step + .1f, Batter).At(0, top - Step, edge + Batter / 2),
                Dome(Foam, .75f, 5).Row(3, 1).At(0, top - Step, edge + Batter));
        }).Turn(Front).At(X, 0, Z);
    }

    /// <summary>
    /// Counts from the bottom and stops at the first terrace that the point is outside. IsSteepAt
    /// compares a wide and a tight count: with a rim at 34, points between 31.9 and 35.2 from the
    /// middle get different counts and are steep.
    /// </summary>
    int TerracesUnder(Vector3 point, float margin)
    {
        var offset = new Vector3(point.X - X, 0, point.Z - Z);
        var count = 0;
        while (count < Terraces && offset.Length() < Reach(count, Angles.HeadingOf(offset)) + margin)
            count++;
        return count;
    }

    /// <summary>
    /// The sines make three and five whole waves in 360 degrees, so the outline closes without a
    /// seam. They scale the radius by .855 to 1.025.
    /// </summary>
    float Reach(int terrace, float heading) => Radius * (1 - terrace / (Terraces + .25f))
        * (.94f + .05f * float.SinPi(heading / 60 + terrace * .4f + X) + .035f * float.SinPi(heading / 36 + terrace));

    Shape Terrace(int terrace)
    {
        var hill = this;
        var lawn = Grass.Lighter(.05f * terrace);
        return Loft((ring, side) => ring < 2 ? Cliff.Darker(.16f * Noise.At(side, ring, terrace)) : lawn,
            Rim(0, -.2f), Rim(.8f, Step * .5f), Rim(Batter - .2f, Step - .6f), Rim(Batter, Step)).Up(terrace * Step);

        // Corners start at Front, so one lies exactly on the heading where Waterfall measures its
        // edge.
        Vector3[] Rim(float inset, float y) =>
        [
            .. Enumerable.Range(0, Sides).Select(side => Front + side * 360f / Sides)
                .Select(heading => Vector3.Transform(new(0, y, hill.Reach(terrace, heading) - inset), Angles.FromHeading(heading))),
        ];
    }
}
