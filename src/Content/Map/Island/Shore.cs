using Tollbrink.Content.Map.Layout;
using Tollbrink.Engine.Splines;

namespace Tollbrink.Content.Map.Island;

/// <summary>The waterline of an island, and lines that follow it at a distance. All of it must be in sight from its middle.</summary>
sealed class Shore
{
    /// <summary>How far inland the beach has risen to the level of the lawns.</summary>
    public const float Slope = 6;

    /// <summary>Just under the paving and the floors.</summary>
    public const float LawnLevel = -.06f;

    readonly Vector3[] _points;
    readonly Vector3[] _inwards;

    public Shore(int steps, params (float X, float Z)[] outline)
    {
        var curve = new Spline(outline.Select(point => new Vector3(point.X, 0, point.Z)), closed: true);
        _points = [.. Enumerable.Range(0, steps).Select(i => curve.PointAt((float)i / steps))];
        Middle = _points.Aggregate(Vector3.Add) / steps;
        _inwards = new Vector3[steps];
        for (var i = 0; i < steps; i++)
        {
            var across = Vector3.Normalize(Vector3.Cross(_points[(i + 1) % steps] - _points[(i + steps - 1) % steps], Vector3.UnitY));
            _inwards[i] = Vector3.Dot(across, Middle - _points[i]) > 0 ? across : -across;
        }
    }

    public Vector3 Middle { get; }

    public int Steps => _points.Length;

    public static Shore Round(float x, float z, float radius) => new(28,
        [.. Enumerable.Range(0, 7).Select(i => new Pose(x, z, i * 360 / 7f).Place(new Pose(0, radius * (.8f + .4f * Noise.At(i, (int)x)))))
            .Select(point => (point.X, point.Z))]);

    public static float HeightAt(float inland) => float.Lerp(Harbour.SeaLevel, LawnLevel, MathF.Min(1, inland / Slope));

    /// <summary>A point so far inland, or out at sea when negative, at y = 0.</summary>
    public Vector3 At(int step, float inland)
    {
        // Only the first few units are square to the shore: farther off, such lines would cross in every bay.
        var square = Math.Clamp(inland, -Slope, Slope);
        return _points[step] + _inwards[step] * square + Vector3.Normalize(Middle - _points[step]) * (inland - square);
    }

    /// <summary>How far a point is from the waterline; negative at sea.</summary>
    public float Inland(Vector3 point)
    {
        var nearest = Enumerable.Range(0, Steps).MinBy(i => Vector3.DistanceSquared(_points[i], point));
        return Vector3.Dot(point - _points[nearest], _inwards[nearest]);
    }

    /// <summary>A value from -1 to 1 that rises and falls about so many times on the way round.</summary>
    public float Wave(int step, int times) =>
        .6f * float.SinPi(2f * times * step / Steps) + .4f * float.SinPi(2f * (2 * times + 1) * step / Steps + .7f);
}
