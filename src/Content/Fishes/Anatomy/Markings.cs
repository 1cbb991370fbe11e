namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>Something painted on, or growing from, the right flank of a body. The left one mirrors it.</summary>
public delegate Shape Marking(FishBody body);

/// <summary>The patterns that fish wear. Places are as in <see cref="FishBody"/>; widths and radii are against a length of 1.</summary>
static class Markings
{
    /// <summary>A band right round the body, bowed towards the tail in the middle.</summary>
    public static Marking Band(Color color, float along, float width, float bow = 0, float low = -1, float high = 1) => body =>
        body.Paint(color, 1 + (int)(width / .05f), 8, (u, v) => (along + (u - .5f) * width + bow * float.SinPi(v), Between(low, high, v)));

    /// <summary>Bars that run down from the back and taper away at <paramref name="low"/>.</summary>
    public static Marking Bars(
        Color color, int count, float from, float to, float width, float low = -.6f, float slant = 0, float wave = 0) =>
        body => Many(count, i => body.Paint(color, 1, 6, (u, v) => (
            float.Lerp(from, to, i / (count - 1f)) + (u - .5f) * width * MathF.Sqrt(1 - .9f * v) - slant * v + wave * float.SinPi(3 * v),
            Between(1, low, v))));

    public static Marking Stripe(Color color, float up, float width, float from = .24f, float to = 1, float arch = 0) => body =>
        body.Paint(color, 12, 1 + (int)(width / .03f), (u, v) =>
        {
            var along = float.Lerp(from, to, u);
            var taper = MathF.Min(1, .3f + 6 * u);
            return (along, up + arch * (1 + float.CosPi(u)) / 2 + (v - .5f) * width * taper / MathF.Max(.02f, body.HalfDepth(along)));
        });

    public static Marking Spot(Color color, float along, float up, float radius, float stretch = 1) => body =>
        body.Paint(color, 1 + (int)(radius * stretch / .035f), radius < .025f ? 6 : 10, (u, v) =>
            (along + u * radius * stretch * float.CosPi(2 * v), up + u * radius * float.SinPi(2 * v) / body.HalfDepth(along)));

    /// <summary>Spots of uneven size, scattered so that they neither clump nor line up.</summary>
    public static Marking Spots(
        Color color, int count, float radius, float low = -.1f, float high = .85f, float from = .26f, float stretch = 1) =>
        body => Many(count, i =>
        {
            var along = float.Lerp(from, .93f, (i + .5f) / count);
            var up = float.Lerp(low, high, (i * .618f + count * .3f) % 1);
            return Spot(color, along, up, radius * (.7f + .5f * Noise.At(i, count)), stretch)(body);
        });

    /// <summary>The rims of large scales, in staggered columns.</summary>
    public static Marking Scales(Color color, int columns, int rows) => body => Many(columns * rows, i =>
    {
        var column = i / rows;
        var pitch = .62f / columns;
        var height = 1.6f / (rows + .5f);
        var along = .3f + column * pitch;
        var up = (i % rows + column % 2 * .5f) * height - .8f;
        return body.Paint(color, 1, 3, (u, v) => (along + pitch * float.SinPi(v) * (.45f + .28f * u), up + v * height));
    });

    /// <summary>Spines that stand out from the skin all over.</summary>
    public static Marking Spines(Color color, int count, float length) => body => Many(count, i =>
    {
        var root = body.At(float.Lerp(.22f, .82f, (i + .5f) / count), float.SinPi((i * .618f % 1) - .5f));
        var outward = Vector3.Normalize(root - body.At(body.Peak - .1f, 0) with { X = 0 });
        return Tube(color, [root - outward * .02f, root + outward * length], t => .022f * (1 - t), sides: 3);
    });

    /// <summary>A row of bony studs.</summary>
    public static Marking Studs(Color color, float up, int count, float radius, float from = .28f) => body =>
        Many(count, i => Sphere(color, radius * (1 - .4f * i / count), sides: 4).At(body.At(float.Lerp(from, .95f, i / (count - 1f)), up)));

    /// <summary>A feeler that leaves the snout and curves back by <paramref name="trail"/>.</summary>
    public static Marking Barbel(Color color, float up, float drop, float trail, float along = .05f) => body => Tube(
        color, [Vector3.Zero, new(.03f, -.3f * drop, .02f), new(.05f, -.75f * drop, -.3f * trail), new(.06f, -drop, -trail)],
        t => .009f - .005f * t, sides: 3).At(body.At(along, up));

    // Rows are spaced evenly round the body, not evenly in height, or paint would cut under the back's curve.
    static float Between(float from, float to, float share) => MathF.Sin(float.Lerp(MathF.Asin(from), MathF.Asin(to), share));
}
