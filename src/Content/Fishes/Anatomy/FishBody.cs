namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>
/// The trunk of a fish. A place on it is <c>along</c>, from 0 at the snout to 1 at the root of the tail,
/// and <c>up</c>, from -1 at the belly to 1 at the back.
/// </summary>
/// <param name="Depth">From back to belly, against a length of 1.</param>
/// <param name="Peak">How far along it is deepest.</param>
/// <param name="Snout">0.4 is blunt, 1 is pointed.</param>
/// <param name="Wrist">The depth at the tail, as a share of the greatest.</param>
/// <param name="Girth">The width, as a share of the depth.</param>
/// <param name="Hump">How far the back rises more than the belly sags.</param>
public sealed record FishBody(float Depth, float Peak = .38f, float Snout = .7f, float Wrist = .28f, float Girth = .5f, float Hump = 0)
{
    const int Stations = 16;
    const int Strakes = 8;

    /// <summary>How far above the skin a marking lies; each layer lies above the last.</summary>
    public float Lift { get; init; }

    public float HalfDepth(float along) => Depth / 2 * (along < Peak
        ? MathF.Pow(MathF.Max(0, 1 - MathF.Pow(1 - along / Peak, 2)), Snout)
        : float.Lerp(Wrist, 1, (1 + float.CosPi(MathF.Pow((along - Peak) / (1 - Peak), 1.3f))) / 2));

    /// <summary>A point of the right flank.</summary>
    public Vector3 At(float along, float up)
    {
        along = Math.Clamp(along, 0, 1);
        up = Math.Clamp(up, -1, 1);
        var half = HalfDepth(along);
        var rise = Hump * (along < Peak ? half : Depth / 2 * (half - HalfDepth(1)) / MathF.Max(1e-4f, Depth / 2 - HalfDepth(1)));
        return new((half * Girth + Lift) * MathF.Sqrt(1 - up * up), rise + (half + Lift) * up, .5f - along);
    }

    public Shape Skin(Color back, Color flank, Color belly)
    {
        Color[] strakes = [back.Darker(.1f), back, back.Mix(flank, .4f), flank, flank, flank.Mix(belly, .6f), belly, belly];
        var rings = Enumerable.Range(0, Stations + 1)
            .Select(station => MathF.Pow((float)station / Stations, 1.5f))
            .Select(along => Enumerable.Range(0, 2 * Strakes).Select(side => RingPoint(along, side)).ToArray());
        return Loft((_, side) => strakes[Math.Min(side, 2 * Strakes - 1 - side)], [.. rings]).Speckle(.05f);
    }

    /// <summary>Paint on the right flank, over a grid whose unit square <paramref name="place"/> maps to (along, up).</summary>
    public Shape Paint(Color color, int columns, int rows, Func<float, float, (float Along, float Up)> place)
    {
        var facets = new List<Facet>();
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                facets.Add(new(Point(column, row), Point(column + 1, row), Point(column + 1, row + 1), color));
                facets.Add(new(Point(column, row), Point(column + 1, row + 1), Point(column, row + 1), color));
            }
        }
        return new(facets.Select(facet => facet.Normal.X < 0 ? facet.Flipped : facet));

        Vector3 Point(int column, int row)
        {
            var (along, up) = place((float)column / columns, (float)row / rows);
            return At(along, up);
        }
    }

    Vector3 RingPoint(float along, int side)
    {
        var point = At(along, float.CosPi((float)side / Strakes));
        return side > Strakes ? point with { X = -point.X } : point;
    }
}
