namespace Tollbrink.Engine.Splines;

/// <summary>A smooth curve through a list of points, measured by length so that equal shares of it are equally long.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 24;

    readonly Vector3[] _knots;
    readonly bool _closed;
    readonly float[] _distances;

    public Spline(IEnumerable<Vector3> points, bool closed = false)
    {
        _knots = [.. points];
        _closed = closed;
        ArgumentOutOfRangeException.ThrowIfLessThan(_knots.Length, 2, nameof(points));

        _distances = new float[SpanCount * SamplesPerSpan + 1];
        for (var i = 1; i < _distances.Length; i++)
        {
            var step = Vector3.Distance(Evaluate((i - 1f) / SamplesPerSpan).Point, Evaluate((float)i / SamplesPerSpan).Point);
            _distances[i] = _distances[i - 1] + step;
        }
    }

    public float Length => _distances[^1];

    int SpanCount => _closed ? _knots.Length : _knots.Length - 1;

    /// <summary>The point that lies the given share (0 to 1) of the length from the start.</summary>
    public Vector3 PointAt(float share) => Evaluate(ParameterAt(share)).Point;

    /// <summary>The unit direction of travel there.</summary>
    public Vector3 DirectionAt(float share) => Vector3.Normalize(Evaluate(ParameterAt(share)).Velocity);

    float ParameterAt(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return (float)found / SamplesPerSpan;

        var before = ~found - 1;
        return (before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before])) / SamplesPerSpan;
    }

    // A cubic for each span. Tangents are as long as their own span, so unevenly spaced points make no loops.
    (Vector3 Point, Vector3 Velocity) Evaluate(float parameter)
    {
        var span = Math.Min((int)parameter, SpanCount - 1);
        var t = parameter - span;
        var from = Knot(span);
        var chord = Knot(span + 1) - Knot(span);
        var leaving = Tangent(span) * chord.Length();
        var arriving = Tangent(span + 1) * chord.Length();
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (from + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + t * 3 * cube));
    }

    Vector3 Tangent(int index) => Vector3.Normalize(Knot(index + 1) - Knot(index - 1));

    Vector3 Knot(int index) => _knots[_closed ? (index + _knots.Length) % _knots.Length : Math.Clamp(index, 0, _knots.Length - 1)];
}
